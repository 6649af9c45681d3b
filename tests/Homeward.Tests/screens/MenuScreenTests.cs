namespace Homeward.Tests;

/// <summary>The run's two menus and its details.</summary>
public sealed class MenuScreenTests
{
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
        Assert.Equal(RecordManager.Instance.recordList, lines.Select(line => line.txt.Value));
        Assert.True(
            lines[^1].Node.Ancestors().OfType<Scroll>().Single().WorldBounds.Contains(lines[^1].Node.WorldPosition));
    }

    [Fact]
    public void The_golden_finger_is_offered_when_due_and_once_a_day()
    {
        using var game = GameDriver.InRun();
        Assert.False(game.Panel<SingleGameBGMenuPanel>().btn_jinShouZhi.Active);
        game.Run.nextAppearJinShouZhiDay = 0;
        GameSceneManager.Instance.GoToScene(SceneType.Home);

        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_jinShouZhi);
        game.Advance(seconds: 6);
        game.CloseOverlays();

        Assert.True(game.Run.todayUseJinShouZhi);
        Assert.False(game.Panel<SingleGameBGMenuPanel>().btn_jinShouZhi.Active);
    }

    [Fact]
    public void Giving_up_asks_first()
    {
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
        Assert.Equal(game.Run.realProList, game.Views<BigPropertyView>().Select(view => view.pro));

        game.TapText("天赋");
        Assert.Empty(game.Views<BigPropertyView>());
        Assert.Equal(game.Run.choosedTalentList, game.Views<DesTalentView>().Select(view => view.talentSetting.Id));
    }
}
