/*
 * Drives the panel that shows a search's finds and the one that moves items into a safe box,
 * tapping their buttons in a simulated game and checking views, labels and the item store. Search
 * opens the finds panel over freshly made items, and Pick taps its sacks by index, so Search has
 * to come first. The tests then step the clock by hand, because the panel goes on by itself after
 * the picks: the other items appear and the buttons come last.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Opening a box's sacks, and filling the safe box.</summary>
public sealed class BoxScreenTests
{
    /// <summary>
    /// Five different indexes below ten, unsorted, so that opening order can't be mistaken for sack
    /// order. The 1, 3, 5, 6, 8 used further down are the indexes left over.
    /// </summary>
    private static readonly int[] Picks = [7, 2, 9, 0, 4];

    [Fact]
    public void After_five_picks_the_rest_turn_up_and_the_picked_items_gather_in_front()
    {
        using var game = PlainRun();
        var panel = Search(game, finds: 10);
        var sacks = panel.maDaiViewList;
        game.Tap(sacks[Picks[0]].btn);
        // The same place is tapped again, and the count of one shows that an opened sack isn't
        // counted twice.
        game.TapAt(sacks[Picks[0]].Node.WorldPosition);
        Assert.Equal(1, panel.curFanNum);

        // Four more picks make five, and sack 1 is then one too many: five item views after 0.4
        // seconds show that it stayed shut. The rest are there by 0.55 seconds, the buttons
        // between 2.4 and 2.55.
        Pick(game, [.. Picks[1..], 1]);
        game.Advance(0.4f);
        Assert.Equal(5, game.Views<BaoXiangAwardItemView>().Count);
        game.Advance(0.15f);
        Assert.Equal(10, game.Views<BaoXiangAwardItemView>().Count);
        game.Advance(1.85f);
        Assert.False(panel.trans_btns.Active);
        game.Advance(0.15f);

        Assert.True(panel.trans_btns.Active);
        // Picked items come first in the joined list, so they must lie where sacks 0 to 4 were,
        // and the rest on sacks 5 to 9.
        Assert.All(
            panel.itemViewList.Concat(panel.waitToDisappearItemViewList).Zip(sacks),
            pair =>
                Assert.InRange(Vector2.Distance(pair.First.Node.WorldPosition, pair.Second.Node.WorldPosition), 0, 1));
    }

    [Theory]
    [InlineData("拿5个", new int[0], false)]
    [InlineData("全拿走", new[] { 1, 3, 5, 6, 8 }, true)]
    public void The_picked_items_come_in_opening_order_and_the_others_before_the_video(
        string label, int[] others, bool video)
    {
        using var game = PlainRun();
        var panel = Search(game, finds: 10);
        var expected = Picks.Concat(others).Select(index => panel.award[index].settingId).ToList();
        Pick(game, Picks);
        game.Advance(3);

        game.TapText(label);
        // Taking everything stores all ten ids at the tap, before the video; taking five has
        // stored nothing yet and does so within the next half second.
        Assert.Equal(video ? expected : [], Items.settingList);
        game.Advance(0.55f);

        Assert.Equal(expected, Items.settingList);
        Assert.Equal((false, video), (game.IsOpen<BaoXiangResPanel>(), game.IsOpen<AdviceVideoPanel>()));
        game.Advance(0.55f);
        Assert.Empty(game.Views<BaoXiangAwardItemView>());
    }

    /// <summary>
    /// Five may be taken, or three from a high grade search, plus the bonus: 5 + 2 = 7 and 3 + 1 =
    /// 4. Two finds are under the limit of three, so the label counts the finds and no sacks
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 2, "拿7个", true)]
    [InlineData(true, 5, 1, "拿4个", true)]
    [InlineData(true, 2, 0, "拿2个", false)]
    [InlineData(false, 0, 0, "拿0个", false)]
    public void Finds_lie_in_sacks_only_when_there_are_more_than_may_be_taken(
        bool highGrade, int finds, int bonus, string label, bool inSacks)
    {
        using var game = PlainRun();
        Upgraded(UpgradeType.BaoXiangUltraAdd, bonus);
        game.Force(2, 4, 3);

        var panel = Search(game, finds, highGrade);

        Assert.Equal((label, inSacks ? finds : 0), (panel.txt_getAward.Value, panel.maDaiViewList.Count));
        Assert.Equal(
            (!inSacks, false, false),
            (game.CanTap(panel.btn_getAward), game.CanTap(panel.btn_getAllAward), game.CanTap(panel.btn_regenerate)));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_talent_draws_once_more_and_drops_whatever_was_under_way(float secondsAfterLastPick)
    {
        using var game = PlainRun(TalentIDType.ShiJianZhangKongZhe);
        var panel = Search(game, finds: 10);
        Pick(game, Picks);
        game.Advance(secondsAfterLastPick);

        game.Tap(panel.btn_regenerate);
        // Three seconds outlast the whole sequence, so a step left over from the first draw would
        // show up here.
        game.Advance(3);

        Assert.Empty(game.Views<BaoXiangAwardItemView>());
        Assert.Equal(10, panel.maDaiViewList.Count(sack => game.CanTap(sack.btn)));
        Assert.Equal((0, false, false), (panel.curFanNum, panel.trans_btns.Active, panel.btn_regenerate.Active));
    }

    [Fact]
    public void A_second_tap_moves_a_record_into_the_safe_box_while_there_is_room_and_out_again()
    {
        using var game = PlainRun();
        var (cola, corn) = (Items.GetItem(ItemIdType.Cola, 20)!, Items.GetItem(ItemIdType.YuMi, 1)!);
        var panel = Panels.OpenPanel<BaoXianXiangPanel>(Panels.trans_layer3, Items.GetItem(ItemIdType.BaoXiang, 1))!;
        Assert.Single(panel.obj_posList, place => place.Active);

        // A first tap only selects, so neither record is in the box yet.
        Tap(corn, cola);
        Assert.Equal(("容量：0/1", cola.itemSetting.Name), (panel.txt_maxNum.Value, panel.txt_choosedItemName.Value));
        // Cola is still selected, so one tap moves it in. Corn is selected and then refused, since
        // the one place is taken.
        Tap(cola, corn, corn);
        Assert.Same(cola, game.Views<BaoXianXiangItemView>(panel.trans_baoXianXiangItemGrid).Single().data);
        Assert.Equal(("容量：1/1", corn), (panel.txt_maxNum.Value, panel.choosedItemView?.data));

        Tap(cola, cola);
        Assert.False(cola.inBaoXianXiang);

        void Tap(params ItemData[] records) =>
            Array.ForEach(records, record => game.Tap(panel.viewList.Single(view => view.data == record).btn));
    }

    [Fact]
    public void The_camp_offers_a_safe_box_from_the_moment_it_is_got_until_the_last_one_breaks()
    {
        using var game = PlainRun(TalentIDType.ShouChongFuLi);
        var camp = game.Panel<HomePanel>();
        Assert.False(camp.btn_baoXianXiang.Active);

        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_shouChong);
        game.Tap(game.Panel<ShouChongPanel>().btn);
        game.WatchVideo();
        game.CloseOverlays();
        Assert.Equal((true, "1"), (game.CanTap(camp.btn_baoXianXiang), camp.txt_baoXiang.Value));
        game.Tap(camp.btn_baoXianXiang);
        Assert.True(game.IsOpen<BaoXianXiangPanel>());

        Items.GetItem(ItemIdType.BaoXiang, 1);
        Assert.Equal("2", camp.txt_baoXiang.Value);
        Items.BreakBaoXianXiang();
        Items.BreakBaoXianXiang();
        Assert.Equal((false, "0"), (camp.btn_baoXianXiang.Active, camp.txt_baoXiang.Value));
    }

    private static BaoXiangResPanel Search(GameDriver game, int finds, bool highGrade = false)
    {
        var items = Enumerable.Range(0, finds).Select(_ => ItemStack.Of(NewItem(), 1)).ToList();
        Panels.OpenPanel<BaoXiangResPanel>(Panels.trans_layer3, items, highGrade);
        return game.Panel<BaoXiangResPanel>();
    }

    private static void Pick(GameDriver game, int[] sacks) =>
        Array.ForEach(sacks, index => game.Tap(game.Panel<BaoXiangResPanel>().maDaiViewList[index].btn));
}
