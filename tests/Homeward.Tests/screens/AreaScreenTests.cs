/*
 * Opens areas, the notice board and the map in a running game and compares what their views show
 * with the data of the run. A test changes the data first and then brings the screen up to date by
 * going to the scene, tapping, letting frames pass or broadcasting an event, since written data
 * alone does not reach a view. Panels are kept and shown again, so several tests open one twice to
 * see that nothing of the first showing remains.
 */
namespace Homeward.Tests;

/// <summary>The areas' figures, the notice board and the map.</summary>
public sealed class AreaScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRun();

    private static GameSceneManager Scenes => GameSceneManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    public void Every_npc_stands_in_the_area_of_its_row_where_it_can_be_tapped(int width, int height)
    {
        game.Resize(width, height);
        // Hidden figures and missing bonus boxes would be absent from the view, so both are
        // switched on before the comparison with the table.
        game.Run.npcList.ForEach(npc => npc.hide = false);
        foreach (var area in game.Run.posList)
        {
            area.haveUltraBox = true;
            Scenes.GoToScene(area.sceneType);

            var figures = game.Views<SingleNPCView>();
            var rows = DataTable.table.TbNPC.DataList.Where(row => row.BelongScene == (int)area.sceneType);
            // Both sides are sorted, so only the set of figures counts and not their order on the
            // stage.
            Assert.Equal(rows.Select(row => row.Id).Order(), figures.Select(figure => (int)figure.npcIDType).Order());
            // AimAt has to yield a point, and one within 1 of the button's own X, so a figure that
            // is covered or pushed aside at one of the screen shapes fails.
            Assert.All(
                figures,
                figure => Assert.Equal(figure.btn.WorldPosition.X, game.AimAt(figure.btn)!.Value.X, tolerance: 1));
        }
    }

    [Fact]
    public void An_opened_box_looks_opened_and_loses_its_red_point()
    {
        Scenes.GoToScene(SceneType.PinMinQu);
        var box = game.Views<BaoXiangNPCView>().Single();
        Assert.Equal((true, "fig_baoXiang"), (box.obj_redPoint.Active, box.icon.Sprite!.Name));

        game.Tap(box.btn);

        Assert.Equal((false, "fig_baoXiang_open"), (box.obj_redPoint.Active, box.icon.Sprite.Name));
    }

    [Fact]
    public void While_a_sheet_lies_over_the_stage_the_figures_show_their_pictures_alone()
    {
        Scenes.GoToScene(SceneType.PinMinQu);
        var box = game.Views<BaoXiangNPCView>().Single();
        var gossip = game.Views<AutoDialogNPCView>().Single();
        // Reads the three alphas afresh at each call, in the order name label, speech bubble,
        // picture.
        float[] Labels() => [box.txt_name.Parent!.Alpha, gossip.obj_dialog.Alpha, box.icon.Alpha];
        Assert.Equal([1, 1, 1], Labels());

        game.Tap(box.btn);
        // The labels follow the overlay in the frame update, so a frame must pass before they are
        // read.
        game.Frame();
        Assert.Equal([0, 0, 1], Labels());

        game.CloseOverlays();
        Assert.Equal([1, 1, 1], Labels());
    }

    [Fact]
    public void Gossip_comes_a_bubble_at_a_time_with_a_pause_between_conversations()
    {
        // One conversation of two bubbles, split at the bar.
        NPCManager.Instance[NPCIDType.DaMa].autoShowDialogList = ["甲|乙"];
        Scenes.GoToScene(SceneType.PinMinQu);
        var gossip = game.Views<AutoDialogNPCView>().Single();
        Assert.False(gossip.obj_dialog.Active);

        // Steps of 3 seconds hear the first bubble, the second, the second again because its text
        // stays in the field during the pause, and then the first as the conversation starts over.
        var heard = "";
        for (var step = 0; step < 4; step++)
        {
            game.Frame(seconds: 3);
            heard += gossip.txt_dialog.Value;
        }

        Assert.Equal("甲乙乙甲", heard);
    }

    [Fact]
    public void The_notice_board_does_not_show_yesterdays_news()
    {
        var board = game.Views<GaoShiLanNPCView>().Single();
        // Yesterday's list holds one news item; today's is empty, so there is no new text to
        // overwrite the old and the panel has to clear it by itself.
        game.Run.todayGaoShiList = [new SingleGaoShiData { type = GaoShiType.News, content = "旧闻" }];
        game.Tap(board.btn);
        Assert.Contains("旧闻", game.VisibleTexts);
        Assert.False(board.obj_redPoint.Active);

        game.Tap(game.Panel<GaoShiLanPanel>().btn_emptyClose);
        game.Run.todayGaoShiList = [];
        game.Tap(board.btn);
        Assert.DoesNotContain("旧闻", game.VisibleTexts);
    }

    [Fact]
    public void The_map_previews_a_place_and_travels_there()
    {
        game.TapText("外出");
        game.Tap(Place(SceneType.PinMinQu).btn);
        Assert.Equal("贫民区", game.Panel<SingleGameMenuPanel>().txt_posName.Value);
        // Gives the preview time to settle before the journey is started from it.
        game.Advance(seconds: 0.5f);

        game.TapText("前往");
        game.Advance(seconds: 1);

        Assert.True(game.IsOpen<PinMinQuPanel>());
        Assert.False(game.IsOpen<MapPanel>());
        // The details of the place belong to the preview and must be gone after arrival.
        Assert.False(game.Panel<SingleGameMenuPanel>().trans_posInfo.Active);
    }

    [Fact]
    public void A_second_place_picked_on_the_map_takes_over_the_details_and_the_preview()
    {
        game.TapText("外出");
        var (slum, home) = (Place(SceneType.PinMinQu), Place(SceneType.Home));
        game.Tap(slum.btn);
        // Picked without closing the first place, so the panel itself has to fold up the slum's
        // details.
        game.Tap(home.btn);

        Assert.Same(home, game.Panel<MapPanel>().choosedPosView);
        Assert.Equal((false, true), (slum.trans_content.Active, home.trans_content.Active));
        // The run stands at home, so the cost shown is the distance from home to itself.
        Assert.Equal(
            $"行动力消耗：{MapManager.Instance.FindPosDistance(SceneType.Home, SceneType.Home)}",
            home.txt_moveConsume.Value);
        Assert.Equal(home.sceneSetting.Name, game.Panel<SingleGameMenuPanel>().txt_posName.Value);
    }

    [Fact]
    public void A_locked_place_refuses_and_shows_nothing_of_an_earlier_run()
    {
        // Opens the town and gives it a figure to show, which is what could linger in the map's
        // view.
        var town = Scenes.FindPosData(SceneType.XiaoZhen)!;
        (town.unlocked, town.jingJieZhi, town.todayRelaxNum) = (true, 30, 0);
        game.Run.weather = WeatherType.QingLang;
        game.TapText("外出");
        Assert.Contains("警戒值：30", game.VisibleTexts);
        Assert.Equal(0.6f, Place(SceneType.XiaoZhen).img_jingJieZhiEffect.Alpha);

        // A new run locks the town again. The tap must then bring only the refusal, with neither
        // the old figure nor a chosen place.
        game.StartRun();
        game.TapText("外出");
        game.Tap(Place(SceneType.XiaoZhen).btn);

        Assert.DoesNotContain("警戒值：30", game.VisibleTexts);
        Assert.Contains("前方政府军和反抗军正在激烈交战，过两天再来看看？", game.VisibleTexts);
        Assert.Null(game.Panel<MapPanel>().choosedPosView);
    }

    /// <summary>
    /// The two days lie on either side of the change: none on day 24, bones from day 25.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void Bones_lie_in_the_slum_once_rimmo_is_gone(int day, bool bones)
    {
        game.Run.day = day;
        Scenes.GoToScene(SceneType.PinMinQu);
        Assert.Equal(bones, game.Panel<PinMinQuPanel>().rimmo_bone.Active);
    }

    [Fact]
    public void A_bonus_box_stands_where_the_day_put_one_and_a_high_grade_box_keeps_its_red_point()
    {
        var people = NPCManager.Instance;
        // The bonus box is set against its own hide flag: hidden but granted by the day it stands,
        // and further down, shown but not granted, it is gone. The day's flag decides.
        var (bonus, trash) = (people[NPCIDType.BaoXiang_FuRenQuUltra], people[NPCIDType.BaoXiang]);
        (bonus.hide, Scenes.FindPosData(SceneType.FuRenQu)!.haveUltraBox) = (true, true);
        Scenes.GoToScene(SceneType.FuRenQu);
        var boxes = game.Panel<FuRenQuPanel>().npcViewList.OfType<BaoXiangNPCView>()
            .ToDictionary(box => box.npcIDType);
        Assert.True(boxes[NPCIDType.BaoXiang_FuRenQuUltra].Node.Active);

        (bonus.hide, Scenes.FindPosData(SceneType.FuRenQu)!.haveUltraBox) = (false, false);
        var highGrade = boxes[NPCIDType.GaoJiBaoXiang];
        var redPoint = highGrade.obj_redPoint.Active;
        // One use today does not count as opened for the high-grade box: the red point stays as it
        // was, and the picture is still the one named second in Param1.
        people[NPCIDType.GaoJiBaoXiang].todayUseNum = 1;
        // The area is already open, so the event is what makes its boxes read the changed data.
        EventCenter.Broadcast(TheEventType.OnOpenBaoXiang);
        Assert.False(boxes[NPCIDType.BaoXiang_FuRenQuUltra].Node.Active);
        Assert.Equal(redPoint, highGrade.obj_redPoint.Active);
        Assert.EndsWith(highGrade.npcData.setting.Param1.Split('|')[1], highGrade.icon.Sprite!.Name);

        // An ordinary box, by contrast, does obey its hide flag.
        trash.hide = true;
        Scenes.GoToScene(SceneType.PinMinQu);
        var slum = game.Panel<PinMinQuPanel>().npcViewList;
        Assert.False(slum.Single(figure => figure.npcIDType == NPCIDType.BaoXiang).Node.Active);
    }

    [Fact]
    public void A_figure_follows_affection_luck_and_departure_while_its_area_stays_open()
    {
        Scenes.GoToScene(SceneType.YuLin);
        var (friend, shrine) = (game.Views<WithHaoGanNPCView>().Single(), game.Views<ShenSuanZiView>().Single());
        (friend.npcData.haoGanDu, shrine.npcData.xingYunZhi) = (10, 37);

        // Affection goes from 10 to 40 and fills the bar to 40 / 100 = 0.4; luck is on the same
        // scale, 37 giving 0.37.
        NPCManager.Instance.NPCHaoGanAdd(friend.npcData, 30);
        EventCenter.Broadcast(TheEventType.OnSuanMing);

        Assert.Equal(
            ("40", 0.4f, "关系：" + NPCManager.Instance.haoGanDuStr(friend.npcData)),
            (friend.txt_haoGanNum.Value, friend.bar.Fill, friend.txt.Value));
        Assert.Equal(("幸运值：37", 0.37f), (shrine.txt_xingYunZhi.Value, shrine.img_xingYunZhiBar.Fill));

        // The flag alone changes nothing on screen; the event makes the open area drop the figure.
        friend.npcData.disappeard = true;
        EventCenter.Broadcast(TheEventType.OnDisappearNPC);
        Assert.False(friend.Node.Active);
    }

    [Fact]
    public void Of_two_news_notices_the_later_is_shown()
    {
        // A rumour lies between the two news items, so the test also shows that news fills a
        // single field while the rumour gets a notice of its own.
        game.Run.todayGaoShiList =
        [
            new SingleGaoShiData { type = GaoShiType.News, content = "早报" },
            new SingleGaoShiData { type = GaoShiType.XiaoDaoXiaoXi, content = "传闻" },
            new SingleGaoShiData { type = GaoShiType.News, content = "晚报" },
        ];
        Panels.OpenPanel<GaoShiLanPanel>(Panels.trans_layer3);

        var board = game.Panel<GaoShiLanPanel>();
        Assert.Equal("晚报", board.txt_news.Value);
        Assert.Equal(["传闻"], game.Views<SingleGaoShiView>().Select(notice => notice.txt_content.Value));
        Assert.Equal("小道消息", game.Views<SingleGaoShiView>()[0].txt_label.Value);
    }

    /// <summary>
    /// Needs the map to be open: Single throws when no view, or more than one, belongs to the area.
    /// </summary>
    private SinglePosView Place(SceneType area) => game.Views<SinglePosView>().Single(place => place.sceneType == area);
}
