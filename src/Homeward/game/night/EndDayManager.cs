namespace Homeward.Gameplay;

/// <summary>What the way of spending a night brings: finds, rest and thieves. Kept for the morning summary.</summary>
public sealed class EndDayManager : CommonInstance<EndDayManager>
{
    private const int StackTheftChance = 50;

    /// <summary>What last night's search found, one entry for each find.</summary>
    public readonly List<ItemData> endDayItemGetList = [];

    /// <summary>What was stolen last night.</summary>
    public readonly List<ItemData> beRubbedItemList = [];

    /// <summary>Last night in one sentence.</summary>
    public string endDayStr = "";

    /// <summary>How much likelier or less likely than usual a theft is tonight.</summary>
    public int rdmbeStolenRate;

    /// <summary>The thieves grow bolder, and harder to predict, every ten days.</summary>
    private static (int Sleep, int Search, int Spread) TheftOdds => Run.day switch
    {
        < 10 => (10, 15, 15),
        < 20 => (40, 50, 50),
        _ => (70, 80, 80),
    };

    public string EndDayChooseTypeDes(EndDayChooseType type) => type switch
    {
        EndDayChooseType.Search => "回复较少行动力，能够获得一些物资，但营地有可能遭窃",
        EndDayChooseType.Sleep => "回复较多行动力，但营地有可能遭窃",
        EndDayChooseType.Guard => "回复较少行动力，营地不会遭窃",
        _ => "",
    };

    public string EndDayChooseIcon(EndDayChooseType type) => type switch
    {
        EndDayChooseType.Search => "img_yewan_xunzao",
        EndDayChooseType.Sleep => "img_yewan_shuijiao",
        EndDayChooseType.Guard => "img_yewan_shouye",
        _ => "",
    };

    /// <summary>Tonight's chance of a theft, in percent.</summary>
    public int BeStolenRate(EndDayChooseType type) => Math.Max(0, type switch
    {
        EndDayChooseType.Guard => 0,
        EndDayChooseType.Sleep => TheftOdds.Sleep + rdmbeStolenRate,
        EndDayChooseType.Search => TheftOdds.Search + rdmbeStolenRate,
        _ => rdmbeStolenRate,
    });

    public void RefreshRdmBeStolenRate() => rdmbeStolenRate = RandomManager.Next(-TheftOdds.Spread, TheftOdds.Spread);

    public void OnEndDay(EndDayChooseType type)
    {
        endDayItemGetList.Clear();
        beRubbedItemList.Clear();
        endDayStr = QuietNight(type);
        if (type == EndDayChooseType.Search)
        {
            var count = RandomManager.Next(8, 12);
            endDayItemGetList.AddRange(LootTable.Ordinary().Draw(count));
        }

        var rest = Properties.XingDongLiAddPerDay(type);
        Properties.AddRealProperty(PropertyIdType.XingDongLi, rest);
        if (Dice.Chance(BeStolenRate(type)))
        {
            RobCamp();
        }

        RefreshRdmBeStolenRate();

        // The finds come home after the thieves have left.
        foreach (var find in endDayItemGetList)
        {
            Items.GetItem((ItemIdType)find.settingId, find.num);
        }
    }

    private static string QuietNight(EndDayChooseType type) => type switch
    {
        EndDayChooseType.Search => "昨天出去搜寻了一夜，找到了些物资",
        EndDayChooseType.Sleep => "昨天睡得很沉，就是脖子有点痛",
        EndDayChooseType.Guard => "昨天晚上看到几个可疑的人影，幸好自己一直没敢闭眼",
        _ => "",
    };

    private void RobCamp()
    {
        foreach (var stack in Items.Knapsack.Where(CatchesThiefsEye).ToList())
        {
            StealFrom(stack);
        }

        var damage = AttackSafeBox();
        endDayStr = beRubbedItemList.Count == 0
            ? "昨晚隐约听到有动静，所幸东西没损失"
            : $"昨晚营地遭到了强盗的光顾，偷走了一些物资{damage}";
    }

    private static bool CatchesThiefsEye(ItemData stack) =>
        !string.IsNullOrWhiteSpace(stack.itemSetting.BeRubbedRate)
        && Dice.Chance(StackTheftChance)
        && !stack.inBaoXianXiang;

    private void StealFrom(ItemData stack)
    {
        var share = CommonUtil.SplitCfgOneDepth(stack.itemSetting.BeRubbedRate);
        var count = (int)MathF.Ceiling(stack.num * 0.01f * RandomManager.Next(share[0], share[1]));

        // An empty purse is a stack too, but nothing can be stolen from it.
        if (count > 0)
        {
            beRubbedItemList.Add(ItemStack.Of((ItemIdType)stack.settingId, count));
            Items.LoseItem(stack, count);
        }
    }

    /// <summary>Wears the safe box if it holds anything, and returns what the morning has to say about it.</summary>
    private static string AttackSafeBox()
    {
        if (Items.FindInBaoXianXiangItemNum() == 0)
        {
            return "";
        }

        Items.BreakBaoXianXiang();
        return Items.FindCurBaoXianXiang() is null ? "，保险箱也被破坏了" : "，保险箱受到轻微损坏";
    }
}
