/*
 * Adds the relation's wording, a bar and a number to the base figure by extending RefreshShow; the
 * base calls it on opening, and the talk and affection events registered in Init call it again.
 */
namespace Homeward.Screens;

/// <summary>A story character, with their affection (HaoGan) under the name.</summary>
public sealed class WithHaoGanNPCView : SingleNPCView
{
    public Image bar = null!;
    public Text txt = null!;
    public Text txt_haoGanNum = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.OnNPCCommunicated, RefreshShow);
        RegisterEvent(TheEventType.NPCHaoGanChange, RefreshShow);
    }

    public override void RefreshShow()
    {
        base.RefreshShow();
        txt.SetText("关系：" + NPCManager.Instance.haoGanDuStr(npcData));
        // The cast comes before the division to keep the fraction.
        bar.Fill = (float)npcData.haoGanDu / NPCManager.MaxHaoGanDu;
        txt_haoGanNum.SetText($"{npcData.haoGanDu}");
    }

    public void OnNPCHaoGanChange() => RefreshShow();
}
