/*
 * Fills the top strip, buffs, log and weather on opening, then follows events for what changes
 * during the day. Buffs are rebuilt whole, whereas the log grows and shrinks line by line, with
 * recordTxtViewList holding its views from oldest to newest. The area preview stays empty until
 * MapPanel broadcasts ClickedPos for a chosen place. The button for the next day opens the choice
 * for the night unless a shop is open.
 */
namespace Homeward.Screens;

/// <summary>
/// The upper of a run's two menus: the top strip, and the left column with buffs, area preview and log.
/// </summary>
public sealed class SingleGameMenuPanel : PanelBase
{
    public Node grid_property = null!;
    public Node trans_itemGrid = null!;
    public Button btn_nextDay = null!;
    public Text txt_day = null!;
    public Node trans_buffGrid = null!;
    public Image img_weather = null!;
    public Text txt_temperature = null!;
    public Text txt_rdmTemperature = null!;
    public Text txt_weather = null!;
    public Button btn_des = null!;
    public Node trans_recordGrid = null!;
    /// <summary>
    /// Must match the views under trans_recordGrid in order, since dropping the oldest line goes by
    /// index 0.
    /// </summary>
    public readonly List<RecordTxtView> recordTxtViewList = [];
    public Node trans_posInfo = null!;
    public Text txt_posName = null!;
    public Node grid_posInfoGrid = null!;

    private const int HiddenFromPreview = 1;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_nextDay, OfferNight);
        addBtnListener(btn_des, () => Panels.OpenPanel<PropertyDesPanel>(Panels.trans_layer3));
        RegisterEvent(TheEventType.OnAddBuff, ShowBuffs);
        RegisterEvent(TheEventType.OnRemoveBuff, ShowBuffs);
        RegisterEvent(TheEventType.AddARecord, line => AddLogLine(line.Get<string>(0)));
        RegisterEvent(TheEventType.RemoveARecord, DropOldestLogLine);
        RegisterEvent(TheEventType.ClickedPos, place => ShowAreaPreview(place.Get<SceneType>(0)));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        // Only base properties belong in the strip; the rest are left out.
        foreach (var property in Run.realProList.Where(property => property.setting.BasePro))
        {
            AddSingle<SinglePropertyView>(grid_property, property);
        }

        // The stack of 0 merely names the item. FollowHoldings makes the widget count what the
        // player owns; without it the strip would show 0.
        AddSingle<TopMoneyItemView>(grid_property, ItemStack.Of(ItemIdType.Money, 0)).FollowHoldings();
        ShowBuffs();
        txt_day.SetText($"{Run.day}");
        // Replays the lines logged before this opening; later ones arrive through AddARecord.
        RecordManager.Instance.recordList.ForEach(AddLogLine);
        WeatherReport.Show(txt_weather, img_weather, txt_temperature, txt_rdmTemperature);
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid_property, trans_itemGrid, trans_buffGrid, trans_recordGrid, grid_posInfoGrid);
        // ClearSingles closes the views but does not know this list, and a stale entry would later
        // be taken for the oldest line.
        recordTxtViewList.Clear();
        trans_posInfo.Active = false;
    }

    private void ShowBuffs()
    {
        // Emptied first, or each buff event would add all tags a second time.
        ClearSingles(trans_buffGrid);
        foreach (var buff in Run.buffDic.Values)
        {
            AddSingle<SingleBuffView>(trans_buffGrid, buff);
        }
    }

    private void AddLogLine(string line) => recordTxtViewList.Add(AddSingle<RecordTxtView>(trans_recordGrid, line));

    private void DropOldestLogLine()
    {
        // Needs at least one line, as index 0 of an empty list throws. The view is closed before
        // its entry goes, since the list is how it is found.
        recordTxtViewList[0].Close();
        recordTxtViewList.RemoveAt(0);
    }

    private void ShowAreaPreview(SceneType area)
    {
        ClearSingles(grid_posInfoGrid);
        trans_posInfo.Active = true;
        var residents = GameSceneManager.Instance.FindPosNPCList(area);
        // Residents whose setting holds 1 here are left out altogether; those merely absent today
        // are listed but greyed.
        foreach (var npc in residents.Where(npc => npc.setting.HidePredictAtMap != HiddenFromPreview))
        {
            AddSingle<PosTxtView>(grid_posInfoGrid, npc.IsPresent, npc.setting.Name);
        }

        txt_posName.SetText(GameSceneManager.Instance.FindPosData(area)!.setting.Name);
    }

    private static void OfferNight()
    {
        // This menu lies above the shop, and the night would close it without the risk that leaving carries.
        if (Panels.GetPanel<ShopPanel>() is not null)
        {
            Panels.OpenFloatWindow("请先离开商店");
            return;
        }

        Panels.OpenPanel<EndDayChoosePanel>(Panels.trans_layer3);
    }
}
