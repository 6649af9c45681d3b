namespace Homeward.Services;

/// <summary>What a rewarded video is watched for.</summary>
public enum ADType
{
    None = 0,
    UnlockLevel = 1,
    FuHuo = 2, // a second chance after capture
    RegenerateTalent = 3,
    ChooseAllTalent = 4,
    ShouChong = 5, // the first-recharge gift
    JinShouZhi = 6, // the golden finger: extra action points
    DoubleGet = 7, // a doubled reward for the run
    ADGetLunHuiBi = 8, // rebirth coins
    TakeAllBaoXiangAward = 9, // everything in a box
}
