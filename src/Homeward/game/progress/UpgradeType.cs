namespace Homeward.Gameplay;

/// <summary>The rule that a permanent upgrade improves.</summary>
public enum UpgradeType
{
    None = 0,

    /// <summary>A higher limit for one property.</summary>
    ProLimitAdd = 1,

    /// <summary>More action points from each night.</summary>
    XingDongLiUltraRevive = 2,

    /// <summary>More of one property from food.</summary>
    UseItemUltraAddPro = 3,

    /// <summary>More finds from a box.</summary>
    BaoXiangUltraAdd = 4,

    /// <summary>A higher price for each unit sold.</summary>
    SellItemUltraAdd = 5,

    /// <summary>A lower price for each unit bought.</summary>
    BuyItemUltraDe = 6,

    /// <summary>A larger reward at the end of a run.</summary>
    ResultUltraLunHuiBi = 7,

    /// <summary>Better pay at one job, in percent.</summary>
    WorkMoneyAdd = 8,

    /// <summary>A roomier and sturdier safe box.</summary>
    BaoXianXiang = 9,
}
