/*
 * Follows the payments demanded on days 10, 20 and 30, from the sums asked to the endings they
 * lead to. WakeOn jumps straight to a morning by setting the day and calling DailyDialog, while
 * RunBefore stops on the evening before so that a real night can pass. Settle answers one demand,
 * and must be called in day order because each answer changes the next sum. Continue restarts the
 * game to show what survives quitting.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>The smuggler's demands, answered, refused and interrupted.</summary>
public sealed class PaymentTests
{
    private const string Pay = "交钱";
    private const string Refuse = "没钱";
    private const string Early = "early";

    /// <summary>
    /// The instalments are 1000 and 2000, with 7000 left. Each refusal carries the sum over and
    /// adds 500: refusing the first makes the second 1000 + 2000 + 500 = 3500, and refusing both
    /// leaves 11000.
    /// </summary>
    [Theory]
    [InlineData(Pay, Pay, 3000, 7000)]
    [InlineData(Pay, Refuse, 1000, 9500)]
    [InlineData(Refuse, Pay, 3500, 7000)]
    [InlineData(Refuse, Refuse, 0, 11000)]
    [InlineData(Early, Early, 3000, 7000)]
    [InlineData(Early, Refuse, 1000, 9500)]
    [InlineData(Refuse, Early, 3500, 7000)]
    public void The_two_instalments_decide_what_the_way_home_costs(string first, string second, int paid, int rest)
    {
        using var game = RunWith(money: 20000);

        Settle(game, 10, first);
        Settle(game, 20, second);
        Assert.Contains($"剩下的{rest}都给我结清", game.Run.chatList[^1].content);
        Assert.Equal((20000 - paid, paid), (Money, game.Run.haveJiaoFuMoney));
        // Paying early counts as a payment just like paying on the day.
        Assert.Equal(new[] { first, second }.Count(answer => answer != Refuse), game.Run.totalJiaoFuTimes);

        WakeOn(game, 30);
        Assert.Contains($"把剩下的{rest}块钱给我", Assert.Single(game.ReadDialogs()));
        // On the last day there is no choice to refuse.
        Assert.Equal([Pay], game.Choices);
    }

    [Fact]
    public void Offering_money_that_one_lacks_counts_as_refusing()
    {
        // One short of the 1000 due on day 10.
        using var game = RunWith(money: 999);
        WakeOn(game, 10);

        var lines = game.Choose(Pay);

        Assert.Equal(["你身上哪有这么多钱？别想蒙混过去！", game.Run.chatList[^1].content], lines);
        // The money stays untouched, and the next demand is the same 3500 that an open refusal
        // brings.
        Assert.Equal((999, 3500, 20), (Money, game.Run.nextPeriodNeedMoney, game.Run.nextJiaoFuDay));
    }

    /// <summary>
    /// No instalment was asked before the jump to day 30, so the sum due is still 1000 and 999
    /// falls short. The ambush takes precedence on either day, whether or not the player can pay.
    /// </summary>
    [Theory]
    [InlineData(30, 1000, false, ResultType.None, true)]
    [InlineData(30, 999, false, ResultType.XiaLuoBuMing, false)]
    [InlineData(30, 1000, true, ResultType.ChenChen2, false)]
    [InlineData(10, 1000, true, ResultType.ChenChen2, false)]
    [InlineData(10, 0, true, ResultType.ChenChen2, false)]
    public void The_last_demand_or_an_ambush_ends_the_run(
        int day, int money, bool followed, ResultType ending, bool pass)
    {
        using var game = RunWith(money);
        game.Run.result_chenChen2 = followed;
        WakeOn(game, day);

        game.Choose(Pay);

        game.AssertEnded(ending, pass);
        Assert.Equal(followed, game.Info.triggeredNPCResList.Contains(ResultType.ChenChen2));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void A_demand_left_unanswered_is_made_again_on_continuing(int day, bool savedWhileOpen)
    {
        using var game = RunBefore(day);
        game.PassNight();
        var demand = game.ReadDialogs()[^1];
        // A save made while the demand is open must not mark it as answered, so both cases expect
        // the same repeat.
        if (savedWhileOpen)
        {
            ArchiveManager.Instance.Save();
        }

        Continue(game);

        Assert.Equal([demand], game.ReadDialogs());
        Assert.Contains(Pay, game.Choices);
        // The next payment day moves on by ten but stops at 30.
        Assert.Equal(Math.Min(day + 10, 30), game.Run.nextJiaoFuDay);
    }

    [Theory]
    [InlineData(10, Pay)]
    [InlineData(10, Refuse)]
    [InlineData(10, Early)]
    [InlineData(20, Pay)]
    [InlineData(20, Refuse)]
    [InlineData(20, Early)]
    public void A_demand_that_was_dealt_with_is_not_repeated(int day, string answer)
    {
        using var game = RunBefore(day);
        if (answer == Early)
        {
            // Paying early happens on the evening before, so it has to come before the night
            // passes.
            PaymentSchedule.PayEarly();
        }

        game.PassNight();
        if (answer != Early)
        {
            game.Choose(answer);
        }

        // Recorded before the restart, to show that continuing neither charges again nor raises
        // the next sum.
        var settled = (Money, game.Run.nextPeriodNeedMoney);

        Continue(game);

        Assert.False(game.InDialog);
        Assert.Equal(settled, (Money, game.Run.nextPeriodNeedMoney));
    }

    [Theory]
    [InlineData(ResultType.ESi)]
    [InlineData(ResultType.ChenChen1)]
    public void Quitting_on_a_fatal_last_morning_does_not_buy_the_way_home(ResultType fate)
    {
        using var game = RunBefore(30);
        // Hunger at 1 makes the night fatal, while 80 keeps starvation out of the other case. The
        // player holds enough money to pay, so only the fate can explain the failed ending.
        Set(PropertyIdType.Hungry, fate == ResultType.ESi ? 1 : 80);
        game.Run.result_chenChen1 = fate == ResultType.ChenChen1;
        game.PassNight();

        Continue(game);
        game.ReadDialogs();

        game.AssertEnded(fate, pass: false);
    }

    private static GameDriver RunWith(int money)
    {
        var game = PlainRun();
        Items.GetItem(ItemIdType.Money, money);
        return game;
    }

    /// <summary>A rich player's evening before a payment day, with the earlier instalments refused.</summary>
    private static GameDriver RunBefore(int day)
    {
        var game = RunWith(money: 20000);
        for (var earlier = 10; earlier < day; earlier += 10)
        {
            Settle(game, earlier, Refuse);
        }

        // Set after the loop, because each settlement moves the day to its own payment day.
        game.Run.day = day - 1;
        game.Rolls(99);
        return game;
    }

    private static void WakeOn(GameDriver game, int day)
    {
        game.Run.day = day;
        Records.DailyDialog();
    }

    private static void Settle(GameDriver game, int day, string answer)
    {
        if (answer == Early)
        {
            PaymentSchedule.PayEarly();
        }

        WakeOn(game, day);
        // An early payment leaves the morning without a dialog, so there is nothing to choose.
        Assert.Equal(answer != Early, game.InDialog);
        if (answer != Early)
        {
            game.Choose(answer);
        }
    }

    /// <summary>
    /// The restarted game asks before resuming the saved run, and the tap confirms it.
    /// </summary>
    private static void Continue(GameDriver game) => game.Restart().TapText("确定");
}
