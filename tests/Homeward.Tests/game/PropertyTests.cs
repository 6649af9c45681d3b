/*
 * Checks how property values and limits respond to gains, losses, buffs, talents, weather and
 * upgrades. A test starts a plain game, where properties stand at 80 of 100 under a clear sky,
 * rewrites the table rows it depends on, acts through Properties, Buffs or Items, and compares
 * values, limits and the run log. Changes to initial limits belong between PlainGame and StartRun,
 * because a run takes them from the table as it starts.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Properties with their limits, and the conditions and sicknesses that weigh on them.</summary>
public sealed class PropertyTests
{
    /// <summary>
    /// 80 + 30 stops at 100, yet the log keeps the 30 asked for. The loss of 101 touches neither
    /// value nor consumption and writes no line, so the two log lines are neighbours; a loss of
    /// exactly 100 is allowed.
    /// </summary>
    [Fact]
    public void A_gain_stops_at_the_limit_and_a_loss_larger_than_the_value_is_refused()
    {
        using var game = PlainRun();
        Properties.AddRealProperty(PropertyIdType.XingDongLi, 30);
        Properties.DeRealProperty(PropertyIdType.XingDongLi, 101);
        Assert.Equal((100, 0), (Value(PropertyIdType.XingDongLi), game.Run.totalConsumeXingDongLi));

        Properties.DeRealProperty(PropertyIdType.XingDongLi, 100);
        Assert.Equal((0, 100), (Value(PropertyIdType.XingDongLi), game.Run.totalConsumeXingDongLi));
        Assert.Equal(["行动力+30", "行动力-100"], RunLog[^2..]);
    }

    /// <summary>
    /// An initial limit of 0 stands for no limit. The fever makes the limits be worked out again,
    /// and a clamp to 0 there would wipe out the 80 + 40.
    /// </summary>
    [Fact]
    public void A_property_without_a_limit_keeps_its_value_through_buffs()
    {
        using var game = PlainGame();
        Table.TbProperty.SetRow(Table.TbProperty[PropertyIdType.Skill] with { InitLimit = 0 });
        game.StartRun();

        Properties.AddRealProperty(PropertyIdType.Skill, 40);
        Buffs.AddBuff(BuffIdType.FaShao);

        Assert.Equal(120, Value(PropertyIdType.Skill));
    }

    // With the game's figures the five penalties take up to 123 % of the action-point limit; a fever of 100 % alone
    // takes every limit whole.
    [Theory]
    [InlineData("15", true)]
    [InlineData("100", false)]
    public void Penalties_that_take_a_whole_limit_leave_a_cap_of_one_and_what_is_gained_meanwhile_stays(
        string fever, bool everyPenalty)
    {
        using var game = PlainGame();
        Table.TbProperty.SetRow(Table.TbProperty[PropertyIdType.Skill] with { InitLimit = 0 });
        game.StartRun();
        Params(BuffIdType.DianKuang, "20", "10", floor: "50");
        Params(BuffIdType.KouGan, "20", floor: "50");
        Params(BuffIdType.JiE, "40", floor: "30");
        Params(BuffIdType.FaShao, "50", fever);
        Params(BuffIdType.ShouShang, "4", "10");
        Set(PropertyIdType.XingDongLi, 30);
        var points = Properties.FindRealProperty(PropertyIdType.XingDongLi)!;

        if (everyPenalty)
        {
            // These losses leave hunger at 5 and thirst and spirit at 49, all below half, so their
            // conditions arise by themselves; only the injury is added by hand. Hunger takes 40 ×
            // 70 % = 28, thirst and spirit 19.6 each, the injury 4 × 10 and the fever 15, which is
            // more than the whole limit.
            Properties.DeRealProperty(PropertyIdType.Hungry, 75);
            Properties.DeRealProperty(PropertyIdType.Thirsty, 31);
            Properties.DeRealProperty(PropertyIdType.San, 31);
            Buffs.AddBuff(BuffIdType.ShouShang);
        }

        Buffs.AddBuff(BuffIdType.FaShao);
        Assert.Equal((0, 1), (points.num, points.limit));
        Properties.AddRealProperty(PropertyIdType.XingDongLi, 50);
        Properties.AddRealProperty(PropertyIdType.Skill, 100);
        Assert.All(
            game.Run.realProList.Where(property => property.id != (int)PropertyIdType.Skill),
            property => Assert.True(
                property.limit >= 1 && property.num >= 0 && property.num <= property.limit,
                $"{property.setting.Name} {property.num}/{property.limit}"));
        Assert.Equal((1, 1, 180), (points.num, points.limit, Value(PropertyIdType.Skill)));

        // There is no injury to remove in the fever-only case, and the call must bear that. The
        // gains of 100 then lift each value past half, which ends its condition without a
        // RemoveBuff.
        Buffs.RemoveBuff(BuffIdType.FaShao);
        Buffs.RemoveBuff(BuffIdType.ShouShang);
        foreach (var id in new[] { PropertyIdType.San, PropertyIdType.Thirsty, PropertyIdType.Hungry })
        {
            Properties.AddRealProperty(id, 100);
        }

        Assert.Empty(game.Run.buffDic);
        // A cap that was full, 1 of 1, comes back full: 100, not the 30 held before nor 30 + 50.
        Assert.Equal((100, 100, 180), (points.num, points.limit, Value(PropertyIdType.Skill)));
    }

    [Fact]
    public void What_is_held_under_a_cap_of_one_comes_back_whole_when_the_penalty_lifts()
    {
        using var game = PlainRun();
        Params(BuffIdType.FaShao, "50", "100");
        Set(PropertyIdType.XingDongLi, 40);
        var points = Properties.FindRealProperty(PropertyIdType.XingDongLi)!;

        Buffs.AddBuff(BuffIdType.FaShao);
        // 40 % of a cap of 1 shows as 0. Working the limit out again from that 0 alone would lose
        // the 40, so the share held has to outlast repeated refreshes.
        Properties.RefreshProLimit();
        Properties.RefreshProLimit();
        Assert.Equal((0, 1), (points.num, points.limit));

        Buffs.RemoveBuff(BuffIdType.FaShao);
        Assert.Equal((40, 100), (points.num, points.limit));
    }

    /// <summary>
    /// Exactly half brings nothing. The weight of 20 is scaled by value / 50, but by no less than
    /// the floor of 30 %: thirst 40 costs 20 × 0.8 = 16 and leaves 84, thirst 5 costs 20 × 0.3 = 6
    /// and leaves 94. Hunger works the other way round, with 20 × (1 - 0.8) = 4 and 20 × (1 - 0.3)
    /// = 14. Weakness leaves this limit alone.
    /// </summary>
    [Theory]
    [InlineData(PropertyIdType.San, 50, BuffIdType.DianKuang, false, 100)]
    [InlineData(PropertyIdType.San, 40, BuffIdType.DianKuang, true, 84)]
    [InlineData(PropertyIdType.Thirsty, 40, BuffIdType.KouGan, true, 84)]
    [InlineData(PropertyIdType.Thirsty, 5, BuffIdType.KouGan, true, 94)]
    [InlineData(PropertyIdType.Hungry, 40, BuffIdType.JiE, true, 96)]
    [InlineData(PropertyIdType.Hungry, 5, BuffIdType.JiE, true, 86)]
    [InlineData(PropertyIdType.Health, 49, BuffIdType.XuRuo, true, 100)]
    public void Below_half_a_condition_lowers_the_action_point_limit_until_the_value_recovers(
        PropertyIdType id, int value, BuffIdType condition, bool active, int limit)
    {
        using var game = PlainRun();
        Params(condition, "20", floor: "30");
        var points = Properties.FindRealProperty(PropertyIdType.XingDongLi)!;

        Properties.DeRealProperty(id, 80 - value);
        Assert.Equal(active, Buffs.FindIdBuff(condition) is not null);
        Assert.Equal(limit, points.limit);

        Properties.AddRealProperty(id, 60);
        Assert.Empty(game.Run.buffDic);
        Assert.Equal((80, 100), (points.num, points.limit));
    }

    /// <summary>
    /// Rain cancels the whole loss of 5 water. The talent spares 30 % of the lost spirit: 5 × 0.7 =
    /// 3.5 is truncated to 3, so 77 remain.
    /// </summary>
    [Fact]
    public void Rain_keeps_water_and_a_brave_heart_keeps_part_of_its_spirit()
    {
        using var game = PlainRun(TalentIDType.XiaDaBiYeDe);
        Param(TalentIDType.XiaDaBiYeDe, "30");
        game.Run.weather = WeatherType.XiaoYu;

        Properties.DeRealProperty(PropertyIdType.Thirsty, 5);
        Properties.DeRealProperty(PropertyIdType.San, 5);

        Assert.Equal((80, 77), (Value(PropertyIdType.Thirsty), Value(PropertyIdType.San)));
        Assert.Contains("由于雨水的滋润，水分流失减少", RunLog);
    }

    /// <summary>
    /// Both values lie below half, but Set brings no condition. With 20 the loss passes the check,
    /// rain cuts it to nothing, and the call still logs the rain and brings on the condition. With
    /// 3 the loss of 5 is refused first, so neither follows.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(3, false)]
    public void Rain_takes_no_water_but_a_loss_larger_than_the_value_is_refused_before_the_rain_counts(
        int water, bool counted)
    {
        using var game = PlainRun();
        game.Run.weather = WeatherType.BaoYu;
        Set(PropertyIdType.Thirsty, water);
        RunLog.Clear();

        Properties.DeRealProperty(PropertyIdType.Thirsty, 5);

        Assert.Equal(water, Value(PropertyIdType.Thirsty));
        Assert.Equal(counted, RunLog.Contains("由于雨水的滋润，水分流失减少"));
        Assert.Equal(counted, Buffs.FindIdBuff(BuffIdType.KouGan) is not null);
    }

    [Fact]
    public void A_sickness_already_caught_is_not_caught_again()
    {
        using var game = PlainRun();
        var sicknesses = DataTable.FindIllBuffList();
        // Every percent roll wins, and the draw over the list of sicknesses is steered to the one
        // already caught; otherwise the night could bring a different one.
        game.Rolls(0);
        game.Force(0, sicknesses.Count, sicknesses.FindIndex(buff => buff.Id == (int)BuffIdType.WeiYan));
        Buffs.AddBuff(BuffIdType.WeiYan);
        var caught = Buffs.FindIdBuff(BuffIdType.WeiYan);
        Assert.Equal(["胃疼得不得了，吃啥吐啥，这样下去可不行……"], game.ReadDialogs());

        Buffs.OnEndDay();

        Assert.Same(caught, Buffs.FindIdBuff(BuffIdType.WeiYan));
        Assert.False(game.InDialog);
    }

    /// <summary>
    /// Truncation makes the tiny difference visible: 5 × 0.399... falls short of 2 and costs 1,
    /// while a factor just above 0.4 would cost 2 and leave 78.
    /// </summary>
    [Fact]
    public void A_talents_percentage_is_divided_by_100_before_the_loss_is_truncated()
    {
        using var game = PlainRun(TalentIDType.XiaDaBiYeDe);
        Param(TalentIDType.XiaDaBiYeDe, "60");

        // In single precision 1 - 60 / 100 lies just below 0.4, and 1 - 60 * 0.01 just above it.
        Properties.DeRealProperty(PropertyIdType.San, 5);

        Assert.Equal(79, Value(PropertyIdType.San));
    }

    /// <summary>
    /// The upgrade is added before gastritis halves the gain: (10 + 3) × 50 % = 6.5 gives 6, so
    /// hunger reaches 86. Thirst gets its 6 and health loses its 4 in full. Only one portion was
    /// acquired, so the second use changes nothing.
    /// </summary>
    [Fact]
    public void Food_is_bettered_by_upgrades_and_spoilt_by_gastritis()
    {
        using var game = PlainRun();
        Params(BuffIdType.WeiYan, "50");
        Buffs.AddBuff(BuffIdType.WeiYan);
        Upgraded(UpgradeType.UseItemUltraAddPro, 3, (int)PropertyIdType.Hungry);
        var food = NewItem(row => row with { Type = ItemType.Food, Param1 = "10002|10$10003|6$10004|-4" });
        var meal = Items.GetItem(food, 1)!;

        Items.UseItem(meal);
        Items.UseItem(meal);

        Assert.Equal((86, 86), (Value(PropertyIdType.Hungry), Value(PropertyIdType.Thirsty)));
        Assert.Equal(76, Value(PropertyIdType.Health));
    }

    /// <summary>
    /// Searching restores 30 and sleeping 50, before the bonuses of 6 and 2. Insomnia cuts the sum:
    /// 58 × 0.75 = 43.5 rounds to 44, whereas cutting the 50 alone would end at 46.
    /// </summary>
    [Fact]
    public void Insomnia_takes_its_share_of_the_whole_nights_rest()
    {
        using var game = PlainRun(TalentIDType.BaiYangZuo);
        Param(TalentIDType.BaiYangZuo, "6");
        Upgraded(UpgradeType.XingDongLiUltraRevive, 2);
        Params(BuffIdType.ShiMian, "25");
        Assert.Equal(38, Properties.XingDongLiAddPerDay(EndDayChooseType.Search));

        Buffs.AddBuff(BuffIdType.ShiMian);
        Assert.Equal(44, Properties.XingDongLiAddPerDay(EndDayChooseType.Sleep));
    }

    /// <summary>
    /// The cases are 30 × 0.75 and 50 × 0.67; an exact 33.5 would have gone to 34.
    /// </summary>
    [Theory]
    [InlineData("25", EndDayChooseType.Search, 22)] // 22.5 goes to the even neighbour
    [InlineData("33", EndDayChooseType.Sleep, 33)] // 1 - 33 / 100 is just below 0.67 in single precision: 33.49...
    public void Insomnia_rounds_the_rest_in_single_precision(string share, EndDayChooseType choice, int rest)
    {
        using var game = PlainRun();
        Params(BuffIdType.ShiMian, share);
        Buffs.AddBuff(BuffIdType.ShiMian);

        Assert.Equal(rest, Properties.XingDongLiAddPerDay(choice));
    }

    /// <summary>
    /// The chance is a base of 4 plus health / 50 × weight, rounded: 10 / 50 × 25 = 5 makes 9.
    /// </summary>
    [Theory]
    [InlineData(7, "75", 14)] // 7 / 50 x 75 is 10.5 in single precision, which goes to 10; double lies above it
    [InlineData(35, "45", 36)] // in single precision 31.5 and so 32; double lies below it
    [InlineData(10, "25", 9)]
    public void Weakness_adds_the_nearest_whole_percent_to_the_chance_of_falling_ill(
        int health, string weight, int chance)
    {
        using var game = PlainRun();
        Params(BuffIdType.XuRuo, weight);
        Set(PropertyIdType.Health, health);
        Buffs.AddBuff(BuffIdType.XuRuo);

        Assert.Equal(chance, Buffs.SicknessChance());
    }

    [Fact]
    public void Humidity_weakness_and_madness_add_to_the_chance_of_falling_ill()
    {
        using var game = PlainRun();
        Params(BuffIdType.XuRuo, "20", floor: "50");
        Params(BuffIdType.DianKuang, "0", "10");
        game.Run.weather = WeatherType.ChaoShi;
        Properties.DeRealProperty(PropertyIdType.Health, 70);
        Properties.DeRealProperty(PropertyIdType.San, 40);
        bool IsIll() => game.Run.buffDic.Values.Any(buff => buff.setting.JiBing);

        // Base 4, humidity 30, weakness 20 × 50 % = 10, since health 10 / 50 lies under the floor,
        // and madness 10 × 40 / 50 = 8 make 52. A roll must be below the chance, so 52 stays
        // healthy and 51 falls ill.
        game.Rolls(4 + 30 + 10 + 8);
        Buffs.OnEndDay();
        Assert.False(IsIll());
        game.Rolls(4 + 30 + 10 + 8 - 1);
        Buffs.OnEndDay();
        Assert.True(IsIll());
    }

    [Fact]
    public void An_injury_fades_but_stays_until_it_is_treated_and_dysentery_drains_every_night()
    {
        using var game = PlainRun();
        Params(BuffIdType.ShouShang, "3", "10");
        Params(BuffIdType.LiJi, "5");
        // Losing these rolls keeps new sicknesses out of the four nights.
        game.Rolls(99);
        Buffs.AddBuff(BuffIdType.ShouShang);
        Buffs.AddBuff(BuffIdType.LiJi);
        Assert.Equal(70, Properties.FindRealProperty(PropertyIdType.XingDongLi)!.limit);

        for (var night = 0; night < 4; night++)
        {
            Buffs.OnEndDay();
        }

        // The injury loses a layer a night and stays at 0 on the fourth, while dysentery takes 4 ×
        // 5 from 80.
        Assert.Equal((0, 60), (Buffs.FindIdBuff(BuffIdType.ShouShang)!.curLayer, Value(PropertyIdType.Thirsty)));
        // The medicine has to remove even an injury with no layers left, must leave the dysentery,
        // and is used up.
        Items.UseItem(Items.GetItem(NewItem(row => row with { Type = ItemType.Medicine, Param1 = "10005|10006" }), 1)!);
        Assert.Equal([(int)BuffIdType.LiJi], game.Run.buffDic.Keys);
        Assert.Empty(Items.Knapsack);
    }
}
