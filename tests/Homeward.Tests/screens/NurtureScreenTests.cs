/*
 * Exercises the YangChengPanel, opened from the start screen: the talent draw, the upgrade board
 * and the free coins with their waiting time. The GameDriver sits in a field and is renewed for
 * each case by xUnit, then closed by Dispose. OpenWith hands out coins and opens the panel, and
 * WatchGiftVideo claims the gift by way of a whole video. Timing is under the tests' control
 * through Advance, Frame and the driver's clock.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Talent draws, upgrades and the gift of coins.</summary>
public sealed class NurtureScreenTests : IDisposable
{
    /// <summary>
    /// Just long enough for a draw to finish: the first test sees none counted after 2.2 seconds
    /// and one after 0.2 more.
    /// </summary>
    private const float DrawTime = 2.4f;

    private readonly GameDriver game = GameDriver.AtStart();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_draw_is_paid_only_when_its_shaking_runs_to_the_end()
    {
        // The first draw costs 100, so 120 coins leave the 20 checked below, too few for the next
        // price of 150.
        var screen = OpenWith(coins: 120);
        game.Tap(screen.btn_chou);
        game.Advance(1);
        // Leaving the page calls the draw off: a full DrawTime after coming back must still not
        // complete it.
        game.Tap(screen.btn_upgradePage);
        game.Tap(screen.btn_chouPage);
        game.Advance(DrawTime);

        game.Tap(screen.btn_chou);
        game.Advance(2);
        // A tap during the shaking starts it over. At the next check 4.2 seconds have passed since
        // the first tap, but only 2.2 since this one, so no draw is counted yet.
        game.Tap(screen.btn_chou);
        game.Advance(2.2f);
        Assert.Equal(0, game.Info.totalChouTalentNum);

        game.Advance(0.2f);
        var drawn = Assert.Single(game.Views<ChouResTalentView>());
        Assert.Equal(game.Info.candidateTalentList[^1], drawn.talentSetting.Id);
        Assert.NotNull(drawn.img_rarity.Sprite);
        Assert.Equal(["轮回币X20"], TextsIn(screen.grid_lunHuiBi));
        Assert.Equal(["轮回币X150"], TextsIn(screen.grid_chouNeed));

        game.TapText("收下");
        game.Tap(screen.btn_chou);
        // The shortage is told when the shaking ends and not at the tap.
        Assert.DoesNotContain("轮回币不足", game.VisibleTexts);
        game.Advance(DrawTime);
        Assert.Contains("轮回币不足", game.VisibleTexts);
    }

    [Fact]
    public void An_upgrade_is_unlocked_and_raised_to_its_top_level()
    {
        var upgrade = game.Info.upgradeDataList[^1];
        // Makes an upgrade of two levels: [0] becomes 5 and then 9, and the steps cost 10 and 20,
        // which the 30 coins pay exactly.
        upgrade.setting = upgrade.setting with { Des = "加[0]", DesParam = "5|9", NextLvNeedNum = "10|20" };
        var screen = OpenWith(coins: 30);

        // The nodes are part of the template, and must work as well at a second opening.
        game.Tap(screen.btn_emptyClose);
        game.TapText("养成");
        game.Tap(screen.btn_upgradePage);
        var node = screen.upgradeNodeViewList.Single(node => node.data == upgrade);
        game.Tap(node.btn);
        Assert.Equal(("Lv.1", "加5", "10"), Details());
        Assert.NotEqual(Color.White, node.img.Color);

        game.TapText("解锁");
        // Unlocking gives the level already described, so only the price moves, from 10 to 20.
        Assert.Equal(("Lv.1", "加5", "20"), Details());
        Assert.Equal(Color.White, node.img.Color);

        game.TapText("升级");
        // At the top level no price is left to show and neither button remains.
        Assert.Equal(("Lv.2", "加9", ""), Details());
        Assert.Empty(game.VisibleTexts.Intersect(["解锁", "升级"]));

        (string, string, string) Details() =>
            (screen.txt_curChoosedUpgradeLv.Value, screen.txt_curChoosedUpgradeDes.Value,
                screen.txt_curChoosedUpgradeConsume.Value);
    }

    /// <summary>
    /// Both sides are sorted, so the board may arrange its nodes freely, but a missing or doubled
    /// id fails.
    /// </summary>
    [Fact]
    public void The_board_has_one_node_for_each_upgrade() => Assert.Equal(
        Table.TbUpgrade.DataMap.Keys.Order(), OpenWith(coins: 0).upgradeNodeViewList.Select(node => node.id).Order());

    [Fact]
    public void The_gift_opens_once_in_ten_minutes()
    {
        var screen = OpenWith(coins: 0);
        WatchGiftVideo(screen);
        Assert.Equal(2000, Saved.Count(ItemIdType.LunHuiBi));
        game.Panel<AwardPanel>().Close();

        // Of the 600 seconds of waiting 475 have passed. The remaining 125 are 2 minutes and 5
        // seconds, shown as "2:5" without padding.
        game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(game.Info.lastADGetLunHuiBiTime + 475);
        game.Tap(screen.btn_adGetLunHuiBi);
        game.Advance(0.2f);
        Assert.False(game.IsOpen<AdviceVideoPanel>());
        Assert.Equal(("2:5", "idle_1"), (screen.txt_adGetLunHuiBiCD.Value, screen.ske_adGetLunHuiBi.Current!.Name));

        game.Frame(125);
        Assert.Equal(("可领取", "jump_1"), (screen.txt_adGetLunHuiBiCD.Value, screen.ske_adGetLunHuiBi.Current!.Name));
    }

    [Fact]
    public void Both_screens_follow_the_coins_through_zero()
    {
        var start = game.Panel<StartPanel>();
        Assert.Empty(TextsIn(start.grid_lunHuiBi));

        var screen = OpenWith(coins: 100);
        game.Tap(screen.btn_chou);
        game.Advance(DrawTime);
        game.TapText("收下");
        // The draw takes all 100 coins. At zero the start screen drops its count, while the
        // YangChengPanel goes on showing one.
        Assert.Empty(TextsIn(start.grid_lunHuiBi));
        Assert.Equal(["轮回币X0"], TextsIn(screen.grid_lunHuiBi));

        WatchGiftVideo(screen);
        Assert.Equal(["轮回币X2000"], TextsIn(start.grid_lunHuiBi));
        Assert.Equal(["轮回币X2000"], TextsIn(screen.grid_lunHuiBi));
    }

    [Theory]
    [InlineData("qiantong_idle1", false, 0)]
    [InlineData("qiantong_yao1", true, 0)]
    [InlineData("jump_1", false, 0)]
    [InlineData("idle_1", false, 600)]
    public void The_cup_and_the_gift_really_move(string clip, bool drawing, int secondsToWait)
    {
        // Puts the last gift back so that secondsToWait of the 600 seconds remain: 0 makes the
        // gift ready and 600 leaves the whole wait.
        game.Info.lastADGetLunHuiBiTime = CGameTime.Instance.GetTimeStamp() - 600 + secondsToWait;
        var screen = OpenWith(coins: 0);
        // The cup shakes even without coins, because the price is only asked at the end.
        if (drawing)
        {
            game.Tap(screen.btn_chou);
        }

        // A clip's name would not prove any movement, so the offset, scale and rotation of all the
        // figure's descendants are compared 0.3 seconds apart.
        var figure = game.Views<Skeleton>().Single(skeleton => skeleton.Current?.Name == clip);
        var before = Pose();
        game.Advance(0.3f);
        Assert.NotEqual(before, Pose());

        List<(Vector2, Vector2, float)> Pose() =>
            [.. figure.Node.Descendants().Select(bone => (bone.Offset, bone.Scale, bone.Rotation))];
    }

    /// <summary>
    /// Adds the coins before the panel opens. With zero nothing is gained at all, so the start
    /// screen's empty count can be tested too.
    /// </summary>
    private YangChengPanel OpenWith(int coins)
    {
        if (coins > 0)
        {
            Items.GetItem(ItemIdType.LunHuiBi, coins);
        }

        game.TapText("养成");
        return game.Panel<YangChengPanel>();
    }

    private void WatchGiftVideo(YangChengPanel screen)
    {
        game.Tap(screen.btn_adGetLunHuiBi);
        game.WatchVideo();
    }

    /// <summary>
    /// Reads only visible texts below the node, so a hidden count gives an empty sequence.
    /// </summary>
    private IEnumerable<string> TextsIn(Node node) => game.Visible<Text>(node).Select(text => text.Value);
}
