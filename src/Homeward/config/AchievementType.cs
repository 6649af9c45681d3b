namespace cfg;

/// <summary>Achievement kinds reserved for the tables; the rules use the global enumeration of this name.</summary>
public enum AchievementType
{
    None = 0,
    BoxOpenARarityBItemCNum = 1,
    WatchADNum = 2,
    ChuQiaoNum = 3,
    OpenATypeBNumBox = 4,
    AFuBenChallengeBNum = 5,
    EatARarityDanBNum = 6,
    LoginDayNum = 7,
    UpgradeARarityBShuXingSkillCNum = 8,
    YouLiNum = 9,
    YueHuiNum = 10,
    YouLiRdmEventNum = 11,
    YaoShiNum = 12,
    OnlineMinute = 13,
    KillEnemyOnline = 14,
    MaxGongFaLevel = 15,
    SuccessTuPoNum = 16,
    GetXinWuNum = 17,
    UpgradeXinWuNum = 18,
    HandQiaoNum = 19,
}
