/*
 * Stores one achievement's progress as three numbers and two lists, which start empty rather than
 * null.
 */
namespace Homeward.Gameplay;

/// <summary>The progress of one achievement.</summary>
public sealed class SingleAchievementData
{
    public AchievementType type;
    public long longParam;
    public long bParam;
    public long cParam;
    public List<long> paramList1 = [];
    public List<List<long>> paramList2 = [];
}
