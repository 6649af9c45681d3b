using System.Text.Json;

namespace cfg;

/// <summary>A node of a character's dialog tree, with its conditions on affection (HaoGan), days and keys.</summary>
/// <param name="HaoGanPeriod">"least|most": the affection at which it can open a talk.</param>
/// <param name="BeiZhu">A remark for the writers.</param>
/// <param name="BeLockedByKey">A key that bars the node while it is held.</param>
/// <param name="DeJingJieZhi">How much it lowers the alertness of every watched area.</param>
/// <param name="Voice">The number of shots to be heard.</param>
/// <param name="ResultType">The ending that its card in the story tree shows.</param>
public sealed record NpcDialogSetting(
    int Id,
    int NpcId,
    string HaoGanPeriod,
    string NodeId,
    bool IsFirst,
    string Content,
    string NextNode,
    string BeiZhu,
    int HaoGan,
    string GetItem,
    int MustAppear,
    string Choose,
    string DayMustAppear,
    string GetKey,
    string NeedKey,
    string BeLockedByKey,
    string HaveKeyMustAppear,
    string Result,
    int DeJingJieZhi,
    string ChangePro,
    string ChangeBg,
    string Voice,
    int ResultType) : TableRow(Id)
{
    public const int __ID__ = 1314907815;

    public NpcDialogSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Int("npcId"),
            json.Text("haoGanPeriod"),
            json.Text("nodeId"),
            json.Flag("isFirst"),
            json.Text("content"),
            json.Text("nextNode"),
            json.Text("beiZhu"),
            json.Int("haoGan"),
            json.Text("getItem"),
            json.Int("mustAppear"),
            json.Text("choose"),
            json.Text("dayMustAppear"),
            json.Text("getKey"),
            json.Text("needKey"),
            json.Text("beLockedByKey"),
            json.Text("haveKeyMustAppear"),
            json.Text("result"),
            json.Int("deJingJieZhi"),
            json.Text("changePro"),
            json.Text("changeBg"),
            json.Text("voice"),
            json.Int("resultType"))
    {
    }

    public static NpcDialogSetting DeserializeNpcDialogSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
