namespace Homeward.Playtest;

/// <summary>All that the automatic players may know of a run: what its menus, knapsack, map and phone show.</summary>
internal static class Sight
{
    public static int Day => Run.day;

    public static int DaysLeft => ConstantVal.MaxSingleGameDay - Day;

    /// <summary>The last on which anything can be earned: the next morning brings the smuggler.</summary>
    public static bool IsLastDay => DaysLeft == 1;

    public static int DaysToPayment => Run.nextJiaoFuDay - Day;

    public static ItemData? Purse => Items.FindItemBySettingId(ItemIdType.Money);

    public static long Money => Count(ItemIdType.Money);

    public static int ActionPoints => Level(PropertyIdType.XingDongLi);

    public static IReadOnlyList<ItemData> Knapsack => Items.Knapsack;

    public static IEnumerable<int> Sicknesses =>
        Run.buffDic.Values.Where(buff => buff.setting.JiBing).Select(buff => buff.id);

    public static IEnumerable<SceneType> UnlockedAreas =>
        Run.posList.Where(area => area.unlocked).Select(area => area.sceneType);

    public static int Level(PropertyIdType property) => (int)Properties.FindRealProNum(property);

    public static int Limit(PropertyIdType property) => (int)Properties.FindRealProperty(property)!.limit;

    public static int Room(PropertyIdType property) => Limit(property) - Level(property);

    public static long Count(ItemIdType item) => Items.FindItemNum(item);

    public static int Alertness(SceneType area) => GameSceneManager.Instance.FindPosData(area)!.TotalJingJieZhi();

    public static int Distance(SceneType from, SceneType to) => MapManager.Instance.FindPosDistance(from, to);

    /// <summary>The names that the map's preview of an area does not grey out.</summary>
    public static IEnumerable<NPCData> Preview(SceneType area) => GameSceneManager.Instance.FindPosNPCList(area)
        .Where(npc => npc is { IsPresent: true, setting.HidePredictAtMap: 0 });
}
