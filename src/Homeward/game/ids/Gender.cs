namespace Homeward.Gameplay;

/// <summary>The gender of a character or of a random name.</summary>
public enum Gender
{
    None = 0,
    Male = 1,
    Female = 2,
}
