/*
 * Chooses the ending of a won run from ranked groups of goals, with one story key that overrides
 * them. WinResultType returns the ending, TriggerResult stores it in the game data, and JudgeStr
 * joins its title and text for display. Titles are written in the code, while texts come from a
 * JSON file that is read at the first request. Both look-ups first map the village endings to a
 * single one and have a fallback for endings without an entry.
 */
using System.Text.Json;

namespace Homeward.Gameplay;

/// <summary>Picks the ending of a won run, remembers the endings reached, and gives each its title and text.</summary>
public sealed class JudgeManager : RuleManager<JudgeManager>
{
    /// <summary>
    /// While NPCManager holds this key, the reunion replaces whatever the goals have earned.
    /// </summary>
    private const string ReunionKey = "mengHuiYuJun";

    /// <summary>The win endings by rank: a lower group counts only when nothing in a higher one was earned.</summary>
    private static readonly ResultType[][] WinGroups =
    [
        [
            ResultType.DaHuiWangZhe,
            ResultType.JueDiXiuCheGong,
            ResultType.ZuiQiangJiuBao,
            ResultType.GaoJiBaoXiangLieRen,
        ],
        [
            ResultType.HuaGeXiaoMuBiao, ResultType.GongPinXianRen, ResultType.MaShaJiJianShangJia,
            ResultType.ShengShuiXianRen,
        ],
        [ResultType.HeFanXianRen],
    ];

    /// <summary>
    /// Loaded once, when a text is first needed. A failed load is kept too, and throws again at
    /// each later request.
    /// </summary>
    private readonly Lazy<Dictionary<ResultType, string>> paragraphs = new(LoadParagraphs);

    public ResultType WinResultType()
    {
        // Groups are tested lazily from the top, and testing stops at the first with an earned
        // ending. If two goals of the first group are met, one of those two is drawn and
        // HeFanXianRen is not even checked.
        var earned = WinGroups
            .Select(group => Array.FindAll(group, type => new ResultSatisfyData(type).satisfy))
            .FirstOrDefault(group => group.Length > 0);
        // None is a valid result: the run is won without a special goal, and title and text use
        // their fallbacks.
        var ending = earned is null ? ResultType.None : Dice.Pick(earned);
        if (NPCManager.Instance.HasKey(ReunionKey))
        {
            ending = ResultType.MengHuiYuJun;
            // Only the reunion is recorded here; a caller that wants another ending remembered
            // must call TriggerResult itself.
            TriggerResult(ending);
        }

        return ending;
    }

    /// <summary>Remembers an ending for the story trees.</summary>
    public void TriggerResult(ResultType type) => gameInfo.triggeredNPCResList.AddOnce(type);

    /// <summary>The title and the text of an ending.</summary>
    public List<string> JudgeStr(ResultType type) => [ResLabel(type), ResContent(type)];

    /// <summary>
    /// Endings without a title here, among them all those in WinGroups, show the escape phrase from
    /// the settings. SharedEnding compares enum values, so CunKouDaoYing1 to CunKouDaoYing9 must
    /// stay together in ResultType.
    /// </summary>
    public string ResLabel(ResultType type) => SharedEnding(type) switch
    {
        ResultType.ESi => "骗人之心不可有，防骗之心不可无",
        ResultType.KeSi => "欺诈陷阱戏于指尖,天上馅饼伪如水月",
        ResultType.BingSi => "心不贪，利不沾，保平安",
        ResultType.JingShenShiChang => "攒钱十年功，诈骗一场空",
        ResultType.XiaLuoBuMing => "天上不会掉馅饼，陌生来电莫轻信",
        ResultType.AKuSendMeBack => "别离的誓言",
        ResultType.BeKilledByWaLiAnTe => "信仰之误",
        ResultType.ChenChen1 => "祸从口出",
        ResultType.ChenChen2 => "防不胜防",
        ResultType.TiZuiGaoYang => "替罪羔羊",
        ResultType.LinZhenTuiSuo => "临阵退缩",
        ResultType.TuLongYongShi => "屠龙勇士",
        ResultType.SuMingHuiXiang => "宿命回响",
        ResultType.HuangQueZaiHou => "黄雀在后",
        ResultType.MaoJinZhiWei => "冒进之危",
        ResultType.MengHuiYuJun => "梦回与君",
        ResultType.CunKouDaoYing1 => "村口倒影",
        ResultType.WaLiAnTeLeave => "危机之离",
        ResultType.ChenChenDisappear => "黄昏背影",
        ResultType.ChenChenDisappear2 => "别离谜影",
        ResultType.FangHuaYuanXing => "芳华远行",
        _ => Settings.Current.EscapePhrase,
    };

    /// <summary>
    /// An ending missing from the file gets the text of None, so the file must contain that entry
    /// or the look-up throws.
    /// </summary>
    public string ResContent(ResultType type) =>
        paragraphs.Value.GetValueOrDefault(SharedEnding(type)) ?? paragraphs.Value[ResultType.None];

    /// <summary>The nine fates of AKu all end as the same village gossip.</summary>
    private static ResultType SharedEnding(ResultType type) =>
        type is >= ResultType.CunKouDaoYing1 and <= ResultType.CunKouDaoYing9 ? ResultType.CunKouDaoYing1 : type;

    /// <summary>
    /// The keys of the JSON object are read as ResultType names, so renaming an enum member means
    /// renaming its key. The exception here covers a file holding just null; a missing file already
    /// throws when it is read.
    /// </summary>
    private static Dictionary<ResultType, string> LoadParagraphs()
    {
        var path = Path.Combine(Host.Current.AssetFolder, "text", "endings.json");
        return JsonSerializer.Deserialize<Dictionary<ResultType, string>>(File.ReadAllText(path))
            ?? throw new InvalidDataException($"{path} holds no endings.");
    }
}
