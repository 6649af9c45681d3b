namespace Homeward.Gameplay;

/// <summary>The counters of a run that its ending is judged by.</summary>
public sealed class SingleGameAchieveData
{
    public Dictionary<int, int> useItemNumDic = []; // uses by item id
    public int getGongPinNum; // grave offerings found
}
