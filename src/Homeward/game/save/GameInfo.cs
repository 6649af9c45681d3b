namespace Homeward.Gameplay;

/// <summary>The save root: all of the player's progress, within a run and between runs.</summary>
public sealed class GameInfo
{
    public string nickName = "";
    public string theGuid = ""; // the account's object id
    public int roleId;
    public string? versionName;
    public SingleGameData? singleGameData; // the current run
    public List<int> accomplishedNewGuideIdList = [];
    public List<string> accomplishedUnlockFunctionList = [];
    public TimeData timeData = null!; // made by the clock's set-up
    public int tiLiNum; // stamina
    public MoonCardData? moonCardData;
    public RealityShopData? realityShopData;
    public List<ItemData> itemList = null!; // the knapsack, made by the item manager's set-up
    public string? recordData;
    public long saveTime; // network time at the last save
    public AllAchievementData? allAchievementData;
    public LiBaoData? liBaoData;
    public long lastLoadADTime; // the last reload after a video failed to play
    public AllDailyFuLiShopData AllDailyFuLiShopData = null!; // made by the shop manager's set-up
    public AllTuJianData? allTuJianData;
    public List<int> functiondedTalentList = []; // talents that have ever taken effect
    public List<int> candidateTalentList = []; // the talent collection
    public PropertyData? lunHuiZhePro; // the property carried into the next run
    public List<SingleUpgradeData> upgradeDataList = [];
    public int totalChouTalentNum; // paid talent draws so far
    public long lastADGetLunHuiBiTime; // the last video watched for rebirth coins
    public List<int> appearedDialogList = []; // dialog rows seen in any run
    public List<ResultType> triggeredNPCResList = []; // endings ever reached
}
