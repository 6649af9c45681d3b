/*
 * Init asks TalentManager for the day's item and keeps it for the opening to show; the button
 * passes the claim to TalentManager and then closes the panel.
 */
namespace Homeward.Screens;

/// <summary>Gives the monthly card's item of the day.</summary>
public sealed class MoonCardAwardPanel : PanelBase
{
    public Button btn = null!;
    public Node grid = null!;

    private ItemData item = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        item = TalentManager.Instance.DailyMoonCardAward();
        addBtnListener(btn, Claim);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        AddSingle<AwardItemView>(grid, item);
    }

    private void Claim()
    {
        TalentManager.Instance.OnGetDailyMoonCardAward();
        Close();
    }
}
