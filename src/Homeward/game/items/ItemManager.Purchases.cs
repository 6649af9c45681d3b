namespace Homeward.Gameplay;

// What a store for real-time goods needs. The game sells none, so no item expires with the real day.
public sealed partial class ItemManager
{
    public void RemoveDailyItem()
    {
    }

    /// <summary>Starts a month card, or extends one that is still running, to the end of its last day.</summary>
    public void OnBuyMoonCard(ItemSetting setting, long time)
    {
        if (curGameInfo.moonCardData is not { } card || time >= card.reachTime)
        {
            card = curGameInfo.moonCardData = new MoonCardData { reachTime = time };
        }

        var end = card.reachTime + CommonUtil.ToInt32(setting.Param1) * TimeSpan.SecondsPerDay;
        card.reachTime = end + CGameTime.Instance.GetTo24TimeStampByTimeStamp(end);
        card.activated = true;
    }

    public void GetItemWithTongZhiPanel(ItemIdType id, long count)
    {
        GetItem(id, count);
        Panels.AddTongZhi(TongZhiType.Consume, "", ItemStack.Of(id, count));
    }
}
