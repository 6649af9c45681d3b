/*
 * Checks what RecordManager keeps and tells: the running log, the daily lists and balances, the
 * notices, the morning stories and the complaint about sickness. OnNewDayStart is the hinge of the
 * first tests, since it turns today's lines and balance into yesterday's and leaves today empty.
 * The later tests set up the day, the NPCs or the buffs, call one method, and read the notices or
 * the dialog it opened.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>The log, the notices and the mornings' stories.</summary>
public sealed class RecordTests
{
    [Fact]
    public void The_log_drops_its_oldest_line_but_the_day_keeps_them_all()
    {
        // Clearing and starting a day first makes the counts below belong to this test's lines
        // alone.
        using var game = PlainRun();
        Records.Clear();
        Records.OnNewDayStart();

        foreach (var line in Enumerable.Range(1, 151))
        {
            Records.AddRecord($"{line}");
        }

        Records.OnShouZhi(250);
        Records.OnShouZhi(-40);
        Records.OnNewDayStart();

        // With 151 lines the log holds 150 and begins at "2", while yesterday's list keeps all
        // 151. The balance is 250 - 40 = 210.
        Assert.Equal((150, "2"), (RunLog.Count, RunLog[0]));
        Assert.Equal((151, 210), (Records.yesterdayRecordList.Count, Records.yesterdayShouZhi));
        Assert.Equal((0, 0), (Records.todayRecordList.Count, Records.todayShouZhi));
    }

    [Fact]
    public void A_new_run_knows_nothing_of_the_last_ones_days()
    {
        using var game = PlainRun();
        // One gain on each side of a new day fills both yesterday's and today's records, so the
        // new run has both to forget.
        Items.GetItem(ItemIdType.Money, 500);
        Records.OnNewDayStart();
        Items.GetItem(ItemIdType.Money, 500);

        game.StartRun();

        Assert.Empty(Records.yesterdayRecordList);
        // Looks only for the old line, which leaves room for lines that the new run logs itself.
        Assert.DoesNotContain("获得钱X500", Records.todayRecordList);
        Assert.Equal((0, 0), (Records.yesterdayShouZhi, Records.todayShouZhi));
    }

    /// <summary>
    /// A news roll of 49 brings the news item and 50 does not. The last number forced is how many
    /// services are advertised: one gives the school alone, two add the beauty clinic.
    /// </summary>
    [Theory]
    [InlineData(49, 1, "要闻", "技工学校", "打灰", "大咪")]
    [InlineData(50, 2, "技工学校", "美容院", "打灰", "大咪")]
    public void Notices_tell_the_weather_and_who_can_be_reached(int newsRoll, int services, params string[] topics)
    {
        using var game = PlainRun();
        Table.TbRdmNews.SetRows(new RdmNewsSetting(1, "要闻"));
        NPCIDType[] present =
        [
            NPCIDType.School,
            NPCIDType.ZhengXingYiYuan,
            NPCIDType.ZhongJianGongDi,
            NPCIDType.Cat,
            NPCIDType.ShenSuanZi,
        ];
        game.Run.npcList.ForEach(npc => npc.hide = !present.Contains(npc.Id));
        game.Run.posList.ForEach(area => area.unlocked = area.sceneType != SceneType.YuLin);
        game.Rolls(newsRoll);
        game.Force(1, 3, services);

        Records.AddGaoShi();

        var notices = game.Run.todayGaoShiList;
        Assert.Equal(
            (GaoShiType.Weather, Table.TbWeather[game.Run.weather].News),
            (notices[0].type, notices[0].content));
        // Each notice is reduced to the topic it contains, or to null if it contains none, so a
        // surplus notice fails the comparison as surely as a missing one.
        Assert.Equal(topics, notices.Skip(1).Select(notice => topics.FirstOrDefault(notice.content.Contains)));
    }

    [Fact]
    public void The_smuggler_introduces_himself_aloud_and_in_the_chat()
    {
        using var game = PlainGame();
        SingleGameManager.Instance.StartNewGame([]);

        var lines = game.ReadDialogs();

        Assert.Equal(3, lines.Count);
        // The chat must hold the same three lines as the dialog, in the same order.
        Assert.Equal(lines, game.Run.chatList.Select(message => message.content));
    }

    [Fact]
    public void Only_some_mornings_have_a_story()
    {
        using var game = PlainRun();

        // The filter acts as it goes: for each day it closes the previous story, sets the day and
        // asks for a new one. Without the closing, a story left open would count for the next day
        // too.
        var told = Enumerable.Range(1, 29).Where(day =>
        {
            game.CloseOverlays();
            game.Run.day = day;
            Records.DailyDialog();
            return game.InDialog;
        });

        Assert.Equal([1, 2, 4, 5, 6, 9, 10, 15, 19, 20, 29], told.ToList());
    }

    [Fact]
    public void The_nights_sicknesses_make_one_complaint()
    {
        using var game = PlainRun();
        // Without a buff no dialog may open. With two, both complaints must share a single line.
        Records.BadBuffDialog();
        Assert.False(game.InDialog);

        Buffs.AddBuff(BuffIdType.LiJi);
        Buffs.AddBuff(BuffIdType.ShiMian);
        Records.BadBuffDialog();

        Assert.Equal(["一晚上没合眼，感觉完全没力气……晚上去了好多趟厕所，估计脱水严重……"], game.ReadDialogs());
    }
}
