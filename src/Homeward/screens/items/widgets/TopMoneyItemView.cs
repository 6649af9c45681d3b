namespace Homeward.Screens;

/// <summary>The player's money in the top strip.</summary>
public sealed class TopMoneyItemView : WithCountItemView
{
    public override void RefreshShow()
    {
        base.RefreshShow();
        txt_count.SetText($"{setting.Name} {CountText}");
    }
}
