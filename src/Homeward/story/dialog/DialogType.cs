namespace Homeward.Story;

/// <summary>How a dialog ends.</summary>
public enum DialogType
{
    None = 0,
    Common = 1, // with a callback
    Choose = 2, // with a button for each choice
}
