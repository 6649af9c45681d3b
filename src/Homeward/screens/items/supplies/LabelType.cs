namespace Homeward.Screens;

/// <summary>The sections of the supplies screen.</summary>
public enum LabelType
{
    None = 0,
    Food = 1,
    Medicine = 2,
    OtherItem = 3,
}
