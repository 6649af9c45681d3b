/*
 * Checks what the player builds up: talents and their draws, upgrades, battle pass levels, stamina
 * over time, and the costs and gains of phone actions. Tests of lasting progress begin with
 * PlainGame and start a run only if they need one, while the others begin inside a run. Tables are
 * replaced before the run or Init that depends on them. Many results are read from the save, to
 * show that a claim and its reward were stored together.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Talents, upgrades, the battle pass, stamina and the phone's actions.</summary>
public sealed class ProgressTests
{
    private static TalentManager Talents => TalentManager.Instance;

    private static ZhanLingManager Pass => ZhanLingManager.Instance;

    [Fact]
    public void Draws_grow_dearer_and_never_give_an_owned_or_blocked_talent()
    {
        using var game = PlainGame();
        // Of eleven talents the first is blocked and the second already owned, so nine can be
        // drawn. Ten draws therefore end with one refusal, and the coins spent, 6150, cover nine
        // draws.
        Table.TbTalent.SetRows(
            [.. Table.TbTalent.DataList.Take(11).Select((row, index) => row with { Blocked = index == 0 })]);
        game.Info.candidateTalentList = [Table.TbTalent.DataList[1].Id];
        Talents.OnChou();
        Assert.Contains("轮回币不足", game.VisibleTexts);

        Items.GetItem(ItemIdType.LunHuiBi, 10000);
        for (var draw = 0; draw < 10; draw++)
        {
            Talents.OnChou();
        }

        Assert.Contains("已抽到全部天赋", game.VisibleTexts);
        // Both sides are sorted because the order of drawing is random.
        Assert.Equal(Table.TbTalent.DataList.Skip(1).Select(row => row.Id).Order(), Saved.candidateTalentList.Order());
        Assert.Equal(10000 - 6150, Saved.Count(ItemIdType.LunHuiBi));
    }

    [Fact]
    public void Only_the_last_talent_of_a_rarity_is_offered_twice()
    {
        using var game = PlainGame();
        Table.TbTalent.SetRows([.. Table.TbTalent.DataList.Take(3).Select(row => row with { Rarity = 2 })]);
        // Pins each draw from 1 to 100, so all five offers look for the same rarity.
        game.Force(1, 101, 41);

        var offers = Talents.RdmChooseTalent(5);

        Assert.Distinct(offers[..3]);
        // The slice starts at the third offer: by then one talent is left, and it has to fill the
        // fourth and fifth places too.
        Assert.Single(offers[2..].Distinct());
    }

    [Fact]
    public void A_talent_is_explained_once_in_the_life_of_the_save()
    {
        // Two runs with the same talent, so a memory kept only in the run would log the line
        // twice.
        using var game = PlainGame().StartRun(TalentIDType.NiuMa).StartRun(TalentIDType.NiuMa);
        var row = TalentIDType.NiuMa.Row();

        // The text must match to the character, including the full-width opening and plain closing
        // bracket.
        Assert.Single(RunLog, $"触发天赋：{row.Name}（{row.FunctionDes})");
    }

    [Fact]
    public void The_monthly_card_gives_once_a_day_even_across_a_restart()
    {
        using var game = PlainRun(TalentIDType.MoonCard);
        // The second number is the daily gift: 2 diamonds, and 4 after another day.
        Param(TalentIDType.MoonCard, "9|2");

        Talents.OnGetDailyMoonCardAward();
        Talents.OnGetDailyMoonCardAward();
        // The claim mark and the diamonds must be in one save. If only the diamonds were stored, a
        // restart would allow a second claim.
        Assert.Equal((true, 2), (Saved.singleGameData!.todayGetMoonCardAward, Saved.Count(ItemIdType.ZuanShi)));

        game.PassNight();
        Talents.OnGetDailyMoonCardAward();
        Assert.Equal(4, Items.FindItemNum(ItemIdType.ZuanShi));
    }

    [Fact]
    public void A_battle_pass_award_needs_its_level_and_an_open_lane_and_is_saved_with_its_claim()
    {
        using var game = PlainGame();
        // Level 1 takes 2 experience; the left lane pays 80 and the right 160.
        Table.TbZhanLing.SetRows(new ZhanLingSetting(1, 2, "10001|80", "10001|160"));
        game.StartRun(TalentIDType.DaYueKa);
        Pass.OnAddExp();
        Pass.GetZhanLingAward(1, left: true);
        Assert.False(Pass.CheckIfHaveGetAward(1, left: true));

        Pass.OnAddExp();
        Pass.GetZhanLingAward(1, left: true);
        Pass.GetZhanLingAward(1, left: true);
        Pass.GetZhanLingAward(1, left: false);
        // Of three claims at level 1 only the first pays: the second is a repeat and the right
        // lane is closed. The list index is the level less one.
        Assert.Equal((true, 80), (Saved.singleGameData!.zhanLingGetAwardLeftList[0], Saved.Count(ItemIdType.Money)));

        Pass.OnAddExp();
        Pass.OnAddExp();
        // Levelling up brought the experience back to 0, and at the top level it gathers again
        // without a further level.
        Assert.Equal((1, 2), (game.Run.curZhanLingLevel, game.Run.curZhanLingExp));
    }

    [Fact]
    public void The_premium_pass_starts_at_the_top_only_together_with_the_pass()
    {
        using var game = PlainGame();

        // The premium talent alone has no pass to lift, so the level stays at 0.
        Assert.Equal(0, game.StartRun(TalentIDType.GaoJiDaYueKa).Run.curZhanLingLevel);
        Assert.Equal(
            Pass.TopLevel,
            game.StartRun(TalentIDType.GaoJiDaYueKa, TalentIDType.DaYueKa).Run.curZhanLingLevel);
    }

    [Fact]
    public void At_the_top_of_the_pass_every_free_award_is_open_and_boxes_only_add_experience()
    {
        using var game = PlainGame();
        Table.TbZhanLing.SetRows(
            new ZhanLingSetting(1, 5, "10001|80", "10001|160"), new ZhanLingSetting(2, 5, "10001|200", "10001|400"));
        game.StartRun(TalentIDType.DaYueKa, TalentIDType.GaoJiDaYueKa);

        Pass.GetZhanLingAward(1, left: true);
        Pass.GetZhanLingAward(2, left: true);
        // Six boxes exceed the 5 that a level takes, so a pass that could still climb would show
        // it.
        for (var box = 0; box < 6; box++)
        {
            Pass.OnAddExp();
        }

        Assert.Equal(280, Saved.Count(ItemIdType.Money));
        Assert.Equal((2, 6), (game.Run.curZhanLingLevel, game.Run.curZhanLingExp));
    }

    [Fact]
    public void Upgrades_follow_the_table_and_are_bought_level_by_level_up_to_the_top()
    {
        using var game = PlainGame();
        var upgrades = UpgradeManager.Instance;
        Table.TbUpgrade.SetRows(
            new UpgradeSetting(900, (int)UpgradeType.WorkMoneyAdd, "10|20", "", "", "", "", "5|8", "10022"));
        // Init rebuilds the player's upgrade list from the replaced table, which leaves this one
        // row.
        upgrades.Init();
        var upgrade = Assert.Single(game.Info.upgradeDataList);
        Items.GetItem(ItemIdType.LunHuiBi, 100);

        for (var tries = 0; tries < 3; tries++)
        {
            upgrades.OnUpgrade(upgrade);
        }

        // The two levels cost 10 + 20 = 30, and the third try changes nothing. At level 2 the
        // bonus is the second number of "5|8", and it reaches only the job the row names.
        Assert.Equal((2, 70), (Saved.upgradeDataList[0].curLevel, Saved.Count(ItemIdType.LunHuiBi)));
        Assert.Equal(8, upgrades.UltraWorkAddBaiFen(NPCIDType.BaTai));
        Assert.Equal(0, upgrades.UltraWorkAddBaiFen(NPCIDType.XiuCheDian));
    }

    /// <summary>
    /// One point comes every 360 seconds. 3000 seconds hold 8 periods, so the mark moves to 2880
    /// and the other 120 seconds count towards the next point. The refill stops at 100, but a value
    /// already above that is not cut.
    /// </summary>
    [Theory]
    [InlineData(95, 3000, 100, 2880)]
    [InlineData(10, 720, 12, 720)]
    [InlineData(10, 359, 10, 0)]
    [InlineData(120, 400, 120, 360)]
    public void Stamina_refills_by_whole_periods(int before, int now, int after, int mark)
    {
        using var game = PlainGame();
        (game.Info.tiLiNum, game.Info.timeData.lastReviveTiLiTime) = (before, 0);

        TiLiManager.Instance.TimeAddTiLi(0, now);

        Assert.Equal((after, mark), (game.Info.tiLiNum, game.Info.timeData.lastReviveTiLiTime));
    }

    /// <summary>
    /// The cost has to be below the 80 points held: 79 leaves 1, while 80 is refused and brings
    /// neither gain.
    /// </summary>
    [Theory]
    [InlineData(79, 1, 83, 20)]
    [InlineData(80, 80, 80, 0)]
    public void A_phone_action_never_takes_the_last_action_point(int cost, int points, int skill, int money)
    {
        using var game = PlainRun();

        ActionManager.Instance.OnAction(new ActionSetting(1, "", "", "", "", cost, "20002|3", "10001|20"));
        game.Advance(1);

        Assert.Equal(
            (points, skill, money),
            (Value(PropertyIdType.XingDongLi), Value(PropertyIdType.Skill), Items.FindItemNum(ItemIdType.Money)));
    }

    [Theory]
    [InlineData(false, 151)]
    [InlineData(true, 100)]
    public void A_market_trader_meets_only_rates_below_par(bool trader, int below)
    {
        using var game = PlainRun(trader ? [TalentIDType.CaoPanShou] : []);
        // The upper bound is exclusive, so the trader's rates end at 99 and the others' at 150.
        // The pinned 77 is returned when the draw uses exactly these bounds.
        game.Force(50, below, 77);

        DiXiaQianZhuangManager.Instance.GenerateHuiLv();

        Assert.Equal(77, game.Run.todayHuiLv);
    }

    [Theory]
    [InlineData("20002|3", "10001|20", "钱+20")]
    [InlineData("20002|3", "", "技术+3")]
    [InlineData("", "", "")]
    public void A_phone_action_names_its_item_gain_before_its_property_gain(string property, string item, string line)
    {
        using var game = PlainRun();

        ActionManager.Instance.OnAction(new ActionSetting(1, "", "", "", "", 1, property, item));
        game.Advance(1);

        // One dialog appears in each case. When both gains are present it names only the item.
        Assert.Equal([line], game.ReadDialogs());
    }

    [Fact]
    public void A_full_stamina_still_moves_its_mark_and_announces_the_change()
    {
        using var game = PlainGame();
        var times = game.Info.timeData;
        (game.Info.tiLiNum, times.lastReviveTiLiTime, times.lastRecordedTime) = (100, 1000, 0);
        List<TheEventType> heard = [];
        EventCenter.Register(TheEventType.ADAddTiLi, () => heard.Add(TheEventType.ADAddTiLi));
        EventCenter.Register(TheEventType.OnTiLiChanged, () => heard.Add(TheEventType.OnTiLiChanged));

        // The span of 36007 seconds holds 100 whole periods, so the mark moves from 1000 to 37000
        // and 7 seconds remain. The first argument becomes the last recorded time.
        TiLiManager.Instance.TimeAddTiLi(1000, 1000 + 36000 + 7);

        // Both events are raised, in this order, although the stamina stays at 100.
        Assert.Equal([TheEventType.ADAddTiLi, TheEventType.OnTiLiChanged], heard);
        Assert.Equal((100, 37000L, 1000L), (game.Info.tiLiNum, times.lastReviveTiLiTime, times.lastRecordedTime));
    }
}
