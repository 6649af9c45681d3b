/*
 * Checks the weights boxes are drawn from, the events and log lines of opening one, and the
 * effects of taking its contents. The tests drive the BaoXiangManager singleton on a fresh run,
 * with table rows, talent parameters or dice set beforehand. Listeners registered with EventCenter
 * before the call record what an open screen would receive.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>What boxes turn up, and what taking it does.</summary>
public sealed class BoxTests
{
    private static BaoXiangManager Boxes => BaoXiangManager.Instance;

    // A total of 215 gives 21, not 22: in single precision 10 x 0.01 lies just below 0.1, so 21.5 is never reached.
    [Theory]
    [InlineData(800, 100)]
    [InlineData(15, 21)]
    [InlineData(805, 100)]
    [InlineData(807, 101)]
    public void Luck_adds_gold_in_proportion_to_the_weights_that_a_keen_eye_has_doubled(int rest, int gold)
    {
        using var game = PlainRun(TalentIDType.ChaYanGuanSe, TalentIDType.OuHuang);
        Param(TalentIDType.OuHuang, "10");
        // The talent doubles the first weight to 200, and gold gets 10 percent of the total after
        // that. With 800 the total is 1000 and gold 100; without the doubling it would be 90. 807
        // gives 100.7, which rounds up to 101.
        Table.TbBaoXiang.SetRows(
            new((int)ItemIdType.YingTongHuo, "", "", 100), new((int)ItemIdType.Cola, "", "", rest));

        Assert.Equal(
            [(ItemIdType.YingTongHuo, 200), (ItemIdType.Cola, rest), (ItemIdType.JinTiao, gold)],
            LootTable.Ordinary().WithLuckyGold().Entries);
    }

    [Fact]
    public void A_new_draw_reaches_the_open_screen_and_only_the_high_grade_box_grows_with_the_upgrade()
    {
        using var game = PlainRun();
        Upgraded(UpgradeType.BaoXiangUltraAdd, 2);
        // Draws from 2 up to 6 all give 5, so both sizes are fixed numbers.
        game.Force(2, 6, 5);
        List<int> sizes = [];
        EventCenter.Register(TheEventType.ReGenerateBaoXiangAward, args => sizes.Add(((List<ItemData>)args[0]!).Count));

        Boxes.OnOpenBaoXiang(reGenerate: true);
        Boxes.OpenGaoJiBaoXiang(reGenerate: true);

        Assert.Equal([10, 7], sizes);
        // A redraw travels only through the event, so it must not open a result panel of its own.
        Assert.False(game.IsOpen<BaoXiangResPanel>());
    }

    [Fact]
    public void A_new_draw_is_logged_and_announced_again()
    {
        using var game = PlainRun();
        game.Run.day = 5;
        var opened = 0;
        EventCenter.Register(TheEventType.OnOpenBaoXiang, () => opened++);

        Boxes.OnOpenBaoXiang(reGenerate: false);
        Boxes.OnOpenBaoXiang(reGenerate: true);

        Assert.Equal(2, opened);
        Assert.Equal(2, RunLog.Count(line => line == "这样的臭味你竟然有些习惯了，翻出好东西时甚至有些惊喜"));
    }

    [Theory]
    [InlineData(4, "走大运了，翻到硬通货这个好宝贝")]
    [InlineData(10, "又是这些东西，要是能捡到一扎钱就好了")]
    public void The_days_remark_outranks_that_of_a_find(int day, string remark)
    {
        using var game = PlainRun();
        game.Run.day = day;

        // Both rows take the same find, so only the day can change the remark: day 10 has one of
        // its own, day 4 leaves the word to the find.
        Assert.Equal(remark, Boxes.RecordAfterFanBaoXiang(ItemStack.Parse("20011|1$20012|1")));
    }

    [Fact]
    public void Each_finger_costs_spirit_and_each_box_earns_one_experience()
    {
        using var game = PlainRun();
        Table.TbItem.SetRow(Table.TbItem[ItemIdType.DuanDiaoDeShouZhi] with { Param1 = "6" });

        // Two fingers at 6 each take spirit from 80 to 68. Three stacks still earn one experience,
        // because it is counted per box.
        Boxes.GetBaoXiangAward(ItemStack.Parse("20011|1$20011|1$20012|1"));

        Assert.Equal((68, 1), (Value(PropertyIdType.San), game.Run.curZhanLingExp));

        // An empty box counts as well.
        Boxes.GetBaoXiangAward([]);
        Assert.Equal(2, game.Run.curZhanLingExp);
    }
}
