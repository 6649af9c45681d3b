/*
 * Fills its grids and texts on opening, from what RecordManager, NPCManager and EndDayManager hold
 * about the day before and the run. The payment progress is also redrawn while the screen is open,
 * by events that call the inherited ShowProgress. Clear empties the grids that OnOpenIng fills, so
 * that a second opening does not add its rows to the old ones.
 */
namespace Homeward.Screens;

/// <summary>The morning summary: yesterday's log and money, the time left, the five friends and last night.</summary>
public sealed class DailyResultPanel : PaymentProgressPanel
{
    /// <summary>
    /// The grid shows them in this order, since OnOpenIng adds a cell for each in turn.
    /// </summary>
    private static readonly NPCIDType[] Friends =
        [NPCIDType.AKu, NPCIDType.ChenChen, NPCIDType.MiaoLa, NPCIDType.MuSha, NPCIDType.WaLiAnTe];

    public Node grid_record = null!;
    public Node grid_yesterdayShouZhi = null!;
    public Node grid_xinYongBi = null!;
    public Text txt_jianShenFang = null!;
    public Text txt_remainDay = null!;
    public Node grid_npc = null!;
    public Text txt_result = null!;
    public Node trans_search = null!;
    public Node grid_yesterdaySearch = null!;
    public Node trans_beStolen = null!;
    public Node grid_beStolen = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);

        // The morning's demand is answered, and paid early from the phone, while the summary lies open.
        RegisterEvent(TheEventType.GetItem, ShowProgress);
        RegisterEvent(TheEventType.LoseItem, ShowProgress);
        RegisterEvent(TheEventType.OnJiaoFuChange, ShowProgress);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        foreach (var line in RecordManager.Instance.yesterdayRecordList)
        {
            AddSingle<RecordTxtView>(grid_record, line);
        }

        ShowMoney();
        ShowDeadlines();
        foreach (var friend in Friends)
        {
            AddSingle<SingleNPCHaoGanView>(grid_npc, NPCManager.Instance[friend]);
        }

        var night = EndDayManager.Instance;
        txt_result.SetText(night.endDayStr);
        ShowItems(trans_beStolen, grid_beStolen, night.beRubbedItemList);
        ShowItems(trans_search, grid_yesterdaySearch, night.endDayItemGetList);
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid_record, grid_yesterdayShouZhi, grid_xinYongBi, grid_npc, grid_yesterdaySearch, grid_beStolen);
    }

    private void ShowMoney()
    {
        var balance = RecordManager.Instance.yesterdayShouZhi;
        AddSingle<NoKuangItemView>(grid_yesterdayShouZhi, ItemStack.Of(ItemIdType.Money, balance));
        AddSingle<NoKuangItemView>(grid_xinYongBi, ItemStack.Of(ItemIdType.Money, 0)).FollowHoldings();
        ShowProgress();
    }

    private void ShowDeadlines()
    {
        var gymDays = NPCManager.Instance[NPCIDType.JianShenFang].remainDay;
        // From 1 day up the remainder is shown; at 0 or below the text is emptied, which also
        // wipes what an earlier opening wrote.
        txt_jianShenFang.SetText(gymDays >= 1 ? $"健身卡剩余时间：{gymDays}天" : "");
        // Counted from the current day: with a limit of 30, day 10 would read 20.
        txt_remainDay.SetText($"你还有{ConstantVal.MaxSingleGameDay - Run.day}天的时间{Settings.Current.EscapePhrase}");
    }

    private void ShowItems(Node block, Node grid, List<ItemData> items)
    {
        // The block goes with its grid: no items, no block. It is set on both outcomes, so a block
        // hidden one morning returns when the next has items.
        block.Active = items.Count > 0;
        items.ForEach(item => AddSingle<WithCountItemView>(grid, item));
    }
}
