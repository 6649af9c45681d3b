/*
 * Draws one character's name, portrait, relation and affection from the record kept in Init. It
 * registers for no events, so the values stay as they were on opening.
 */
namespace Homeward.Screens;

/// <summary>A character and their affection (HaoGan) for the player. Argument: the character's record.</summary>
public sealed class SingleNPCHaoGanView : SingleViewBase
{
    public Image img_portrait = null!;
    public Text txt_name = null!;
    public Image img_bar = null!;
    public Text txt_haoGan = null!;
    public Text txt_haoGanNum = null!;
    public NPCData npcData = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        npcData = args.Get<NPCData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_name.SetText(npcData.setting.Name);
        img_portrait.Sprite = Sprites.NPC(npcData.setting.Portrait);
        txt_haoGan.SetText($"关系：{NPCManager.Instance.haoGanDuStr(npcData)}");
        txt_haoGanNum.SetText($"好感度：{npcData.haoGanDu}");
        // The cast keeps the fraction: at half of MaxHaoGanDu the bar fills to 0.5.
        img_bar.Fill = (float)npcData.haoGanDu / NPCManager.MaxHaoGanDu;
    }
}
