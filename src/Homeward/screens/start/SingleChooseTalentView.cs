/*
 * Ties one talent card to its panel: a press only reports the card to the panel, and the chosen
 * mark changes through Choose.
 */
namespace Homeward.Screens;

/// <summary>One card of the talent offer. Arguments: the talent's row, the screen.</summary>
public sealed class SingleChooseTalentView : TalentView
{
    public Button btn_choose = null!;
    public Node obj_choose = null!;
    public ChooseTalentPanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<ChooseTalentPanel>(1);
        addBtnListener(btn_choose, () => parentPanel.OnChoosed(this));
    }

    public void Choose(bool chosen) => obj_choose.Active = chosen;

    public override void Clear()
    {
        // Unmarks the card before the base clears it, so that no mark outlasts the clearing.
        Choose(false);
        base.Clear();
    }
}
