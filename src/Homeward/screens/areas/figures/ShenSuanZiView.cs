/*
 * Draws its record's luck as a bar and a number, when the figure opens and again at each
 * OnSuanMing event.
 */
namespace Homeward.Screens;

/// <summary>The fortune teller's (ShenSuanZi) shrine, with the luck gathered there.</summary>
public sealed class ShenSuanZiView : SingleNPCView
{
    public Image img_xingYunZhiBar = null!;
    public Text txt_xingYunZhi = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.OnSuanMing, ShowLuck);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowLuck();
    }

    private void ShowLuck()
    {
        // The cast makes this a fractional division, so half of MaxXingYunZhi fills 0.5.
        img_xingYunZhiBar.Fill = (float)npcData.xingYunZhi / NPCManager.MaxXingYunZhi;
        txt_xingYunZhi.SetText($"幸运值：{npcData.xingYunZhi}");
    }
}
