namespace Homeward.Screens;

/// <summary>A screen that shows how the player's money stands against the smuggler's next demand.</summary>
public abstract class PaymentProgressPanel : PanelBase
{
    public Image img_xinYongBiBar = null!;
    public Text txt_nextJiaoFuRemainDay = null!;

    protected static long Money => Items.FindItemNum(ItemIdType.Money);

    protected void ShowProgress()
    {
        img_xinYongBiBar.Fill = (float)Money / Run.nextPeriodNeedMoney;
        txt_nextJiaoFuRemainDay.SetText($"距离下次交付还有{Run.nextJiaoFuDay - Run.day}天");
    }
}
