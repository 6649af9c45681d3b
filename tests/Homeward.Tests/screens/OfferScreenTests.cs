/*
 * Tests the three offers that talents bring into the run's menu: MoonCardAwardPanel,
 * ShouChongPanel and ZhanLingPanel. Each run starts with the matching talent, as the menu button
 * depends on it. Where amounts matter, the talent's parameter or the table's rows are replaced
 * before the panel opens, so the expected numbers stand in the test itself. Claims are then made
 * by taps and checked in the stock, the save or the views.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The monthly card, the first-recharge gift and the battle pass.</summary>
public sealed class OfferScreenTests
{
    [Fact]
    public void The_monthly_card_gives_what_it_shows_and_closes()
    {
        using var game = PlainRun(TalentIDType.MoonCard);
        // The second number is the amount, so the card has to show 2 and give 2.
        Param(TalentIDType.MoonCard, "9|2");
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_moonCard);
        var card = game.Panel<MoonCardAwardPanel>();
        Assert.Equal("2", Assert.Single(game.Views<AwardItemView>(card.grid)).txt_count.Value);

        game.Tap(card.btn);

        Assert.Equal((2, false), (Items.FindItemNum(ItemIdType.ZuanShi), game.IsOpen<MoonCardAwardPanel>()));
    }

    [Fact]
    public void The_first_recharge_gift_takes_a_whole_video()
    {
        using var game = PlainRun(TalentIDType.ShouChongFuLi);
        // Awards are parted by "$", each as item and amount: 300 of Money and 2 of BianDang.
        Param(TalentIDType.ShouChongFuLi, "10001|300$30004|2");
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_shouChong);
        var offer = game.Panel<ShouChongPanel>();

        game.Tap(offer.btn);
        game.AdvanceUntil(game.IsOpen<AdviceVideoPanel>);
        // Closing the video early must give nothing, yet leave the offer open for the second try.
        game.Tap(game.Panel<AdviceVideoPanel>().btn_close);
        Assert.Empty(Items.Knapsack);

        game.Tap(offer.btn);
        game.WatchVideo();
        Assert.Equal((300, 2), (Saved.Count(ItemIdType.Money), Saved.Count(ItemIdType.BianDang)));
        Assert.Equal((true, false), (Saved.singleGameData!.shouChonged, game.IsOpen<ShouChongPanel>()));
    }

    [Fact]
    public void The_wheel_moves_the_battle_pass_to_its_last_level()
    {
        using var game = PlainRun(TalentIDType.DaYueKa);
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_zhanLing);
        var levels = game.Views<SingleLevelZhanLingView>();
        var lastAward = game.Views<SingleZhanLingItemView>(levels[^1].grid_left)[0].btn_getAward;
        // Null means that the pointer cannot reach the button, here because the last level is
        // still scrolled out of reach.
        Assert.Null(game.AimAt(lastAward));

        // The wheel acts on what lies under the pointer, so the pointer is moved over the levels
        // first.
        game.MoveTo(levels[0].Node.WorldPosition);
        game.Stage.Pointer.Wheel(new Vector2(0, 100));
        game.Frame();

        Assert.NotNull(game.AimAt(lastAward));
    }

    [Fact]
    public void The_battle_pass_follows_experience_and_claims_and_keeps_its_second_lane_closed()
    {
        using var game = PlainGame();
        // The rows are set before the run starts: two levels, each needing 5 boxes.
        Table.TbZhanLing.SetRows(new(1, 5, "30006|3", "30005|3"), new(2, 5, "10001|80", "10001|160"));
        game.StartRun(TalentIDType.DaYueKa).Tap(game.Panel<SingleGameBGMenuPanel>().btn_zhanLing);
        var pass = game.Panel<ZhanLingPanel>();
        var awards = game.Views<SingleZhanLingItemView>();

        // Of eight boxes five complete the first level and three count towards the second: 3/5, or
        // a fill of 0.6.
        for (var box = 0; box < 8; box++)
        {
            ZhanLingManager.Instance.OnAddExp();
        }

        Assert.Equal(
            ("Lv.1", "开宝箱次数：3/5", 0.6f),
            (pass.txt_level.Value, pass.txt_process.Value, pass.img_process.Fill));
        Assert.Equal([false, true], game.Views<SingleLevelZhanLingView>().Select(level => level.obj_lock.Active));
        Assert.False(game.CanTap(awards[1].btn_getAward));

        // This award belongs to the second level, which is still locked, so the tap must claim
        // nothing; only awards[0] ends up taken.
        game.Tap(awards[2].btn_getAward);
        game.Tap(awards[0].btn_getAward);
        Assert.Equal([true, false, false, false], awards.Select(award => award.obj_haveGetAward.Active));
    }
}
