/*
 * Checks how a run starts, how its ending and reward are worked out, and what is kept afterwards.
 * Whatever shapes the start, such as talent parameters and upgrades, is set before StartRun; later
 * the tests change counters or values on the run and ask SingleGameManager or JudgeManager for the
 * outcome. Ending a run takes two calls: OnResult settles it, and TakeReward pays out and saves.
 * Saved loads what was written, while game.Run and game.Info show the state in memory.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>How a run begins, how it ends and what it earns.</summary>
public sealed class RunTests
{
    /// <summary>The win endings earned by visits to one place.</summary>
    private static readonly Dictionary<ResultType, NPCIDType> Regulars = new()
    {
        [ResultType.DaHuiWangZhe] = NPCIDType.ZhongJianGongDi,
        [ResultType.JueDiXiuCheGong] = NPCIDType.XiuCheDian,
        [ResultType.ZuiQiangJiuBao] = NPCIDType.BaTai,
        [ResultType.GaoJiBaoXiangLieRen] = NPCIDType.GaoJiBaoXiang,
        [ResultType.MaShaJiJianShangJia] = NPCIDType.MaShaJi,
    };

    private static SingleGameManager Runs => SingleGameManager.Instance;

    [Fact]
    public void A_new_run_is_saved_with_its_areas_items_and_notices()
    {
        // PlainRun would drop the starting items that are counted here.
        using var game = PlainGame().StartRun();

        var stored = Saved.singleGameData!;
        var unlocked = stored.posList.Where(area => area.unlocked).Select(area => area.sceneType);
        Assert.Equal([SceneType.Home, SceneType.PinMinQu], unlocked);
        Assert.Equal((2, 1), (Saved.Count(ItemIdType.GuoQiDeHeFan), Saved.Count(ItemIdType.KuangQuanShui)));
        Assert.Equal((6, 5), (stored.remainJinShouZhiNum, stored.nextAppearJinShouZhiDay));
        Assert.NotEmpty(stored.todayGaoShiList);
        Assert.Empty(stored.zhanLingGetAwardLeftList);
    }

    [Theory]
    [InlineData(TalentIDType.MoonCard, ItemIdType.ZuanShi, 9)]
    [InlineData(TalentIDType.DiZhuJiaDeShaErZi, ItemIdType.Money, 9)]
    [InlineData(TalentIDType.JiaLiKaiXiaoMaiBuDe, ItemIdType.XiaoKuaiLe, 5)]
    [InlineData(TalentIDType.DaiShuiDeRen, ItemIdType.KuangQuanShui, 5)]
    [InlineData(TalentIDType.YiXueShiJia, ItemIdType.YiYaoXiang, 1)]
    [InlineData(TalentIDType.TeJiChuShi, ItemIdType.XiaoDangJiaDeFanHe, 1)]
    [InlineData(TalentIDType.YanCaoJuDe, ItemIdType.YingTongHuo, 5)]
    [InlineData(TalentIDType.WaiMaiXiaoGe, ItemIdType.BianDang, 5)]
    public void Talents_pack_the_knapsack(TalentIDType talent, ItemIdType gift, int held)
    {
        // The rows expecting 9 take their amount from the first figure of the parameter. The
        // counts are totals, so the water includes the bottle that an ordinary run starts with.
        using var game = PlainGame();
        Param(talent, "9|1");
        game.StartRun(talent);

        Assert.Equal(held, Saved.Count(gift));
    }

    [Fact]
    public void Talents_and_upgrades_set_the_starting_values_limits_and_weather()
    {
        using var game = PlainGame();
        Param(TalentIDType.KeJi, "50");
        Param(TalentIDType.TianShengShenLi, "35");
        Upgraded(UpgradeType.ProLimitAdd, 11, (int)PropertyIdType.XingDongLi);
        // The carried 99 and the table's 80 both give way to the talent's 35, though the carrying
        // is still logged.
        game.Info.lunHuiZhePro = new() { id = (int)PropertyIdType.Strong, num = 99 };

        game.StartRun(
            TalentIDType.KeJi, TalentIDType.TianShengShenLi, TalentIDType.ChiXiDaShi, TalentIDType.TianQiYuBao);

        Assert.Equal(166, Properties.FindRealProperty(PropertyIdType.XingDongLi)!.limit);
        Assert.Equal((35, 100), (Value(PropertyIdType.Strong), Value(PropertyIdType.Hungry)));
        Assert.Equal(WeatherType.DuoYun, game.Run.weather);
        Assert.Contains("难得的好天气……", RunLog);
        Assert.Contains($"触发天赋：{TalentIDType.LunHuiZhe.Row().Name}随机保留一部分属性到下一局", RunLog);
    }

    /// <summary>
    /// The upgrade is added before the talent multiplies: (100 + 11) × 1.5 = 166.5, not 100 × 1.5 +
    /// 11 = 161. In the second case an exact 110 × 1.05 = 115.5 would round to 116.
    /// </summary>
    [Theory]
    [InlineData("50", 11, 166)] // 166.5 goes to the even neighbour
    [InlineData("5", 10, 115)] // 1 + 5 / 100 lies just below 1.05 in single precision: 115.49..., not 115.5
    public void A_big_spender_starts_with_more_action_points_in_single_precision(string bonus, int upgrade, int limit)
    {
        using var game = PlainGame();
        Param(TalentIDType.KeJi, bonus);
        Upgraded(UpgradeType.ProLimitAdd, upgrade, (int)PropertyIdType.XingDongLi);

        game.StartRun(TalentIDType.KeJi);

        Assert.Equal(limit, Properties.FindRealProperty(PropertyIdType.XingDongLi)!.limit);
    }

    /// <summary>
    /// With Strong lowered to 10, Clean and Skill tie at 80 and the later one, Skill, is carried:
    /// 80 × 30 % = 24. In the next run this replaces the initial 80 instead of adding to it, and
    /// the stored entry is cleared so that it serves only once.
    /// </summary>
    [Fact]
    public void The_reborn_carry_part_of_their_best_ability_into_one_more_run()
    {
        using var game = PlainRun(TalentIDType.LunHuiZhe);
        // The share is read when the run ends, so setting it after the start is in time.
        Param(TalentIDType.LunHuiZhe, "30");
        Set(PropertyIdType.Strong, 10);

        Runs.OnResult(false, ResultType.ESi);
        Runs.TakeReward(ItemIdType.LunHuiBi, 0);
        game.StartRun();

        Assert.Equal((80, 24), (Value(PropertyIdType.Clean), Value(PropertyIdType.Skill)));
        Assert.Null(game.Info.lunHuiZhePro);
    }

    /// <summary>
    /// With the other abilities at 0, Strong is the best one. The precision shows through
    /// truncation: 52.99... gives 52, where rounding would give 53.
    /// </summary>
    [Theory]
    [InlineData("30", 90, 27)]
    [InlineData("53", 100, 52)] // 53 / 100 lies just below 0.53 in single precision, and the share is truncated
    [InlineData("58", 50, 29)] // in double 0.58 x 50 would fall just short of 29
    public void The_reborn_keep_a_truncated_share_of_their_best_ability(string share, int strength, int kept)
    {
        using var game = PlainRun(TalentIDType.LunHuiZhe);
        Param(TalentIDType.LunHuiZhe, share);
        Set(PropertyIdType.Clean, 0);
        Set(PropertyIdType.Skill, 0);
        Set(PropertyIdType.Strong, strength);

        Runs.OnResult(false, ResultType.ESi);

        var carried = game.Info.lunHuiZhePro!;
        Assert.Equal(((int)PropertyIdType.Strong, (long)kept), (carried.id, carried.num));
    }

    /// <summary>
    /// Properties marked BasePro do not compete. With the rest at 0 the last in the list still
    /// wins, and an entry worth 0 is stored instead of null.
    /// </summary>
    [Fact]
    public void The_reborn_keep_the_later_of_equal_abilities_even_when_they_are_nothing()
    {
        using var game = PlainRun(TalentIDType.LunHuiZhe);
        var abilities = game.Run.realProList.FindAll(property => !property.setting.BasePro);
        abilities.ForEach(property => property.num = 0);

        Runs.OnResult(false, ResultType.ESi);

        Assert.Equal((abilities[^1].id, 0L), (game.Info.lunHuiZhePro!.id, game.Info.lunHuiZhePro.num));
    }

    /// <summary>
    /// Effort, 50 for each day and the upgrade are summed, and the day decides the share paid: none
    /// on day 0, a quarter on day 1, half on day 2, all on day 8. So (120 + 100) / 2 = 110 and 120
    /// + 400 + 30 = 550. The talent multiplies this: 110 × 1.5 = 165, and (120 + 100 + 20) / 2 ×
    /// 1.05 falls just short of 126.
    /// </summary>
    [Theory]
    [InlineData(0, false, "50", 0, 0)]
    [InlineData(2, false, "50", 0, 110)]
    [InlineData(2, true, "50", 0, 165)]
    [InlineData(8, false, "50", 30, 550)]
    [InlineData(1, false, "50", 5, 43)] // a quarter of 175 is truncated, not rounded
    [InlineData(2, true, "5", 20, 125)] // 1 + 5 / 100 lies just below 1.05 in single precision: 125.99..., not 126
    public void The_reward_grows_with_effort_and_days(int day, bool addicted, string bonus, int upgrade, int reward)
    {
        using var game = PlainRun(addicted ? [TalentIDType.WangYu] : []);
        Param(TalentIDType.WangYu, bonus);
        Upgraded(UpgradeType.ResultUltraLunHuiBi, upgrade);
        (game.Run.day, game.Run.totalConsumeXingDongLi) = (day, 120);

        Assert.Equal(reward, Runs.ResultAwardNum());
    }

    /// <summary>
    /// The ordinary item is gained in two goes, so the clearing must not stop at the first entry it
    /// finds. The coins have to survive as the same object, not as a copy.
    /// </summary>
    [Fact]
    public void Only_permanent_items_outlive_a_run_however_they_are_split()
    {
        using var game = PlainRun();
        var loose = NewItem(row => row with { OverLay = "" });
        Items.GetItem(loose, 5);
        Items.GetItem(loose, 1);
        var coins = Items.GetItem(ItemIdType.LunHuiBi, 3);

        Runs.OnResult(false, ResultType.ESi);

        Assert.Same(coins, Assert.Single(Items.Knapsack));
    }

    /// <summary>
    /// OnResult has already cleared the run's items in memory. Writing that state would cost the
    /// player the reward if the game stopped now, so Save leaves the file as it was, with its 2
    /// starting meals. TakeReward then writes the cleared run and the 40 coins together.
    /// </summary>
    [Fact]
    public void Nothing_is_saved_between_the_end_of_a_run_and_its_reward()
    {
        using var game = PlainGame().StartRun();
        Runs.OnResult(false, ResultType.ESi);

        ArchiveManager.Instance.Save();
        Assert.Equal(2, Saved.Count(ItemIdType.GuoQiDeHeFan));

        Runs.TakeReward(ItemIdType.LunHuiBi, 40);
        Assert.Null(Saved.singleGameData);
        Assert.Equal((0, 40), (Saved.Count(ItemIdType.GuoQiDeHeFan), Saved.Count(ItemIdType.LunHuiBi)));
    }

    /// <summary>
    /// Achievements pile up from step to step, and each new one outranks those before it. 14 visits
    /// are one short of the 15 needed, and the empty last step asks again to show that the answer
    /// stays the same.
    /// </summary>
    [Fact]
    public void The_highest_rank_of_achievement_decides_the_win_ending()
    {
        using var game = PlainRun();
        var judge = JudgeManager.Instance;
        var uses = game.Run.achieveData.useItemNumDic;
        var repairShop = NPCManager.Instance[NPCIDType.XiuCheDian];
        (Action Achieve, ResultType Ending)[] ladder =
        [
            (() => repairShop.totalUseNum = 14, ResultType.None),
            (() => uses[(int)ItemIdType.GuoQiDeHeFan] = 20, ResultType.HeFanXianRen),
            (() => uses[(int)ItemIdType.KuangQuanShui] = 20, ResultType.ShengShuiXianRen),
            (() => repairShop.totalUseNum = 15, ResultType.JueDiXiuCheGong),
            (() => game.Run.npcKeysList.Add("mengHuiYuJun"), ResultType.MengHuiYuJun),
            (() => { }, ResultType.MengHuiYuJun),
        ];

        foreach (var (achieve, ending) in ladder)
        {
            achieve();
            Assert.Equal(ending, judge.WinResultType());
        }

        // Of the endings reached on the ladder only this one is recorded, and just once although
        // it was judged twice.
        Assert.Equal([ResultType.MengHuiYuJun], game.Info.triggeredNPCResList);
    }

    /// <summary>
    /// Achieve overwrites the counter instead of adding to it, so one run can be tested just below
    /// the threshold and then exactly at it.
    /// </summary>
    [Theory]
    [InlineData(ResultType.DaHuiWangZhe, 17)]
    [InlineData(ResultType.JueDiXiuCheGong, 15)]
    [InlineData(ResultType.ZuiQiangJiuBao, 13)]
    [InlineData(ResultType.GaoJiBaoXiangLieRen, 20)]
    [InlineData(ResultType.HuaGeXiaoMuBiao, 2000)]
    [InlineData(ResultType.GongPinXianRen, 20)]
    [InlineData(ResultType.MaShaJiJianShangJia, 20)]
    [InlineData(ResultType.ShengShuiXianRen, 20)]
    [InlineData(ResultType.HeFanXianRen, 20)]
    public void Each_win_ending_asks_for_its_own_count(ResultType ending, int needed)
    {
        using var game = PlainRun();

        Achieve(game, ending, needed - 1);
        Assert.False(new ResultSatisfyData(ending).satisfy);
        Achieve(game, ending, needed);
        Assert.True(new ResultSatisfyData(ending).satisfy);
    }

    /// <summary>
    /// A count of 2000 meets even the highest threshold, that for money spent, so both endings are
    /// earned and rank alone decides.
    /// </summary>
    [Theory]
    [InlineData(ResultType.HeFanXianRen, ResultType.MaShaJiJianShangJia, ResultType.MaShaJiJianShangJia)]
    [InlineData(ResultType.HeFanXianRen, ResultType.ShengShuiXianRen, ResultType.ShengShuiXianRen)]
    [InlineData(ResultType.GongPinXianRen, ResultType.JueDiXiuCheGong, ResultType.JueDiXiuCheGong)]
    public void A_higher_group_of_win_endings_outranks_a_lower_one(ResultType one, ResultType other, ResultType won)
    {
        using var game = PlainRun();
        Achieve(game, one, 2000);
        Achieve(game, other, 2000);

        Assert.Equal(won, JudgeManager.Instance.WinResultType());
    }

    [Fact]
    public void An_ending_has_a_text_of_its_own_exactly_when_it_has_a_title_of_its_own()
    {
        using var game = PlainGame();
        var judged = Enum.GetValues<ResultType>().Select(JudgeManager.Instance.JudgeStr).ToList();

        // As many different pairs as different second texts means that no second text appears with
        // two different first ones.
        Assert.Equal(22, judged.DistinctBy(texts => (texts[0], texts[1])).Count());
        Assert.Equal(22, judged.DistinctBy(texts => texts[1]).Count());
        Assert.Equal("逃出生天", JudgeManager.Instance.ResLabel(ResultType.MuShaDisappear));
    }

    /// <summary>Sets the one count that a win ending asks about.</summary>
    private static void Achieve(GameDriver game, ResultType ending, int count)
    {
        var counters = game.Run.achieveData;
        if (Regulars.TryGetValue(ending, out var place))
        {
            NPCManager.Instance[place].totalUseNum = count;
        }
        else if (ending == ResultType.HuaGeXiaoMuBiao)
        {
            NPCManager.Instance[NPCIDType.Shop].totalXiaoFeiMoneyNum = count;
        }
        else if (ending == ResultType.GongPinXianRen)
        {
            counters.getGongPinNum = count;
        }
        else
        {
            // An ending without a branch above ends up counting GuoQiDeHeFan, so a further kind of
            // ending needs its own branch here.
            var item = ending == ResultType.ShengShuiXianRen ? ItemIdType.KuangQuanShui : ItemIdType.GuoQiDeHeFan;
            counters.useItemNumDic[(int)item] = count;
        }
    }
}
