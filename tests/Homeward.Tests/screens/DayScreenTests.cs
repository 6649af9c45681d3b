/*
 * Plays nights through the menu and checks the choice panel, the morning's summary and the endings
 * that can come instead. OpenNight opens the choice panel, and Spend goes on from there: it
 * chooses, ends the day, lets a second pass, reads the dialogs and hands back the summary. State
 * such as the day, the theft rate and the scripted rolls is set beforehand, because the night
 * works from it.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The choice of the night and the morning's summary.</summary>
public sealed class DayScreenTests
{
    [Fact]
    public void The_night_needs_a_choice_shows_its_risk_and_forgets_it_when_put_off()
    {
        using var game = PlainRun();
        EndDayManager.Instance.rdmbeStolenRate = 3;
        var night = OpenNight(game);

        game.TapText("搜寻物资");
        Assert.Equal("遭窃概率：18%", night.txt_todayStolenRate.Value);
        game.TapText("守卫");
        Assert.Equal("遭窃概率：0%", night.txt_todayStolenRate.Value);
        // Exactly one mark, on the third entry: guarding took it over from searching.
        Assert.Equal([false, false, true], night.viewList.Select(view => view.obj_choose.Active));

        game.TapText("再等等");
        // Reopened after being put off, the panel holds no choice, so ending the day only brings
        // the hint.
        game.Tap(OpenNight(game).btn_endDay);
        Assert.Contains("请选择如何度过今晚", game.VisibleTexts);
        Assert.False(game.IsOpen<BlackMaskPanel>());
    }

    [Fact]
    public void Sleeping_leads_to_a_summary_of_the_day_and_then_to_the_supplies()
    {
        using var game = PlainRun();
        Items.GetItem(ItemIdType.Money, 250);
        game.Rolls(99);

        var summary = Spend(game, "睡觉");

        // Superset allows other texts on the screen; these four only have to be among them.
        Assert.Superset(
            new HashSet<string> { "昨天睡得很沉，就是脖子有点痛", "获得钱X250", "距离下次交付还有9天", "你还有29天的时间逃出生天" },
            game.VisibleTexts.ToHashSet());
        // The 250 held are a quarter of the 1000 due at the first payment.
        Assert.Equal((0.25f, ""), (summary.img_xinYongBiBar.Fill, summary.txt_jianShenFang.Value));
        Assert.Equal((false, false), (summary.trans_beStolen.Active, summary.trans_search.Active));
        game.TapText("开始新的一天");
        Assert.True(game.CanTap(game.Panel<UseItemPanel>().btn_emptyClose!));
    }

    [Fact]
    public void The_summary_lists_what_was_stolen_and_found_and_the_next_one_forgets_them()
    {
        using var game = PlainRun();
        Items.GetItem(NewItem(row => row with { BeRubbedRate = "50|50" }), 8);
        EndDayManager.Instance.rdmbeStolenRate = 100;
        game.Rolls(40);
        game.Force(8, 12, 11);

        var summary = Spend(game, "搜寻物资");
        // Half of the eight are gone, shown as one entry with the count 4.
        Assert.Equal("4", Assert.Single(game.Views<WithCountItemView>(summary.grid_beStolen)).txt_count.Value);
        Assert.Equal(11, game.Views<WithCountItemView>(summary.grid_yesterdaySearch).Count);

        game.CloseOverlays();
        Assert.Empty(game.Views<WithCountItemView>(Spend(game, "守卫").Node));
    }

    /// <summary>
    /// The run counts to day 30: 30 - 29 = 1 and 30 - 5 = 25 days left. The payment is counted to
    /// its own day, 9 - 5 = 4, and with no gym days that line is empty.
    /// </summary>
    [Theory]
    [InlineData(29, 29, 0, "你还有1天的时间", "距离下次交付还有0天", "")]
    [InlineData(5, 9, 3, "你还有25天的时间", "距离下次交付还有4天", "健身卡剩余时间：3天")]
    public void The_summary_counts_the_days_to_the_end_to_the_payment_and_on_the_gym_card(
        int day, int payDay, int gymDays, string left, string toPay, string gym)
    {
        using var game = PlainRun();
        (game.Run.day, game.Run.nextJiaoFuDay) = (day, payDay);
        NPCManager.Instance[NPCIDType.JianShenFang].remainDay = gymDays;

        // Opened directly, without a night, so the day stays as set above.
        var summary = Panels.OpenPanel<DailyResultPanel>(Panels.trans_layer3)!;

        Assert.StartsWith(left, summary.txt_remainDay.Value);
        Assert.Equal((toPay, gym), (summary.txt_nextJiaoFuRemainDay.Value, summary.txt_jianShenFang.Value));
    }

    /// <summary>
    /// Paying takes 1000 from 1581 and leaves 581 with 3000 due next; refusing keeps the money but
    /// raises the sum to 3500.
    /// </summary>
    [Theory]
    [InlineData("交钱", 581, 3000)]
    [InlineData("没钱", 1581, 3500)]
    public void The_summary_follows_the_money_and_the_schedule_while_the_smuggler_is_answered(
        string answer, int money, int due)
    {
        using var game = PlainRun();
        Items.GetItem(ItemIdType.Money, 1581);
        game.Run.day = 9;
        game.Rolls(99);

        game.PassNight();
        // The summary is already open when the answer is given, so the checks below hold only if
        // it follows the change.
        var summary = game.Panel<DailyResultPanel>();
        game.Choose(answer);

        var held = Assert.Single(game.Views<NoKuangItemView>(summary.grid_xinYongBi));
        Assert.Equal(($"钱X{money}", "距离下次交付还有10天"), (held.txt_num.Value, summary.txt_nextJiaoFuRemainDay.Value));
        Assert.Equal((float)money / due, summary.img_xinYongBiBar.Fill);
    }

    /// <summary>
    /// Water is low in both rows and yet the titles differ, so the title depends on the other value
    /// too.
    /// </summary>
    [Theory]
    [InlineData(PropertyIdType.Hungry, "骗人之心不可有，防骗之心不可无")]
    [InlineData(PropertyIdType.San, "欺诈陷阱戏于指尖,天上馅饼伪如水月")]
    public void Of_two_values_that_run_out_the_first_names_the_death(PropertyIdType besidesWater, string title)
    {
        using var game = PlainRun();
        game.Run.weather = WeatherType.DaWu;
        Set(PropertyIdType.Thirsty, 1);
        Set(besidesWater, 0);

        game.PassNight();
        game.ReadDialogs();

        Assert.Equal(title, game.Panel<JudgePanel>().txt_label.Value);
    }

    [Fact]
    public void A_betrayed_smuggler_ends_the_run_even_on_a_payment_day()
    {
        // Day 9 turns into day 10, a payment day, overnight; the ending has to win over the
        // payment.
        using var game = PlainRun();
        (game.Run.day, game.Run.result_chenChen1) = (9, true);

        game.PassNight();

        Assert.Contains("回国的路已经断绝，你既后悔，又绝望", game.ReadDialogs());
        Assert.Equal("祸从口出", game.Panel<JudgePanel>().txt_label.Value);
        Assert.Equal([ResultType.ChenChen1], game.Info.triggeredNPCResList);
    }

    private static EndDayChoosePanel OpenNight(GameDriver game)
    {
        game.Tap(game.Panel<SingleGameMenuPanel>().btn_nextDay);
        return game.Panel<EndDayChoosePanel>();
    }

    private static DailyResultPanel Spend(GameDriver game, string choice)
    {
        var night = OpenNight(game);
        game.TapText(choice);
        game.Tap(night.btn_endDay);
        game.Advance(seconds: 1);
        game.ReadDialogs();
        return game.Panel<DailyResultPanel>();
    }
}
