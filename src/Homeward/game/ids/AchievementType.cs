/// <summary>The counters of a run (BenJu) that the endings are judged by.</summary>
public enum AchievementType
{
    None = 0,
    BenJuUseItem = 1, // uses of an item
    BenJuGetGongPin = 2, // grave offerings found
}
