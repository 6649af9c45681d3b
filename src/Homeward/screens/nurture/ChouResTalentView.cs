namespace Homeward.Screens;

/// <summary>
/// The talent that a draw (Chou) has just given, beside the fortune slip of its grade. Argument: its row.
/// </summary>
public sealed class ChouResTalentView : TalentView
{
    public Image img_rarity = null!;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        img_rarity.Sprite = Sprites.BaseUI(talentSetting.Rarity switch
        {
            1 => "img_qian_ji",
            2 => "img_qian_shangji",
            3 => "img_qian_daji",
            4 => "img_qian_dajissdji",
            _ => "",
        });
    }
}
