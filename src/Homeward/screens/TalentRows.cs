namespace Homeward.Screens;

/// <summary>What the talent widgets agree on about a talent's row.</summary>
public static class TalentRows
{
    public static string NameWithHint(this TalentSetting talent) => $"{talent.Name}({talent.Des})";

    /// <summary>The commonest talent already has two stars.</summary>
    public static int Stars(this TalentSetting talent) => talent.Rarity + 1;
}
