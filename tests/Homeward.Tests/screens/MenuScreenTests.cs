/*
 * Checks the run's menus, with their bars, tags, log and offers, and the details sheet. Each test
 * opens its own driver with a using declaration, because they need different starts: a normal run,
 * a plain run with chosen talents, or a debug boot. Many write state straight into the run's data,
 * cause a redraw by a broadcast, a GoToScene or the opening of a panel, and then read the nodes.
 * The order matters, since a value written after the redraw would not be shown.
 */
using SkiaSharp;
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>The run's two menus and its details.</summary>
public sealed class MenuScreenTests
{
    /// <summary>
    /// The limit is 100 in these cases. Hungry at 51 leaves the bar white, 50 turns it yellow and
    /// 20 turns it red. XingDongLi stays white even at 5, so the colouring does not apply to every
    /// property. The red channel is 1 throughout, which is why the rows give only green and blue.
    /// </summary>
    [Theory]
    [InlineData(PropertyIdType.Hungry, 51, 1, 1)]
    [InlineData(PropertyIdType.Hungry, 50, 235 / 255f, 4 / 255f)]
    [InlineData(PropertyIdType.Hungry, 20, 0, 0)]
    [InlineData(PropertyIdType.XingDongLi, 5, 1, 1)]
    public void A_vital_bar_turns_yellow_and_red_as_it_runs_low(PropertyIdType id, int value, float green, float blue)
    {
        using var game = GameDriver.InRun();
        var view = game.Views<SinglePropertyView>().Single(view => view.pro.id == (int)id);
        (view.pro.num, view.pro.limit) = (value, 100);

        // The numbers were written straight into the record, so the broadcast is what makes the
        // view read them.
        EventCenter.Broadcast(TheEventType.RefreshProperty);

        Assert.Equal(new Color(1, green, blue), view.bar!.Color);
        Assert.Equal(value / 100f, view.bar.Fill);
    }

    [Fact]
    public void The_log_keeps_its_last_lines_and_shows_the_newest()
    {
        using var game = GameDriver.InRun();
        for (var line = 1; line <= 200; line++)
        {
            RecordManager.Instance.AddRecord($"第{line}行");
        }

        var lines = game.Views<RecordTxtView>();
        // The views are compared with recordList and not with the 200 lines added, so however far
        // the manager trims its list, one view per kept record is expected, in the same order.
        Assert.Equal(RecordManager.Instance.recordList, lines.Select(line => line.txt.Value));
        // The test never scrolls, so the log itself has to follow its newest line into view.
        Assert.True(
            lines[^1].Node.Ancestors().OfType<Scroll>().Single().WorldBounds.Contains(lines[^1].Node.WorldPosition));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-37)]
    [InlineData(-1000)]
    public void The_log_shows_only_whole_lines_wherever_it_is_scrolled(float scrolled)
    {
        using var game = GameDriver.InRun();
        for (var line = 1; line <= 40; line++)
        {
            // Every third line is long enough to wrap, so row heights differ and hiding lines by
            // one fixed height would cut some of them.
            RecordManager.Instance.AddRecord(line % 3 == 0 ? $"第{line}行，长得要折成两行才放得下的一句话" : $"第{line}行");
        }

        var log = game.Views<RecordTxtView>()[0].Node.Ancestors().OfType<Scroll>().Single();
        log.ScrollBy(new Vector2(0, scrolled));
        // The scroll is moved by a direct call, so a frame is run before the bounds are read.
        game.Frame();

        var shown = log.ShownBounds;
        // A line is cut when it touches the shown area without lying wholly inside it. The half
        // unit of inflation allows for rounding at the edges.
        var cut = game.Views<RecordTxtView>().Select(line => line.Node.WorldBounds)
            .Where(line => line.IntersectsWith(shown) && !SKRect.Inflate(shown, 0.5f, 0.5f).Contains(line));
        Assert.Empty(cut);
        // Without this the test could pass with hardly anything shown: dropping cut lines may not
        // cost half the log's height.
        Assert.True(shown.Height > log.WorldBounds.Height / 2);
    }

    [Fact]
    public void The_first_steps_hint_steps_back_while_a_sheet_or_the_cheats_lie_over_the_stage()
    {
        // Debug is switched on because the cheats' fold button is tapped further down.
        using var game = new GameDriver { Debug = true }.Boot().WaitUntilEntered().StartRun();
        var hint = game.Panel<SingleGameBGMenuPanel>().obj_firstStep;
        // Asks whether the node is really visible, not merely whether it is active, and looks
        // afresh at each call.
        bool Shown() => game.Visible<Node>().Contains(hint);
        Assert.True(Shown());

        // The sheet is opened by a direct call, so a frame has to be run by hand; the taps below
        // need no such step.
        BaoXiangManager.Instance.OnOpenBaoXiang(reGenerate: false);
        game.Frame();
        Assert.False(Shown());
        game.CloseOverlays();
        Assert.True(Shown());

        // One button does both: the first tap lays the cheats over the stage and the second folds
        // them away.
        game.Tap(GMPanel.I!.btn_fold);
        Assert.False(Shown());
        game.Tap(GMPanel.I.btn_fold);
        Assert.True(Shown());
    }

    [Fact]
    public void The_golden_finger_is_offered_when_due_and_once_a_day()
    {
        using var game = GameDriver.InRun();
        Assert.False(game.Panel<SingleGameBGMenuPanel>().btn_jinShouZhi.Active);
        // A next appearance on day 0 makes the offer due at once, and entering the scene again
        // lets the menu show its button.
        game.Run.nextAppearJinShouZhiDay = 0;
        GameSceneManager.Instance.GoToScene(SceneType.Home);

        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_jinShouZhi);
        // Gives what the tap started time to play out before the overlays are closed.
        game.Advance(seconds: 6);
        game.CloseOverlays();

        Assert.True(game.Run.todayUseJinShouZhi);
        Assert.False(game.Panel<SingleGameBGMenuPanel>().btn_jinShouZhi.Active);
    }

    [Fact]
    public void The_offers_stand_in_the_menu_while_their_talents_have_something_to_give()
    {
        using var game = PlainRun(TalentIDType.MoonCard, TalentIDType.ShouChongFuLi, TalentIDType.DaYueKa);
        var menu = game.Panel<SingleGameBGMenuPanel>();
        Assert.Equal(
            (true, true, true), (menu.btn_moonCard.Active, menu.btn_shouChong.Active, menu.btn_zhanLing.Active));
        // Single fails if the talent is logged twice as well as if it is not logged at all.
        Assert.Single(RunLog, line => line.StartsWith("触发天赋：" + TalentIDType.ShouChongFuLi.Row().Name));

        game.Tap(menu.btn_moonCard);
        game.Tap(game.Panel<MoonCardAwardPanel>().btn);
        Assert.Equal((false, true), (menu.btn_moonCard.Active, menu.btn_shouChong.Active));
        // Called directly to spare the test the video that the offer's own panel asks for.
        TalentManager.Instance.ShouChong();
        Assert.Equal((false, true), (menu.btn_shouChong.Active, menu.btn_zhanLing.Active));

        game.CloseOverlays();
        game.PassNight();
        // The card is used up only for the day, so its button is back after a night.
        Assert.True(game.Panel<SingleGameBGMenuPanel>().btn_moonCard.Active);

        // Takes away the grounds for all three offers. The moon card, which had just come back,
        // must go too, once the scene is entered again.
        game.Run.choosedTalentList.Clear();
        GameSceneManager.Instance.GoToScene(SceneType.Home);
        menu = game.Panel<SingleGameBGMenuPanel>();
        Assert.Equal(
            (false, false, false), (menu.btn_moonCard.Active, menu.btn_shouChong.Active, menu.btn_zhanLing.Active));
    }

    [Fact]
    public void A_buff_is_tagged_as_it_comes_and_goes_and_a_tap_on_its_tag_explains_it()
    {
        using var game = PlainRun();
        Buffs.AddBuff(BuffIdType.FaShao);
        game.ReadDialogs();
        // Single also requires that the plain run had no buff tag of its own.
        var tag = Assert.Single(game.Views<SingleBuffView>());
        Assert.Equal(tag.buff.setting.Name, tag.txt.Value);

        game.Tap(tag.btn);
        Assert.Contains(tag.buff.setting.Des, game.VisibleTexts);

        game.CloseOverlays();
        Buffs.RemoveBuff(BuffIdType.FaShao);
        game.ReadDialogs();
        Assert.Empty(game.Views<SingleBuffView>());
    }

    /// <summary>
    /// The shapes run from portrait, 960 by 1600, to very wide, 2560 by 1080, so a tip placed for
    /// one shape would run off the canvas or cover a button in another.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(960, 1600)]
    public void A_condition_tip_stays_on_screen_and_hides_no_button_in_any_window_shape(int width, int height)
    {
        using var game = PlainRun();
        game.Resize(width, height);
        BuffIdType[] conditions =
            [BuffIdType.FaShao, BuffIdType.ShouShang, BuffIdType.DianKuang, BuffIdType.KouGan, BuffIdType.JiE];
        Array.ForEach(conditions, condition => Buffs.AddBuff(condition));
        game.ReadDialogs();
        var tags = game.Views<SingleBuffView>();
        Assert.Equal(conditions, tags.Select(tag => (BuffIdType)tag.buff.id));
        // The last tag stands at another height than the first, so the tip is tried from more than
        // one row.
        Assert.True(tags[^1].Node.WorldPosition.Y > tags[0].Node.WorldPosition.Y);
        foreach (var tag in tags)
        {
            game.Tap(tag.btn);
            // Both checks need the tip open; CloseOverlays then clears it so that the next tag can
            // be tapped.
            Assert.Empty(game.HiddenByTip());
            Assert.True(game.Stage.Canvas.WorldBounds.Contains(game.Panel<TipsPanel>().trans_content!.WorldBounds));
            game.CloseOverlays();
        }
    }

    [Fact]
    public void Giving_up_asks_first()
    {
        // The refusal and the consent happen in one run, so cancelling must also leave the
        // question ready to be asked again.
        using var game = GameDriver.InRun();
        game.TapText("放弃");
        game.TapText("取消");
        Assert.False(game.IsOpen<JudgePanel>());

        game.TapText("放弃");
        game.TapText("确定");
        Assert.True(game.IsOpen<JudgePanel>());
    }

    [Fact]
    public void The_details_list_every_property_and_the_runs_talents()
    {
        using var game = GameDriver.InRun(TalentIDType.NiuMa, TalentIDType.XueBa);
        game.TapText("详情");
        // Comparing the sequences demands one view for each property, in the run's own order, with
        // none missing or doubled.
        Assert.Equal(game.Run.realProList, game.Views<BigPropertyView>().Select(view => view.pro));

        game.TapText("天赋");
        Assert.Empty(game.Views<BigPropertyView>());
        Assert.Equal(game.Run.choosedTalentList, game.Views<DesTalentView>().Select(view => view.talentSetting.Id));
    }

    /// <summary>
    /// An empty expected text marks an area without the bar: Home hides it though its alertness is
    /// 40. PinMinQu shows "警戒值:0%" even at 0, so it is the area that decides and not the number.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Home, 40, "")]
    [InlineData(SceneType.PinMinQu, 53, "警戒值:53%")]
    [InlineData(SceneType.PinMinQu, 0, "警戒值:0%")]
    public void The_alertness_bar_shows_where_patrols_go_and_hides_while_the_map_is_open(
        SceneType area, int alertness, string shown)
    {
        using var game = PlainRun();
        var place = Area(area);
        (place.jingJieZhi, place.todayRelaxNum, place.npcRelaxNum, place.ultraAddJingJieZhi) = (alertness, 0, 0, 0);
        GameSceneManager.Instance.GoToScene(area);
        var menu = game.Panel<SingleGameBGMenuPanel>();
        // One share drives the bar's fill and both backgrounds' alpha: 53 gives 0.53 for each of
        // the three.
        var share = shown == "" ? 0 : alertness / 100f;
        Assert.Equal((shown != "", shown), (menu.obj_jingJieZhi.Active, menu.txt_jingJieZhi.Value));
        Assert.Equal(
            (share, share, share),
            (menu.img_jingJieZhiBar.Fill, menu.rect_jingJieZhiBG.Alpha, menu.img_jingJieZhiBG2.Alpha));

        game.TapText("外出");
        Assert.Equal(
            (false, "", 0f), (menu.obj_jingJieZhi.Active, menu.txt_jingJieZhi.Value, menu.img_jingJieZhiBG2.Alpha));
    }

    /// <summary>
    /// A limit of 0 means that there is none, so only the number is shown. The 80 is what the plain
    /// run starts with; the test sets only the limit.
    /// </summary>
    [Theory]
    [InlineData(100, "80/100")]
    [InlineData(0, "80")]
    public void A_property_shows_its_limit_only_when_it_has_one(int limit, string shown)
    {
        using var game = PlainRun();
        var view = game.Views<SinglePropertyView>().Single(view => view.pro.id == (int)PropertyIdType.Hungry);
        view.pro.limit = limit;

        EventCenter.Broadcast(TheEventType.RefreshProperty);

        Assert.Equal(shown, view.txt_num.Value);
    }

    [Fact]
    public void The_temperature_range_is_drawn_again_at_each_opening()
    {
        using var game = PlainRun();
        // Each opening draws twice, first how far the range reaches below the real temperature and
        // then how far above: 1 and 4, then 5 and 0. Only rolls with the bounds 0 and 6 are
        // answered from the queue, and a fifth such roll would throw, as the queue is then empty.
        Queue<int> spreads = new([1, 4, 5, 0]);
        game.Dice.Force = (min, max) => (min, max) == (0, 6) ? spreads.Dequeue() : null;
        var menu = game.Panel<SingleGameMenuPanel>();
        var temperature = WeatherManager.Instance.curWeatherSetting.Temperature;

        List<string> ranges = [];
        for (var opening = 0; opening < 2; opening++)
        {
            GameSceneManager.Instance.GoToScene(SceneType.Home);
            ranges.Add(menu.txt_rdmTemperature.Value);
        }

        Assert.Equal($"{temperature}℃", menu.txt_temperature.Value);
        Assert.Equal([$"{temperature - 1}~{temperature + 4}", $"{temperature - 5}~{temperature}"], ranges);
    }

    [Fact]
    public void The_preview_of_an_area_greys_who_is_away_and_leaves_out_who_is_never_announced()
    {
        using var game = PlainRun();
        Area(SceneType.XiaoZhen).unlocked = true;
        // Sets the flag on everyone, so ChenChen is away for certain and nobody else is.
        game.Run.npcList.ForEach(npc => npc.hide = npc.Id == NPCIDType.ChenChen);
        Npc(NPCIDType.Cat, row => row with { HidePredictAtMap = 1 });

        game.TapText("外出");
        game.Tap(game.Views<SinglePosView>().Single(place => place.sceneType == SceneType.XiaoZhen).btn);

        var menu = game.Panel<SingleGameMenuPanel>();
        // ToDictionary throws on a repeated key, so this also requires that no name is listed
        // twice.
        var names = game.Views<PosTxtView>().ToDictionary(name => name.txt.Value, name => name.txt.Color);
        Assert.Equal("小镇", menu.txt_posName.Value);
        // The cat is not away, but its changed row keeps it out of the list altogether, whereas
        // someone away is listed in grey.
        Assert.DoesNotContain("大咪", names.Keys);
        Assert.Equal(Color.FromBytes(91, 91, 91), names["辰辰"]);
        Assert.Equal(Color.White, names["小卖部"]);
    }
}
