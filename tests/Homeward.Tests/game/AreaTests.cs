/*
 * Checks how an area's alertness, opening days, storm closures and travel costs follow from the
 * day cycle and the player's talents. Each test starts a run, overwrites the run's fields or some
 * table rows, pins the dice with Rolls or Force, then calls a manager singleton and reads back the
 * run, the visible texts or the stored save. The dice have to be pinned before the call that draws
 * from them. Travel tests share RunWithSlumFiveAway, which fixes the distances first.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Alertness, unlocks, closures and travel.</summary>
public sealed class AreaTests
{
    private const SceneType Slum = SceneType.PinMinQu;

    private static GameSceneManager Scenes => GameSceneManager.Instance;

    [Theory]
    [InlineData(75, false, WeatherType.DaWu, 37)]
    [InlineData(75, true, WeatherType.DaWu, 30)]
    [InlineData(72, true, WeatherType.QingLang, 57)]
    [InlineData(140, true, WeatherType.QingLang, 100)]
    [InlineData(-20, false, WeatherType.QingLang, 0)]
    public void Alertness_is_softened_by_talent_and_fog(int raw, bool loner, WeatherType weather, int expected)
    {
        using var game = PlainRun(loner ? [TalentIDType.GuYongZhe] : []);
        game.Run.weather = weather;
        // The other three terms cancel out (70 - 60 - 10 = 0), so raw alone decides the result.
        // Fog halves 75 to 37.5 and the fraction is dropped. The upper limit comes after the
        // talent: 140 cut by a fifth is 112, then held to 100, where limiting first would give 80.
        var area = new PosData { jingJieZhi = raw, ultraAddJingJieZhi = 70, todayRelaxNum = -60, npcRelaxNum = -10 };

        Assert.Equal(expected, area.TotalJingJieZhi());
    }

    /// <summary>
    /// The player is caught when the roll is below the chance: 51 gives 2 percent, so a roll of 1
    /// is caught and a roll of 2 is not, while at 50 even a roll of 0 passes. The day's relief is
    /// zeroed because it counts towards the total alertness.
    /// </summary>
    [Theory]
    [InlineData(50, 0, false)]
    [InlineData(51, 1, true)]
    [InlineData(51, 2, false)]
    [InlineData(79, 57, true)] // 29 / 50 x 100 is 58 in single precision, but 57.99... in double
    [InlineData(79, 58, false)]
    [InlineData(100, 99, true)]
    public void Each_point_of_alertness_above_fifty_is_two_percent_of_capture(int alertness, int roll, bool caught)
    {
        using var game = PlainRun();
        (Area(Slum).jingJieZhi, Area(Slum).todayRelaxNum) = (alertness, 0);
        game.Rolls(roll);

        Assert.Equal(caught, Scenes.CheckIfJingJieZhiFunction(Slum));
        Assert.Equal(caught, game.IsOpen<BeCapturedPanel>());
    }

    /// <summary>
    /// Two scheduled rises fall within the four days, and a single listed amount serves both: "10"
    /// gives 10 + 10. The disguise shrinks each rise on its own and drops the fraction, so 10 and
    /// 15 at 50 percent become 5 + 7 = 12, not 12.5.
    /// </summary>
    [Theory]
    [InlineData("10|15", false, "50", 25)]
    [InlineData("10", false, "50", 20)]
    [InlineData("10|15", true, "50", 12)]
    [InlineData("5|10", true, "60", 4)] // 1 - 60 / 100 lies just below 0.4 in single precision: 1 + 3, not 2 + 4
    public void Scheduled_alertness_stays_while_stirred_up_alertness_fades(
        string rises, bool disguised, string disguise, int expected)
    {
        using var game = PlainRun(disguised ? [TalentIDType.WeiZhuangZhe] : []);
        Param(TalentIDType.WeiZhuangZhe, disguise);
        var area = Area(Slum);
        area.setting = area.setting with { JingJieZhiAddPerPeriod = "1|3", PerPeriodJingJieZhiAddNum = rises };
        Scenes.AddJingJieZhi(Slum, 45);

        // The loop advances the run's own day, which the schedule is read against. Stirred-up
        // alertness loses 10 at each of the four day starts, 45 to 5, and the disguise does not
        // alter it.
        for (game.Run.day = 1; game.Run.day <= 4; game.Run.day++)
        {
            Scenes.OnNewDayStart();
        }

        Assert.Equal((expected, 5), (area.jingJieZhi, area.ultraAddJingJieZhi));
    }

    [Fact]
    public void Areas_unlock_on_their_days()
    {
        using var game = PlainRun();
        List<int> unlocked = [];
        // The loop starts from the new run's day 0, so the eight expected counts stand for days 0
        // to 7.
        for (; game.Run.day <= 7; game.Run.day++)
        {
            Scenes.CheckAndUnlockPos();
            unlocked.Add(game.Run.posList.Count(area => area.unlocked));
        }

        Assert.Equal([2, 3, 4, 4, 5, 5, 7, 7], unlocked);
    }

    [Fact]
    public void Talents_bring_a_second_relaxed_area_and_at_most_one_bonus_box()
    {
        using var game = PlainRun(TalentIDType.DiaoHuLiShan, TalentIDType.LiuLangZhe);
        // A roll of 0 makes the talents' chances come true, so the test shows the upper bound of
        // one bonus box rather than a lucky miss.
        game.Rolls(0);
        Scenes.OnNewDayStart();

        Assert.Equal(2, game.Run.posList.Count(area => area.todayRelaxNum == -60));
        Assert.Single(game.Run.posList, area => area.haveUltraBox);
    }

    [Fact]
    public void The_camp_warns_once_of_risen_alertness_and_the_log_names_the_relaxed_area()
    {
        using var game = PlainRun();
        var area = Area(Slum);
        area.setting = area.setting with { JingJieZhiAddPerPeriod = "1", PerPeriodJingJieZhiAddNum = "10" };
        // Pins the draw over the whole area list to the slum's index, so the slum becomes the
        // relaxed area. Its relief is then zeroed, so the -60 at the end can only come from the
        // new day.
        game.Force(0, game.Run.posList.Count, game.Run.posList.IndexOf(area));
        (game.Run.day, area.todayRelaxNum) = (1, 0);
        RunLog.Clear();

        Scenes.OnNewDayStart();
        Scenes.GoToScene(SceneType.Home);
        Assert.Equal(["警戒似乎变得更严了，我得小心点了……"], game.ReadDialogs());
        // Coming home a second time on the same day must open no dialog, since the first visit has
        // used up the warning.
        Scenes.GoToScene(SceneType.Home);
        Assert.False(game.InDialog);

        Assert.Equal(["贫民区似乎放松了警惕，去那边也许不会被抓住"], RunLog);
        Assert.Equal((10, -60), (area.jingJieZhi, area.todayRelaxNum));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    public void A_typhoon_strikes_twice_and_may_strike_one_area_twice(int first, int second, int closed)
    {
        using var game = PlainRun();
        // Exactly two areas are open to typhoons, so each strike is a draw from 0 up to 2. That
        // range is what the forced dice below recognise.
        game.Run.posList.ForEach(area => area.setting = area.setting with
        {
            TaiFengInfluence = area.sceneType is SceneType.XiaoZhen or SceneType.JieTou,
        });
        var strikes = new Queue<int>([first, second]);
        // Only draws with these bounds take a queued strike; null leaves the others unforced.
        // Strikes of 0 and 0 hit the same area and close one, and the emptied queue proves that
        // both draws took place.
        game.Dice.Force = (min, max) => (min, max) == (0, 2) ? strikes.Dequeue() : null;
        game.Run.weather = WeatherType.TaiFeng;

        Scenes.OnNewDayStart();

        Assert.Equal(closed, game.Run.posList.Count(area => area.weatherClosed));
        Assert.Empty(strikes);
    }

    [Theory]
    [InlineData(SceneType.Main)]
    [InlineData(SceneType.ChooseTalent)]
    [InlineData(SceneType.YuLin)]
    public void Every_scene_switch_is_saved(SceneType scene)
    {
        using var game = PlainRun();
        // The day is changed in memory only, so finding 7 in the save shows that the scene switch
        // itself wrote it.
        game.Run.day = 7;

        Scenes.GoToScene(scene);

        Assert.Equal(7, Saved.singleGameData!.day);
    }

    [Theory]
    [InlineData(WeatherType.BaoYu, "暴雨淹没了这里的一切，还是改天再来吧")]
    [InlineData(WeatherType.TaiFeng, "这地方的台风太猛烈，还是明天再来吧")]
    public void A_storm_closes_an_area_for_the_day(WeatherType storm, string refusal)
    {
        using var game = PlainRun();
        // With the forest as the sole area open to typhoons, both strikes must land on it,
        // whatever the dice say.
        game.Run.posList.ForEach(area =>
            area.setting = area.setting with { TaiFengInfluence = area.sceneType == SceneType.YuLin });
        game.Run.weather = storm;
        Scenes.OnNewDayStart();

        MapManager.Instance.MoveToPos(SceneType.Home, SceneType.YuLin);
        Assert.Contains(refusal, game.VisibleTexts);
        // A refused move costs no action points.
        Assert.Equal(80, Value(PropertyIdType.XingDongLi));

        game.PassNight();
        Assert.DoesNotContain(game.Run.posList, area => area.weatherClosed);
    }

    /// <summary>
    /// The bicycle halves the distance before rain doubles it: 5 becomes 2, then 4, where doubling
    /// first would give 5. In the rainstorm the bicycle brings no gain and the cost stays at 10.
    /// </summary>
    [Theory]
    [InlineData(WeatherType.QingLang, true, false, 2)]
    [InlineData(WeatherType.DaFeng, true, false, 0)]
    [InlineData(WeatherType.XiaoYu, false, false, 10)]
    [InlineData(WeatherType.XiaoYu, true, false, 4)]
    [InlineData(WeatherType.BaoYu, true, false, 10)]
    [InlineData(WeatherType.DaWu, false, true, 7)]
    public void Weather_bicycle_and_talent_change_the_cost_of_a_move(
        WeatherType weather, bool bicycle, bool hardy, int cost)
    {
        using var game = RunWithSlumFiveAway(hardy ? [TalentIDType.MoFanDaGongRen] : []);
        game.Run.weather = weather;
        if (bicycle)
        {
            Items.GetItem(ItemIdType.ZiXingChe, 1);
        }

        Assert.Equal(cost, MapManager.Instance.FindPosDistance(SceneType.Home, Slum));
    }

    [Fact]
    public void A_move_may_take_the_last_action_point_and_is_saved_on_arrival()
    {
        using var game = RunWithSlumFiveAway();
        game.Run.weather = WeatherType.KuShu;
        // Exactly the price of the move: spending down to 0 is allowed here, unlike for a phone
        // action. The way back is then refused, so the saved total stays at 5.
        Set(PropertyIdType.XingDongLi, 5);

        MapManager.Instance.MoveToPos(SceneType.Home, Slum);
        game.Advance(1);
        MapManager.Instance.MoveToPos(Slum, SceneType.Home);

        Assert.True(game.IsOpen<PinMinQuPanel>());
        Assert.Equal((78, 5), (Value(PropertyIdType.Thirsty), Saved.singleGameData!.totalConsumeXingDongLi));
        Assert.Contains("行动力不足，请点击右上角结束今天", game.VisibleTexts);
    }

    private static GameDriver RunWithSlumFiveAway(params TalentIDType[] talents)
    {
        var game = PlainRun(talents);
        // Rows are parted by $ and cells by |. Init follows the replacement so that the manager
        // works from the new distances.
        Table.TbPosCostXingDongLi.SetRows(new PosCostXingDongLiSetting(1, "0|2|3$2|0|5$3|1|0"));
        MapManager.Instance.Init();
        return game;
    }
}
