/*
 * Describes, as data, how to reach the game's endings: a route names its ending, the errands to
 * repeat daily, the answers to give and the limits to keep. All joins the five groups, and
 * RouteWalk plays a route through the careful player, running its errands and choosing the answers
 * it lists. Building a route reads nothing from the running game; the conditions inside the
 * errands are closures that look at the day, the counters and the knapsack when the errand runs.
 * Answers are matched by their whole text, so they must equal the labels shown in the talks.
 */
using static Homeward.Gameplay.NPCIDType;
using static Homeward.Gameplay.ResultType;
using static Homeward.Playtest.Errand;

namespace Homeward.Playtest;

/// <summary>A route to every ending, which is also the game's walkthrough.</summary>
internal static class Routes
{
    /// <summary>
    /// RouteWalk takes the first label on offer that the route lists, so the order within these
    /// arrays has no effect. If two listed answers were offered together, the one shown first would
    /// win, so rival answers must not share a route.
    /// </summary>
    private static readonly string[] KeepAKuSafe = ["别按，让他自己还", "别去，那些人不对劲"];
    /// <summary>
    /// Static fields are initialised in textual order: declared above KeepAKuSafe, this would
    /// spread null and throw when the class is first used. The same holds for the chain below.
    /// </summary>
    private static readonly string[] UrgeAKuToRun = [.. KeepAKuSafe, "哪家都别嫁", "跑，我送你去车站"];

    /// <summary>
    /// Each list from here to BreakInAsFriends holds the one before it and the answers that lead
    /// further. A route that turns off midway must start from the list that ends before its turn.
    /// </summary>
    private static readonly string[] HearChenChenOut = ["我没有什么门路", "刚到，来给你送伞"];
    private static readonly string[] JoinChenChen = [.. HearChenChenOut, "那就把老杜救出来"];
    private static readonly string[] ReachTheWall = [.. JoinChenChen, "等换防那天", "走吧"];
    private static readonly string[] BreakIn = [.. ReachTheWall, "咬牙钻进去"];
    private static readonly string[] BreakInAsFriends = [.. BreakIn, "题错了，两个都得出来", "用我的"];

    /// <summary>
    /// Each read builds fresh routes. The sort follows the numeric order of ResultType, whatever
    /// group a route stands in.
    /// </summary>
    public static IEnumerable<Route> All =>
        Losses.Concat(Wins).Concat(AKuStory).Concat(ChenChenStory).Concat(OtherStories).OrderBy(route => route.Ending);

    /// <summary>
    /// The habits of the careful player stay in force but for what a route sets here, so the
    /// neglected value is the one left to run out. UseUp counts the knapsack only when it runs, so
    /// after the visit it also takes what that visit brought in.
    /// </summary>
    private static Route[] Losses =>
    [
        new(ESi) { Neglected = PropertyIdType.Hungry },
        new(KeSi) { Neglected = PropertyIdType.Thirsty },
        new(BingSi, Visit(BaoXiang), UseUp(ItemIdType.GuoQiDeHeFan))
        {
            Neglected = PropertyIdType.Health,
            Night = EndDayChooseType.Search,
        },
        new(JingShenShiChang, Visit(GongMu)) { Neglected = PropertyIdType.San },
        new(XiaLuoBuMing) { Penniless = true },
    ];

    // A won run ends in the first group of endings that it has earned: the trades and the high-grade box,
    // then the shop, the offerings, the massage and the water, and last the boxed meals.
    private static Route[] Wins =>
    [
        new(DaHuiWangZhe, Visit(ZhongJianGongDi))
        {
            // TradesBut leaves out the wanted place and caps the others at 14, 12 and 19. The copy
            // then turns the 19 into 0 and adds ZhengXingYiYuan at 0; the index initializer
            // overwrites an existing key, where Add would throw.
            MostUses = new(TradesBut(ZhongJianGongDi)) { [GaoJiBaoXiang] = 0, [ZhengXingYiYuan] = 0 },
            Talents = [TalentIDType.WeiZhuangZhe, TalentIDType.GuYongZhe, TalentIDType.DiaoHuLiShan, TalentIDType.NiuMa],
        },
        new(JueDiXiuCheGong, Visit(XiuCheDian).From(8)) { MostUses = TradesBut(XiuCheDian) },
        new(ZuiQiangJiuBao, Visit(BaTai).From(8)) { MostUses = TradesBut(BaTai) },
        new(
            GaoJiBaoXiangLieRen,
            Buy(ItemIdType.YingTongHuo).Until(() => Visits(GaoJiBaoXiang) + Owned(ItemIdType.YingTongHuo) >= 20),
            Visit(GaoJiBaoXiang).Until(() => Visits(GaoJiBaoXiang) >= 20))
        {
            // Buying stops once visits and units in hand reach 20 together, such as 12 visits and
            // 8 units, while the visits go on to 20. Selling a unit would lower that sum and start
            // the buying again.
            Kept = [ItemIdType.YingTongHuo],
            Talents = [TalentIDType.WeiZhuangZhe, TalentIDType.ChaYanGuanSe, TalentIDType.JingXiShangRen],
        },
        new(HuaGeXiaoMuBiao, Buy(ItemIdType.YingTongHuo).Until(() => Spent(Shop) >= 2000)) { MostUses = TradesBut() },
        new(GongPinXianRen, Visit(GongMu).Until(() => Offerings >= 20), Visit(GongMu).Until(() => Offerings >= 20))
        {
            // The visit is listed twice to allow two a day, and each tests the count afresh: if
            // the first brings it to 20, the second is skipped. TradesBut without arguments keeps
            // all four caps, since those endings come before this one.
            MostUses = TradesBut(),
            Talents = [TalentIDType.DaoMuZhe, TalentIDType.XiaDaBiYeDe],
        },
        new(MaShaJiJianShangJia, Visit(MaShaJi).Until(() => Visits(MaShaJi) >= 20))
        {
            // The 20 visits asked for here are the reason why the boxed-meal route caps this place
            // at 19. The two numbers must change together.
            MostUses = TradesBut(),
            Talents = [TalentIDType.DaXueSheng],
        },
        new(
            ShengShuiXianRen,
            Buy(ItemIdType.KuangQuanShui).Until(() => Taken(ItemIdType.KuangQuanShui) >= 20),
            UseUp(ItemIdType.KuangQuanShui)) { MostUses = TradesBut() },
        new(
            HeFanXianRen,
            Buy(ItemIdType.GuoQiDeHeFan).Until(() => Taken(ItemIdType.GuoQiDeHeFan) >= 20),
            UseUp(ItemIdType.GuoQiDeHeFan)) { MostUses = new(TradesBut()) { [MaShaJi] = 19 } },
    ];

    /// <summary>
    /// This and the counters below are read anew whenever a condition is tested, so an errand stops
    /// on the very day its goal is met.
    /// </summary>
    private static int Offerings => AchivementManager.Instance.CheckAchievementProcess(AchievementType.BenJuGetGongPin);

    private static int Visits(NPCIDType place) => NPCManager.Instance[place].totalUseNum;

    /// <summary>
    /// Measures money and not units: the route that buys until 2000 goes on however many items that
    /// takes.
    /// </summary>
    private static int Spent(NPCIDType place) => NPCManager.Instance[place].totalXiaoFeiMoneyNum;

    /// <summary>
    /// Also the second half of Taken, where using a unit moves it from one term to the other and
    /// leaves the sum alone. With 15 used and 5 in hand the buying stops at 20, and UseUp can still
    /// finish the 5.
    /// </summary>
    private static long Owned(ItemIdType item) => Items.FindItemNum(item);

    /// <summary>The units used in the run, and those in the knapsack, which will be.</summary>
    private static long Taken(ItemIdType item) =>
        AchivementManager.Instance.CheckAchievementProcess(AchievementType.BenJuUseItem, (int)item) + Owned(item);

    /// <summary>One use short of each ending of the trades and the high-grade box, but the one that is wanted.</summary>
    private static Dictionary<NPCIDType, int> TradesBut(params NPCIDType[] wanted) => new(
        new Dictionary<NPCIDType, int> { [ZhongJianGongDi] = 16, [XiuCheDian] = 14, [BaTai] = 12, [GaoJiBaoXiang] = 19 }
            .Where(limit => !wanted.Contains(limit.Key)));

    /// <summary>
    /// Answers alone do not tell these routes apart. The first and the fourth give the same ones
    /// and differ only in the day of the first visit, so a change to From or ExceptOn can change
    /// the ending.
    /// </summary>
    private static Route[] AKuStory =>
    [
        new(AKuSendMeBack, Visit(AKu)) { Answers = [.. KeepAKuSafe, "船行那家"] },
        new(CunKouDaoYing1, Visit(AKu)) { Answers = ["亲弟弟，帮他一回吧"] },
        new(CunKouDaoYing2, Visit(AKu)) { Answers = ["别按，让他自己还", "双倍的价，值得去"] },

        // Met too late to be shown the river, she marries the boatyard without a plan.
        new(CunKouDaoYing3, Visit(AKu).From(19)) { Answers = [.. KeepAKuSafe, "船行那家"] },

        // She has the plan, but is visited too seldom to find the courage.
        new(CunKouDaoYing4, Visit(AKu).ExceptOn(16, 17, 18, 19, 21, 22, 23, 24, 25))
        {
            Answers = [.. KeepAKuSafe, "谢谢，我会还你的", "我教你写", "我吃到过。是甜的", "船行那家"],
        },
        new(CunKouDaoYing5, Visit(AKu)) { Answers = [.. UrgeAKuToRun, "来，一起走"] },
        new(CunKouDaoYing6, Visit(AKu)) { Answers = [.. KeepAKuSafe, "粮店那家"] },
        new(CunKouDaoYing7, Visit(AKu)) { Answers = [.. UrgeAKuToRun, "对不起，我不敢"] },
        new(CunKouDaoYing8, Visit(AKu), Visit(MiaoLa)) { Answers = [.. UrgeAKuToRun, "到时候就拜托你", "来，一起走"] },
        new(CunKouDaoYing9, Visit(AKu)) { Answers = [.. KeepAKuSafe, "哪家都别嫁", "我去找你爹谈"] },
    ];

    /// <summary>
    /// The routes branch off the shared lists: LinZhenTuiSuo stops at ReachTheWall because BreakIn
    /// already holds the answer to go in, and MaoJinZhiWei stops at JoinChenChen because
    /// ReachTheWall already holds the answer to wait. The two routes on BreakInAsFriends differ in
    /// their last answer only.
    /// </summary>
    private static Route[] ChenChenStory =>
    [
        new(ChenChen1, Visit(ChenChen)) { Answers = ["把赛高的号码给她"] },
        new(ChenChen2, Visit(ChenChen)) { Answers = ["有门路，但不能说", "收下，正好缺一个"] },
        new(TiZuiGaoYang, Visit(ChenChen)) { Answers = [.. BreakIn, "各凭本事，谁也别怨", "用我的"] },
        new(LinZhenTuiSuo, Visit(ChenChen)) { Answers = [.. ReachTheWall, "转身就跑"] },
        new(TuLongYongShi, Visit(ChenChen)) { Answers = [.. BreakInAsFriends, "把总账发给两国警方"] },
        new(SuMingHuiXiang, Visit(ChenChen)) { Answers = [.. BreakInAsFriends, "把钱转走"] },
        new(HuangQueZaiHou, Visit(ChenChen), Visit(MiaoLa)) { Answers = [.. BreakIn, "用你的，我去望风"] },
        new(MaoJinZhiWei, Visit(ChenChen)) { Answers = [.. JoinChenChen, "夜长梦多，今晚就去", "赌这一成"] },
        new(ChenChenDisappear, Visit(ChenChen)) { Answers = [.. HearChenChenOut, "我没法原谅你"] },
        new(ChenChenDisappear2, Visit(ChenChen)) { Answers = ["我没有什么门路", "你是他们的人！"] },
    ];

    /// <summary>
    /// MengHuiYuJun needs daily visits to two people, as its answers are spread over both their
    /// talks. The other routes here see one person and hang on one or two answers.
    /// </summary>
    private static Route[] OtherStories =>
    [
        new(BeKilledByWaLiAnTe, Visit(WaLiAnTe)) { Answers = ["累，真想一睡不醒", "跪下，闭上眼"] },
        new(WaLiAnTeLeave, Visit(WaLiAnTe)) { Answers = ["那七个人是你杀的"] },
        new(MengHuiYuJun, Visit(WaLiAnTe), Visit(MuSha)) { Answers = ["累，但我要回家", "开枪的人不是你", "把耳环放在桌上"] },
        new(MuShaDisappear, Visit(MuSha)) { Answers = ["是你害了他"] },
        new(FangHuaYuanXing, Visit(MiaoLa)) { Answers = ["卷起袖子给她看"] },
    ];
}
