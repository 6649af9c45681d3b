namespace Homeward.Framework;

/// <summary>Whether a tip describes an award or carries a text of its own.</summary>
public enum TipsType
{
    Common = 0,
    Customize = 1,
}
