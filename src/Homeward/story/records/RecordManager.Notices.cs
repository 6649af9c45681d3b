/*
 * Builds the day's notices afresh and stores them in the run, replacing the previous list.
 * AddGaoShi starts with the weather, may add one news item, then adds some of the service tips and
 * all sighting tips whose NPC can be visited. NoticesOf does that filtering and turns each Tip
 * into a notice.
 */
namespace Homeward.Story;

// The day's notices (GaoShi).
public sealed partial class RecordManager
{
    private const int NewsChance = 50;

    /// <summary>
    /// Texts are built when the class is initialised, but icons are functions, so the tables are
    /// read only when a notice is made.
    /// </summary>
    private static readonly Tip[] Services =
    [
        new(NPCIDType.School,
            $"{Link("街头")} 的成人技工学校今日有公开讲座，想学习 {Link("技术")} 的可千万不能错过！",
            () => IconOf(PropertyIdType.Skill)),
        new(NPCIDType.JianShenFang,
            $"MK健身房特惠大放价，只需100元即可办理5天健身卡！需要的顾客请来 {Link("街头")} 办理",
            () => IconOf(PropertyIdType.Strong)),
        new(NPCIDType.ZhengXingYiYuan,
            $"美容院今日免预约就可进店消费~地址位于 {Link("富人区")} ，想获得 {Link("整洁")} 的顾客千万不要错过！",
            () => IconOf(PropertyIdType.Clean)),
    ];

    /// <summary>The groups are posted in this order, each shuffled within itself.</summary>
    private static readonly Tip[][] SightingGroups =
    [
        [
            new(NPCIDType.Rimmo, $"好像有个奇怪的人在 {Link("贫民区")}招看场子的，或许可以去赚点急用钱......", MoneyIcon),
            new(NPCIDType.ZhongJianGongDi, $"中建工地诚招打灰师傅！有意者来 {Link("富人区")}应聘！工资现结！", MoneyIcon),
        ],
        [new(NPCIDType.Cat, $"流浪大咪在 {Link("小镇")}出现，它在长椅的位置蹲着", () => IconOf(PropertyIdType.San))],
        [new(NPCIDType.ShenSuanZi, $"神龛在 {Link("乱葬岗")}显灵了，要不要去碰碰运气", MoneyIcon)],
        [
            new(NPCIDType.MiaoLa, "妙拉在街头出现了，要不要去聊聊呢"),
            new(NPCIDType.ChenChen, "晨晨在小镇出现了，要不要去聊聊呢"),
        ],
    ];

    /// <summary>Posts today's notices: the weather, perhaps some news, and tips on who can be found where.</summary>
    public void AddGaoShi()
    {
        var weather = DataTable.table.TbWeather.Get(Run.weather);
        List<SingleGaoShiData> notices = [new() { type = GaoShiType.Weather, content = weather.News }];

        // Picked before the chance is rolled, so an item is chosen even on a day that posts no
        // news.
        var news = Dice.Pick(DataTable.table.TbRdmNews.DataList);
        if (Dice.Chance(NewsChance))
        {
            notices.Add(new() { type = GaoShiType.News, content = news.Content });
        }

        var services = NoticesOf(Services);
        if (services.Count > 0)
        {
            // Takes from the front, unshuffled: with all three services open, one to three are
            // posted and the School tip is always among them.
            notices.AddRange(services.Take(RandomManager.Next(1, services.Count + 1)));
        }

        notices.AddRange(SightingGroups.SelectMany(group => CommonUtil.Shuffle(NoticesOf(group))));
        Run.todayGaoShiList = notices;
    }

    private static List<SingleGaoShiData> NoticesOf(Tip[] tips) =>
    [
        .. tips.Where(tip => CanBeVisited(NPCManager.Instance[tip.About])).Select(tip => new SingleGaoShiData
        {
            type = GaoShiType.XiaoDaoXiaoXi,
            content = tip.Text,
            icon = tip.Icon?.Invoke(),
        }),
    ];

    /// <summary>
    /// The pattern also fails on null, so an NPC whose scene has no position data counts as not
    /// visitable, like one in a locked scene.
    /// </summary>
    private static bool CanBeVisited(NPCData npc) =>
        !npc.hide && GameSceneManager.Instance.FindPosData((SceneType)npc.belongScene) is { unlocked: true };

    private static string Link(string name) => $"<b><size=36><href=sdfa>{name}</href></size></b>";

    private static string IconOf(PropertyIdType property) => DataTable.table.TbProperty.Get(property).Icon;

    private static string MoneyIcon() => DataTable.FindItemSetting(ItemIdType.Money).Icon;

    /// <summary>A notice that is posted only while its NPC can be visited.</summary>
    private sealed record Tip(NPCIDType About, string Text, Func<string>? Icon = null);
}
