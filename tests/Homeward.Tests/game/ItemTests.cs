/*
 * Checks the rules of the knapsack: how gains and losses pick a record, what using or owning an
 * item sets off, and how the safe box wears out. Most tests add a made-up table row through
 * NewItem, change it to suit, and act through the shared Items manager. Returned records are kept
 * in variables because the same objects live in the knapsack, so later changes show through them.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Gaining, losing, using and stowing items.</summary>
public sealed class ItemTests
{
    [Fact]
    public void A_stack_is_capped_and_refuses_negative_or_overflowing_gains()
    {
        using var game = PlainRun();
        var (capped, endless) = (NewItem(row => row with { Limit = 10 }), NewItem());

        // A first gain makes a record of the full size; the limit is applied when a gain joins an
        // existing record, so adding 0 brings 12 down to 10. A refused gain returns null and
        // leaves the count as it was.
        Assert.Equal(12, Items.GetItem(capped, 12)!.num);
        Assert.Equal(10, Items.GetItem(capped, 0)!.num);
        Assert.Null(Items.GetItem(capped, -1));
        Items.GetItem(endless, long.MaxValue);
        Assert.Null(Items.GetItem(endless, 1));
        Assert.Equal(long.MaxValue, Items.FindItemNum(endless));
    }

    [Fact]
    public void Paying_by_item_sees_only_the_first_record_but_counting_sees_all()
    {
        using var game = PlainRun();
        // A blank OverLay keeps gains from merging, so there are two records, of 2 and 5.
        var loose = NewItem(row => row with { OverLay = " " });
        Items.GetItem(loose, 2);
        Items.GetItem(loose, 5);

        Assert.Equal(7, Items.FindItemNum(loose));
        Assert.False(Items.CheckIfItemEnough(loose, 3));
        // The loss ends with the first record: its 2 pieces go, the remaining 1 is not taken from
        // the second, and the log still names the 3 asked for.
        Items.LoseItem(loose, 3);
        Assert.Equal(5, Items.FindItemNum(loose));
        Assert.Equal("失去石头X3", RunLog[^1]);
    }

    [Fact]
    public void A_gain_of_nothing_still_makes_a_record_and_a_loss_of_a_whole_record_still_names_it()
    {
        using var game = PlainRun();
        var loose = NewItem(row => row with { OverLay = "", Limit = 3 });
        List<(TheEventType, ItemData)> heard = [];
        EventCenter.Register(TheEventType.GetItem, args => heard.Add((TheEventType.GetItem, (ItemData)args[0]!)));
        EventCenter.Register(TheEventType.LoseItem, args => heard.Add((TheEventType.LoseItem, (ItemData)args[0]!)));

        var empty = Items.GetItem(loose, 0)!;
        Assert.Equal("获得石头X0", RunLog[^1]);
        var full = Items.GetItem(loose, 5)!;
        Assert.Equal([(0, empty), (5, full)], Items.Knapsack.Select(record => (record.num, record)));
        // The first record holds 0, so it is removed whole and the 5 stay untouched. The event
        // carries the removed record, while the log names the requested 4.
        Items.LoseItem(loose, 4);

        Assert.Equal([full], Items.Knapsack);
        Assert.Equal(
            [(TheEventType.GetItem, empty), (TheEventType.GetItem, full), (TheEventType.LoseItem, empty)], heard);
        Assert.Equal("失去石头X4", RunLog[^1]);
    }

    [Fact]
    public void Only_money_enters_the_days_balance()
    {
        using var game = PlainRun();
        Items.GetItem(ItemIdType.Money, 250);
        Items.LoseItem(ItemIdType.Money, 40);
        Items.GetItem(NewItem(), 3);

        Assert.Equal(210, RecordManager.Instance.todayShouZhi);
    }

    [Fact]
    public void Gear_raises_its_property_once_for_each_gain_and_its_loss_changes_nothing()
    {
        using var game = PlainRun();
        // Param1 pairs a property id with an amount. Three pieces in one gain add 5 once, 80 to
        // 85, not 15.
        var gear = NewItem(row => row with { Type = ItemType.AddPro, Param1 = "20002|5" });
        Items.GetItem(gear, 3);
        Items.LoseItem(gear, 3);

        Assert.Equal(85, Value(PropertyIdType.Skill));
    }

    [Theory]
    [InlineData(ItemIdType.XiaoDangJiaDeFanHe, ItemType.Food)]
    [InlineData(ItemIdType.YiYaoXiang, ItemType.Medicine)]
    public void A_daily_box_gives_once_a_day(ItemIdType id, ItemType contents)
    {
        using var game = PlainRun();
        var box = Items.GetItem(id, 1)!;
        // Counts afresh at each call, since the contents may be spread over several records.
        long Given() => Items.FindTypeItemList(contents, 0).Sum(item => item.num);

        Items.UseItem(box);
        Items.UseItem(box);
        Assert.Equal(1, Given());
        Assert.Contains("今天已经使用过了", game.VisibleTexts);
        // The refused second use must not count towards the achievement either.
        Assert.Equal(1, AchivementManager.Instance.CheckAchievementProcess(AchievementType.BenJuUseItem, (int)id));

        game.PassNight();
        Items.UseItem(box);
        Assert.Equal(2, Given());
    }

    [Fact]
    public void The_save_never_holds_both_the_lunch_box_and_its_food()
    {
        using var game = PlainRun();
        Items.UseItem(Items.GetItem(ItemIdType.AKuDeFanHe, 1)!);

        // The box has to be gone and the food present in the same save. A save written between the
        // two steps would show here as two items or none.
        Assert.Equal(ItemType.Food, Table.TbItem[Assert.Single(Saved.itemList).settingId].Type);
    }

    [Fact]
    public void A_worn_safe_box_is_used_up_first_and_spills_when_it_breaks()
    {
        using var game = PlainRun();
        Upgraded(UpgradeType.BaoXianXiang, 1);
        // AddANewItem makes separate records. The worn box comes second, so picking by position
        // would take the wrong one.
        var (fresh, worn) = (Items.AddANewItem(ItemIdType.BaoXiang, 1), Items.AddANewItem(ItemIdType.BaoXiang, 1));
        var money = Items.GetItem(ItemIdType.Money, 5)!;
        money.inBaoXianXiang = true;
        worn.naiJiu = 1;

        Items.BreakBaoXianXiang();

        Assert.Equal([fresh, money], Items.Knapsack);
        Assert.Equal(2, fresh.naiJiu);
        // The money spills although a whole box remains.
        Assert.False(money.inBaoXianXiang);
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 1)]
    public void A_theft_wears_the_safe_box_by_one_and_it_breaks_at_nothing(int durability, bool kept, int left)
    {
        using var game = PlainRun();
        Upgraded(UpgradeType.BaoXianXiang, 1);
        var box = Items.GetItem(ItemIdType.BaoXiang, 1)!;
        var money = Items.GetItem(ItemIdType.Money, 5)!;
        Assert.Equal((2, 2), (box.naiJiu, Items.maxBaoXianXiangNum()));
        (box.naiJiu, money.inBaoXianXiang) = (durability, true);

        Items.BreakBaoXianXiang();

        // The box is read through its variable, which still shows durability 0 after the record
        // has left the knapsack.
        Assert.Equal((kept, left, kept), (Items.CheckIfHaveIdItem(ItemIdType.BaoXiang), box.naiJiu, money.inBaoXianXiang));
    }

    [Fact]
    public void An_item_that_left_the_table_leaves_a_loaded_knapsack()
    {
        using var game = PlainRun();
        Items.GetItemWithAwardPanel([ItemStack.Of(NewItem(), 1), ItemStack.Of(ItemIdType.Money, 7)]);

        game.Restart();

        // Loading must link the record to the row object of the current table, hence the
        // comparison by reference and not by value.
        Assert.Same(Table.TbItem[ItemIdType.Money], Assert.Single(Items.Knapsack).itemSetting);
    }

    [Fact]
    public void A_month_card_runs_to_midnight_and_a_second_one_extends_it()
    {
        const long Day = TimeSpan.SecondsPerDay;
        using var game = PlainGame();
        var card = Table.TbItem[ItemIdType.Money] with { Param1 = "30" };

        Items.OnBuyMoonCard(card, 100 * Day + 5);
        // Bought 5 seconds into day 100, the card runs 30 days from the coming midnight, 101 + 30
        // = 131. The range accepts the last second before midnight too.
        Assert.InRange(game.Info.moonCardData!.reachTime, 131 * Day - 1, 131 * Day);
        Items.OnBuyMoonCard(card, 101 * Day);
        // The second card adds its 30 days to the old end, 131 + 30 = 161; counted from the
        // purchase it would end near 132.
        Assert.InRange(game.Info.moonCardData.reachTime, 161 * Day - 1, 162 * Day);
    }
}
