namespace Homeward.Framework;

/// <summary>The game's sounds. Each is packaged as "Audio/" followed by its name.</summary>
public enum AudioClipType
{
    None = 0,

    /// <summary>The ordinary music.</summary>
    Common = 1,

    /// <summary>Strong wind.</summary>
    DaFeng = 2,
    Rain = 3,
    Click = 4,

    /// <summary>Exercise equipment.</summary>
    JianShen = 5,
    Cat = 6,

    /// <summary>Typhoon.</summary>
    TaiFeng = 7,

    /// <summary>Light rain.</summary>
    XiaoYu = 8,
    GetMoney = 9,
    Gun = 10,
    Typing = 11,
}
