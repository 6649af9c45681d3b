namespace Homeward.Gameplay;

/// <summary>The record of one run.</summary>
public sealed class SingleGameData
{
    public List<PropertyData> realProList = []; // effective values and limits
    public List<PropertyData> proList = []; // base values
    public List<NPCData> npcList = [];
    public Dictionary<int, BuffData> buffDic = [];
    public int todayHuiLv; // exchange rate
    public int day; // 0 on the first day
    public List<PosData> posList = [];
    public int remainJinShouZhiNum; // golden-finger uses left
    public int nextAppearJinShouZhiDay; // days until the golden finger is offered again
    public List<int> choosedTalentList = [];
    public bool todayGetMoonCardAward;
    public WeatherType weather;
    public int totalConsumeXingDongLi; // action points spent
    public List<string> npcKeysList = []; // story keys
    public bool todayUseJinShouZhi;
    public int curZhanLingLevel; // battle pass
    public int curZhanLingExp;
    public List<bool> zhanLingGetAwardLeftList = [];
    public List<bool> zhanLingGetAwardRightList = [];
    public bool adZhanLingActivated;
    public bool zhanLingActivated;
    public bool shouChonged; // the first-recharge gift was taken
    public bool aKuSendMeBack;
    public bool result_chenChen1;
    public bool result_chenChen2;
    public SingleGameAchieveData achieveData = new();
    public int nextPeriodNeedMoney; // the total due by the next payment day
    public int nextJiaoFuDay; // the next payment day
    public int totalJiaoFuTimes; // payments made
    public int haveJiaoFuMoney; // the total paid
    public List<SingleGaoShiData> todayGaoShiList = []; // notices
    public Dictionary<int, int> itemSellDiscountDic = []; // today's selling price in percent, by item id
    public List<SingleChatData> chatList = [];
}
