namespace Homeward.Gameplay;

/// <summary>Treasure boxes (BaoXiang): draws what a search turns up, and grants what the player takes.</summary>
public sealed class BaoXiangManager : RuleManager<BaoXiangManager>
{
    private const int OrdinaryFinds = 10;

    // The first remark stands twice, to come up twice as often.
    private static readonly string[] EverydayRemarks =
    [
        "还好，今天没翻到那个血淋淋的玩意",
        "翻到些值钱的东西，有空拿去废品站卖掉好了",
        "仔细地翻找了一遍，只翻出来这些东西",
        "都是一些不值钱的玩意，没有任何惊喜",
        "忍受着强烈的恶臭，翻出来不少好东西",
        "还好，今天没翻到那个血淋淋的玩意",
    ];

    /// <summary>Searches an ordinary box; a new draw goes to the result screen that is already open.</summary>
    public void OnOpenBaoXiang(bool reGenerate)
    {
        var finds = LootTable.Ordinary().WithLuckyGold().Draw(OrdinaryFinds);
        RecordManager.Instance.AddRecord(RecordAfterFanBaoXiang(finds));
        Present(finds, reGenerate, highGrade: false);
    }

    /// <summary>Searches the rich quarter's high-grade box.</summary>
    public void OpenGaoJiBaoXiang(bool reGenerate)
    {
        var count = RandomManager.Next(2, 6) + BaoXiangUltraAdd();
        var finds = LootTable.HighGrade().WithLuckyGold().Draw(count);
        RecordManager.Instance.AddRecord("富人区的宝箱似乎好东西更多……");
        Present(finds, reGenerate, highGrade: true);
    }

    /// <summary>What the player thinks after rummaging through an ordinary box.</summary>
    public string RecordAfterFanBaoXiang(List<ItemData> list) => Run.day switch
    {
        5 => "这样的臭味你竟然有些习惯了，翻出好东西时甚至有些惊喜",
        10 => "又是这些东西，要是能捡到一扎钱就好了",
        15 => "只捡垃圾，是活不下去的……还需要更多更多收入来源",
        20 => "又饿又乏又渴又累，这半馊的盒饭令人反胃",
        25 => "警戒越来越严了，钱还不够，这些东西只是杯水车薪",
        _ when list.Exists(item => item.Is(ItemIdType.YingTongHuo)) => "走大运了，翻到硬通货这个好宝贝",
        _ when list.Exists(item => item.Is(ItemIdType.DuanDiaoDeShouZhi)) =>
            "又有人受罚了，要不是逃走了，也许我的手指也会在这里面",
        _ => Dice.Pick(EverydayRemarks),
    };

    public int BaoXiangUltraAdd() => UpgradeManager.Instance.Bonus(UpgradeType.BaoXiangUltraAdd);

    public void GetBaoXiangAward(List<ItemData> list)
    {
        foreach (var item in list)
        {
            Items.GetItem((ItemIdType)item.settingId, item.num);
            if (item.Is(ItemIdType.DuanDiaoDeShouZhi))
            {
                var shock = CommonUtil.ToInt32(DataTable.FindItemSetting(item.settingId).Param1);
                Properties.DeRealProperty(PropertyIdType.San, shock);
            }
        }

        ZhanLingManager.Instance.OnAddExp();
    }

    private static void Present(List<ItemData> finds, bool reGenerate, bool highGrade)
    {
        if (reGenerate)
        {
            EventCenter.Broadcast(TheEventType.ReGenerateBaoXiangAward, finds);
        }
        else
        {
            Panels.OpenPanel<BaoXiangResPanel>(Panels.trans_layer3, finds, highGrade);
        }

        EventCenter.Broadcast(TheEventType.OnOpenBaoXiang);
    }
}
