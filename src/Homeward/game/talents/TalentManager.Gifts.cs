namespace Homeward.Gameplay;

// The monthly card's daily item and the first-recharge gift.
public sealed partial class TalentManager
{
    /// <summary>What the monthly card gives on each day of the run.</summary>
    public ItemData DailyMoonCardAward() => ItemStack.Of(ItemIdType.ZuanShi, TalentIDType.MoonCard.Numbers()[1]);

    /// <summary>What the first-recharge (ShouChong) gift holds.</summary>
    public List<ItemData> ShouChongGift() => ItemStack.Parse(TalentIDType.ShouChongFuLi.Row().Param1);

    public void OnGetDailyMoonCardAward()
    {
        if (!TalentIDType.MoonCard.IsChosen() || Run.todayGetMoonCardAward)
        {
            return;
        }

        Run.todayGetMoonCardAward = true;
        Items.GetItemWithAwardPanel([DailyMoonCardAward()]);
        EventCenter.Broadcast(TheEventType.OnGetDailyMoonCard);
    }

    public void ShouChong()
    {
        Run.shouChonged = true;
        Items.GetItemWithAwardPanel(ShouChongGift());
        EventCenter.Broadcast(TheEventType.ShouChong);
    }
}
