namespace Homeward.Story;

/// <summary>The state of one character, facility or box in a run.</summary>
public sealed class NPCData
{
    public DialogP dialogP = new();
    public NPCSetting setting = null!;
    public int settingId;
    public int todayUseNum;
    public int totalUseNum;
    public bool hide; // absent today
    public List<ShopItem> shopItemList = [];
    public int curLevel; // of the shop
    public int curExp;
    public bool showUnlockNewPhaseDialog; // the shop has yet to announce its new level
    public int xingYunZhi; // luck told by the fortune teller
    public int haoGanDu; // affection
    public bool specialFunctioned;
    public int belongScene;
    public int remainDay; // on the gym card
    public List<int> appearedDialogList = [];
    public List<string> autoShowDialogList = []; // gossip
    public List<string> readyToInsertTomorrowList = [];
    public bool disappeard; // has left the run
    public bool tomorrowDisappeard;
    public int disappearAtDay;
    public int totalXiaoFeiMoneyNum; // money spent here

    public NPCIDType Id => (NPCIDType)settingId;

    public bool IsPresent => !hide && !disappeard;

    /// <summary>The trash box or an area's bonus box, which nobody guards.</summary>
    public bool IsOrdinaryBox =>
        Id is NPCIDType.BaoXiang or (>= NPCIDType.BaoXiang_HomeUltra and <= NPCIDType.BaoXiang_LuTianJiuBaUltra);

    public void Init(NPCSetting row)
    {
        settingId = row.Id;
        setting = row;
        dialogP = new DialogP
        {
            npcId = row.Id,
            name = row.Name,
            portrait = ConstantVal.npcPortraitPath + row.Portrait,
        };
        if (row.BelongScene > 0)
        {
            belongScene = row.BelongScene;
        }
    }
}
