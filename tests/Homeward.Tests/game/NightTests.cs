/*
 * Checks what a night does: the weather's toll on the properties, the chance and size of a theft,
 * and the resets that are saved by morning. Some tests run the whole night with PassNight, others
 * call OnEndDay or BeStolenRate on the EndDayManager singleton to watch the theft alone.
 * TheftNight prepares a run in which a thief comes whenever the chance is above zero. Results are
 * read from the live records, the manager's report and the save.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>A night's losses and thefts, and the morning's resets.</summary>
public sealed class NightTests
{
    /// <summary>
    /// The order matters: the morning values in the weather test are listed in this same order.
    /// </summary>
    private static readonly PropertyIdType[] Worn =
    [
        PropertyIdType.Hungry,
        PropertyIdType.Thirsty,
        PropertyIdType.Health,
        PropertyIdType.San,
        PropertyIdType.Clean,
    ];

    private static EndDayManager Night => EndDayManager.Instance;

    [Theory]
    [InlineData(WeatherType.DaWu, false, 73, 73, 77, 77, 80)]
    [InlineData(WeatherType.YanRe, false, 73, 67, 77, 77, 80)]
    [InlineData(WeatherType.KuShu, true, 73, 70, 77, 77, 80)]
    [InlineData(WeatherType.DuoYun, false, 73, 80, 80, 77, 80)]
    [InlineData(WeatherType.BaoYu, false, 73, 80, 77, 77, 80)]
    [InlineData(WeatherType.QingLang, false, 73, 73, 81, 81, 80)]
    [InlineData(WeatherType.DaFeng, false, 73, 73, 77, 77, 76)]
    [InlineData(WeatherType.DaFeng, true, 73, 73, 77, 77, 78)]
    [InlineData(WeatherType.Mai, false, 73, 73, 75, 77, 80)]
    public void The_weather_shapes_the_nights_losses(WeatherType weather, bool hardy, params int[] morning)
    {
        using var game = PlainRun(hardy ? [TalentIDType.MoFanDaGongRen] : []);
        game.Run.weather = weather;
        // A percent roll of 99 misses any chance below 100, which keeps chance events such as a
        // theft out of the figures.
        game.Rolls(99);
        // The two pinned draws give the basic losses from 80: 7 leaves 73, 3 leaves 77. In a
        // strong wind cleanliness loses 4, and the talent halves that to 2.
        game.Force(5, 10, 7);
        game.Force(0, 6, 3);

        game.PassNight();

        Assert.Equal(morning, Worn.Select(id => (int)Value(id)));
    }

    /// <summary>
    /// Rows stand on both sides of a ten-day step. The offset shifts the chance, which stops at 0
    /// for -60, and a guarded night stays at 0 even with an offset of 79.
    /// </summary>
    [Theory]
    [InlineData(EndDayChooseType.Sleep, 9, 0, 10)]
    [InlineData(EndDayChooseType.Sleep, 10, 5, 45)]
    [InlineData(EndDayChooseType.Search, 20, 0, 80)]
    [InlineData(EndDayChooseType.Search, 19, -60, 0)]
    [InlineData(EndDayChooseType.Guard, 25, 79, 0)]
    public void Thieves_grow_bolder_every_ten_days(EndDayChooseType choice, int day, int offset, int chance)
    {
        using var game = PlainRun();
        (game.Run.day, Night.rdmbeStolenRate) = (day, offset);

        Assert.Equal(chance, Night.BeStolenRate(choice));
    }

    [Fact]
    public void A_thief_takes_from_the_open_record_and_never_from_the_one_in_the_safe_box()
    {
        using var game = TheftNight();
        var loot = NewItem(row => row with { OverLay = "", BeRubbedRate = "10|50" });
        var (locked, open) = (Items.GetItem(loot, 7)!, Items.GetItem(loot, 7)!);
        // The locked record is the first of its kind. Losing by item id would take from it, so the
        // thief has to work on the open record itself.
        locked.inBaoXianXiang = true;
        Items.GetItem(ItemIdType.BaoXiang, 1);
        game.Force(10, 50, 30);

        Night.OnEndDay(EndDayChooseType.Sleep);

        // 30 percent of 7 is 2.1, rounded up to 3, which leaves 4.
        Assert.Equal((7, 4, 3), (locked.num, open.num, Assert.Single(Night.beRubbedItemList).num));
        Assert.Equal("昨晚营地遭到了强盗的光顾，偷走了一些物资，保险箱也被破坏了", Night.endDayStr);
    }

    [Theory]
    [InlineData(7, 30, 3)]
    [InlineData(14, 50, 7)] // 14 x 0.01 x 50 is 7 in single precision, but just above 7 in double
    [InlineData(28, 75, 21)]
    [InlineData(3, 1, 1)]
    public void A_thief_takes_the_drawn_share_of_a_stack_rounded_up(int held, int share, int stolen)
    {
        using var game = TheftNight();
        var loot = Items.GetItem(NewItem(row => row with { BeRubbedRate = "1|100" }), held)!;
        // The bounds must match the item's BeRubbedRate, or the pinned share is not drawn. Even 1
        // percent of 3 pieces costs a whole one.
        game.Force(1, 100, share);

        Night.OnEndDay(EndDayChooseType.Sleep);

        Assert.Equal((held - stolen, stolen), (loot.num, Assert.Single(Night.beRubbedItemList).num));
    }

    [Theory]
    [InlineData(EndDayChooseType.Sleep, 50, 1, "昨晚隐约听到有动静，所幸东西没损失")]
    [InlineData(EndDayChooseType.Guard, 40, 2, "昨天晚上看到几个可疑的人影，幸好自己一直没敢闭眼")]
    public void A_thief_who_finds_only_the_safe_box_wears_it_and_a_guard_keeps_him_away(
        EndDayChooseType choice, int rest, int durability, string message)
    {
        using var game = TheftNight();
        Upgraded(UpgradeType.BaoXianXiang, 1);
        var locked = Items.GetItem(NewItem(row => row with { BeRubbedRate = "10|50" }), 7)!;
        locked.inBaoXianXiang = true;
        var box = Items.GetItem(ItemIdType.BaoXiang, 1)!;
        // Starting from 0 makes the final value equal to the night's rest: 50 for sleeping, 40 for
        // guarding.
        Set(PropertyIdType.XingDongLi, 0);

        Night.OnEndDay(choice);

        // The upgraded box starts with durability 2. The thief wears it to 1, while on a guarded
        // night the chance is 0 and even a roll of 0 brings nobody.
        Assert.Equal((rest, 7, durability), (Value(PropertyIdType.XingDongLi), locked.num, box.naiJiu));
        Assert.Empty(Night.beRubbedItemList);
        Assert.Equal(message, Night.endDayStr);
    }

    [Fact]
    public void Neither_an_empty_purse_nor_the_nights_finds_can_be_stolen()
    {
        using var game = TheftNight();
        Table.TbItem.SetRow(Table.TbItem[ItemIdType.Money] with { BeRubbedRate = "10|50" });
        var find = NewItem(row => row with { BeRubbedRate = "90|99" });
        // With a single row every find is this item, and its rate of 90 to 99 would cost nearly
        // all of it. An empty theft list thus shows that the finds come in after the thief has
        // left.
        Table.TbBaoXiang.SetRows(new BaoXiangSetting((int)find, "", "", 1));
        Items.GetItem(ItemIdType.Money, 0);

        Night.OnEndDay(EndDayChooseType.Search);

        Assert.Empty(Night.beRubbedItemList);
        Assert.Equal("昨晚隐约听到有动静，所幸东西没损失", Night.endDayStr);
        Assert.InRange(Items.FindItemNum(find), 8, 11);
    }

    [Fact]
    public void The_morning_resets_the_days_counters_and_is_saved_whole()
    {
        using var game = PlainRun();
        var cat = NPCManager.Instance[NPCIDType.Cat];
        (cat.todayUseNum, cat.totalUseNum, game.Run.nextAppearJinShouZhiDay) = (1, 4, 0);
        game.Run.todayGaoShiList.Clear(); // whatever notice is stored must be of the new day

        game.PassNight();

        // The save is read after the night, so the new day, the kept counters and the fresh
        // notices together show that it is written after the resets.
        var stored = Saved.singleGameData!;
        Assert.Equal((0, 4), (cat.todayUseNum, cat.totalUseNum));
        Assert.Equal((1, 0), (stored.day, stored.nextAppearJinShouZhiDay));
        Assert.NotEmpty(stored.todayGaoShiList);
    }

    /// <summary>
    /// The night turns eve into eve + 1: 27 leads to day 28, when he is still there, and 28 to day
    /// 29, when only the promise keeps him.
    /// </summary>
    [Theory]
    [InlineData(27, false, false)]
    [InlineData(28, false, true)]
    [InlineData(28, true, false)]
    public void From_day_29_AKu_stays_only_to_see_the_player_off(int eve, bool promised, bool gone)
    {
        using var game = PlainRun();
        (game.Run.day, game.Run.aKuSendMeBack) = (eve, promised);

        game.PassNight();

        Assert.Equal(gone, Saved.singleGameData!.npcList.Single(npc => npc.settingId == (int)NPCIDType.AKu).disappeard);
    }

    private static GameDriver TheftNight()
    {
        var game = PlainRun();
        // Set after the run has begun, so that no offset from its start remains. A roll of 0 then
        // succeeds at any chance above zero.
        Night.rdmbeStolenRate = 0;
        game.Rolls(0);
        return game;
    }
}
