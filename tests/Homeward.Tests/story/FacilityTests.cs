/*
 * Covers what visiting a facility costs, gives and counts, and when the visit is refused. Npc
 * adjusts a character's table row, Use or OnClickNPCView starts the visit, and a menu choice or
 * the reading of the lines completes it. Entries in costs and gains are written kind|id|amount and
 * joined by $, with kind 1 for items and kind 2 for properties. Random draws are pinned through
 * Force and Rolls, so these must be set before the step that draws. OnNPCGet is called directly
 * where only the gain matters.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>What a visit to each facility costs and gives.</summary>
public sealed class FacilityTests
{
    /// <summary>
    /// Energy starts at 80 and a visit costs 10. Most rows end at 70 because the second visit is
    /// refused. ChangYi counts its visit but takes no energy, while JianShenQiCai charges both
    /// times, counts neither visit and so never reaches a limit.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.ZhengXingYiYuan, 70, 1, "今天已经来过了")]
    [InlineData(NPCIDType.School, 70, 1, "今天已经来过了")]
    [InlineData(NPCIDType.MaShaJi, 70, 1, "今天已经来过了")]
    [InlineData(NPCIDType.ChangYi, 80, 1, "今天已经来过了")]
    [InlineData(NPCIDType.Rimmo, 70, 1, "今天已经做过了")]
    [InlineData(NPCIDType.Cat, 70, 1, "摸太久了，猫猫有点烦了")]
    [InlineData(NPCIDType.JianShenQiCai, 60, 0, null)]
    public void A_visit_is_paid_counted_rewarded_noticed_and_limited(
        NPCIDType id, int energy, int uses, string? refusal)
    {
        using var game = PlainRun();
        var npc = Npc(
            id, row => row with { Cost = "2|10001|10", Acquire = "2|10005|5|10$1|10001|3", JingJieZhiAdd = 7 });
        npc.belongScene = (int)SceneType.PinMinQu;
        // The gain "5|10" is a range, and this fixes the draw between 5 and 10 at 9, so spirit
        // goes from 80 to 89.
        game.Force(5, 10, 9);

        Assert.Equal(["完了", "精神+9;钱+3"], game.Use(npc));
        // Gains are checked before the second visit, because the row without a limit would earn
        // them again.
        Assert.Equal((89, 3, 7), (Value(PropertyIdType.San), Money, Area(SceneType.PinMinQu).ultraAddJingJieZhi));

        game.Use(npc);
        Assert.Equal((energy, uses, uses), (Value(PropertyIdType.XingDongLi), npc.todayUseNum, npc.totalUseNum));
        // When nothing was refused no float window exists, and the lookup yields null as that row
        // expects.
        Assert.Equal(refusal, Panels.GetPanel<FloatWindowPanel>()?.txt_content.Value);
    }

    [Theory]
    [InlineData(NPCIDType.MuSha)]
    [InlineData(NPCIDType.ChenChen)]
    [InlineData(NPCIDType.MiaoLa)]
    [InlineData(NPCIDType.AKu)]
    [InlineData(NPCIDType.WaLiAnTe)]
    [InlineData(NPCIDType.QueTuiChengXuYuan)]
    public void A_talk_charges_just_what_its_menu_shows(NPCIDType id)
    {
        using var game = PlainRun();
        var npc = People[id];
        // With the alert level at 0 a capture cannot get in the way of the payment.
        Area((SceneType)npc.belongScene).jingJieZhi = 0;
        Items.GetItem(ItemIdType.Money, 100);
        People.OnClickNPCView(npc);
        game.ReadDialogs();
        var shown = ResourceEntry.Parse(game.Panel<DialogPanel>().costStr);
        (long Energy, long Money) Held() => (Value(PropertyIdType.XingDongLi), Money);
        // Taken after the menu is open, so that the difference covers the choice alone.
        var before = Held();

        game.TapText(game.Choices[0]);

        var after = Held();
        // Sums the entries of one kind and id. A resource the menu does not mention gives 0, so
        // charging it anyway would fail the comparison.
        long Shown(EntryKind kind, int id) => shown.Where(entry => (entry.Kind, entry.Id) == (kind, id))
            .Sum(entry => entry.Amount);
        Assert.Equal(
            (Shown(EntryKind.Property, (int)PropertyIdType.XingDongLi), Shown(EntryKind.Item, (int)ItemIdType.Money)),
            (before.Energy - after.Energy, before.Money - after.Money));
    }

    [Fact]
    public void Nothing_is_paid_unless_everything_can_be()
    {
        using var game = PlainRun();
        // Energy alone is affordable. It comes first in the list, so paying entry by entry would
        // leave 70 instead of the 80 checked below.
        var salon = Npc(NPCIDType.ZhengXingYiYuan, row => row with { Cost = "2|10001|10$1|10001|5$2|10005|999" });

        Assert.Empty(game.Use(salon));

        Assert.Contains("钱不足", game.VisibleTexts);
        Assert.Equal((80, 0), (Value(PropertyIdType.XingDongLi), salon.todayUseNum));
    }

    /// <summary>
    /// A caught visitor pays nothing and the visit is not counted. BaoXiang and
    /// BaoXiang_PinMinQuUltra open despite the alert level of 999, but GaoJiBaoXiang does not. The
    /// 7 of added alert is applied in no row, not even for the opened boxes.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.Rimmo, true, 80, 0)]
    [InlineData(NPCIDType.AKu, true, 80, 0)]
    [InlineData(NPCIDType.BaTai, true, 80, 0)]
    [InlineData(NPCIDType.GaoJiBaoXiang, true, 80, 0)]
    [InlineData(NPCIDType.BaoXiang, false, 70, 1)]
    [InlineData(NPCIDType.BaoXiang_PinMinQuUltra, false, 70, 1)]
    public void Where_capture_is_certain_only_boxes_are_safe(NPCIDType id, bool caught, int energy, int uses)
    {
        using var game = PlainRun();
        var npc = Npc(id, row => row with { Cost = "2|10001|10", JingJieZhiAdd = 7 });
        var area = Area((SceneType)npc.belongScene);
        area.jingJieZhi = 999;

        game.Use(npc);

        Assert.Equal((caught, !caught), (game.IsOpen<BeCapturedPanel>(), game.IsOpen<BaoXiangResPanel>()));
        Assert.Equal((energy, uses, 0), (Value(PropertyIdType.XingDongLi), npc.totalUseNum, area.ultraAddJingJieZhi));
    }

    /// <summary>
    /// Percentages add up before they are applied: 10 with +20 and -50 gives 7, where applying them
    /// in turn would give 6. Fractions are cut, so 99 with +30 gives 128. The 4 fits 5 halved and
    /// cut to 2, then doubled. The same talent leaves other places alone, and the kind 3 entry in
    /// the last row is not told.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.JianShenQiCai, "2|20003|3", "强壮+6", TalentIDType.JianShenNiuWa)]
    [InlineData(NPCIDType.ChangYi, "2|20003|3", "强壮+3", TalentIDType.JianShenNiuWa)]
    [InlineData(NPCIDType.School, "2|20002|10$1|10001|10", "技术+12;钱+12", TalentIDType.XueBa)]
    [InlineData(NPCIDType.School, "2|20002|10", "技术+7", TalentIDType.XueBa, TalentIDType.DiZhuJiaDeShaErZi)]
    [InlineData(NPCIDType.School, "2|20002|5", "技术+4", TalentIDType.DiZhuJiaDeShaErZi, TalentIDType.QuendoDeDaNao)]
    [InlineData(NPCIDType.ZhongJianGongDi, "1|10001|99", "钱+128", TalentIDType.NiuMa)]
    [InlineData(NPCIDType.BaTai, "1|10001|99", "钱+99", TalentIDType.NiuMa)]
    [InlineData(NPCIDType.ChangYi, "2|20003|3$3|20003|9$1|10001|4", "强壮+3;钱+4")]
    public void Talents_change_the_gains_of_their_own_places(
        NPCIDType id, string gain, string told, params TalentIDType[] talents)
    {
        using var game = PlainRun(talents);
        Param(TalentIDType.XueBa, "20");
        Param(TalentIDType.DiZhuJiaDeShaErZi, "0|50");
        Param(TalentIDType.QuendoDeDaNao, "100");
        Param(TalentIDType.NiuMa, "30");

        People.OnNPCGet(People[id], gain, "");

        Assert.Equal([told], game.ReadDialogs());
    }

    /// <summary>
    /// Exact arithmetic would give 8 and 4 in the second and third rows. The expected 7 and 3 come
    /// from single-precision values just under the whole number, whose fraction is then cut. A
    /// reduction beyond 100 per cent stops at 0 instead of turning into a loss.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 11)]
    [InlineData(30, 50, 7)]
    [InlineData(10, 70, 3)]
    [InlineData(0, 150, 0)]
    public void A_lessons_gain_is_reckoned_in_single_precision(int talent, int reduction, int told)
    {
        using var game = PlainRun(TalentIDType.XueBa, TalentIDType.DiZhuJiaDeShaErZi);
        Param(TalentIDType.XueBa, $"{talent}");
        Param(TalentIDType.DiZhuJiaDeShaErZi, $"0|{reduction}");

        People.OnNPCGet(People[NPCIDType.School], "2|20002|10", "");

        Assert.Equal([$"技术+{told}"], game.ReadDialogs());
    }

    [Fact]
    public void A_born_athlete_sometimes_gains_strength_besides()
    {
        using var game = PlainRun(TalentIDType.DongFangJinRouRen);
        Param(TalentIDType.DongFangJinRouRen, "100|2|4");
        // The parameter's range 2 to 4 is drawn with the bounds 2 and 5, so the upper bound is one
        // past the largest bonus. Strength becomes 80 + 3 + 4 = 87.
        game.Force(2, 5, 4);

        People.OnNPCGet(People[NPCIDType.JianShenFang], "2|20003|3", "");

        Assert.Equal(87, Value(PropertyIdType.Strong));
    }

    [Fact]
    public void A_cat_lover_may_pet_for_longer()
    {
        using var game = PlainRun(TalentIDType.ChanShiGuan);
        Param(TalentIDType.ChanShiGuan, "2");
        var cat = Npc(NPCIDType.Cat);

        // The parameter 2 adds two visits to the usual one, so the fourth yields no lines.
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(0, 4).Select(_ => game.Use(cat).Count).ToList());
    }

    [Fact]
    public void A_student_pays_the_discounted_price_that_the_menu_showed()
    {
        using var game = PlainRun(TalentIDType.DaXueSheng);
        Param(TalentIDType.DaXueSheng, "10|30");
        Items.GetItem(ItemIdType.Money, 50);
        game.Force(10, 30, 20);
        People.OnClickNPCView(Npc(NPCIDType.MaShaJi, row => row with { Cost = "1|10001|50$2|10001|5" }));
        // The draw changes after the menu is shown. Drawing the discount again on payment would
        // take 45, while the price on display is 50 less 20 per cent, or 40.
        game.Force(10, 30, 10);

        game.Choose("按摩");

        // Only money is discounted: 50 - 40 leaves 10, and the energy cost stays at 5.
        Assert.Equal((10, 75), (Money, Value(PropertyIdType.XingDongLi)));
    }

    /// <summary>
    /// 100 less 47 per cent would be 53 in exact arithmetic, and the expected 52 pins the
    /// single-precision result. Energy entries keep their price in the last row.
    /// </summary>
    [Theory]
    [InlineData("1|10001|90", 30, "1|10001|63")]
    [InlineData("1|10001|100", 47, "1|10001|52")]
    [InlineData("1|10001|50$2|10001|5", 20, "1|10001|40$2|10001|5")]
    public void A_students_discount_is_reckoned_in_single_precision(string cost, int discount, string shown)
    {
        using var game = PlainRun(TalentIDType.DaXueSheng);
        Param(TalentIDType.DaXueSheng, "10|61");
        game.Force(10, 61, discount);

        People.OnClickNPCView(Npc(NPCIDType.MaShaJi, row => row with { Cost = cost }));

        Assert.Equal(shown, game.Panel<DialogPanel>().costStr);
    }

    /// <summary>
    /// Skill 9 falls in the low tier, 39 in the middle and 40 in the high one, with factors 0.5, 1
    /// and 1.5. The upgrade adds its percentage on top, and halves round to the even number: 23.5
    /// gives 24, 57.5 gives 58, 104.5 gives 104 and 22.5 gives 22.
    /// </summary>
    [Theory]
    [InlineData(9, 47, 0, "low", 24)]
    [InlineData(9, 100, 15, "low", 58)]
    [InlineData(39, 95, 10, "middle", 104)]
    [InlineData(40, 15, 0, "high", 22)]
    [InlineData(40, 15, 10, "high", 25)]
    [InlineData(39, 15, 0, "middle", 15)]
    public void A_job_pays_by_tier_once_its_line_is_read(int skill, int wage, int upgrade, string line, int pay)
    {
        using var game = PlainRun();
        Set(PropertyIdType.Skill, skill);
        Upgraded(UpgradeType.WorkMoneyAdd, upgrade, (int)NPCIDType.XiuCheDian);
        var job = Npc(NPCIDType.XiuCheDian, row => row with
        {
            Acquire = $"1|10001|{wage}",
            Param1 = "20002|20",
            Param2 = "10|20|40",
            Param3 = "0.5|1|1.5",
            Param4 = "low|middle|high",
        });
        People.OnClickNPCView(job);
        game.ReadDialogs();

        game.TapText("打零工(需技术20）");
        // Choosing the job only opens its line. Pay and count follow once that line has been read.
        Assert.Equal((0, 0), (Money, job.totalUseNum));

        Assert.Equal([line, "完了", $"钱+{pay}"], game.ReadDialogs());
        Assert.Equal((pay, 1), (Money, job.totalUseNum));
    }

    [Fact]
    public void A_shift_reaches_the_save_together_with_its_pay()
    {
        using var game = PlainRun();
        var job = Npc(NPCIDType.XiuCheDian, row => row with
        {
            Cost = "2|10001|10",
            Acquire = "1|10001|100",
            Param1 = "20002|0",
            Param2 = "0",
            Param3 = "1",
            Param4 = "shift",
        });
        ArchiveManager.Instance.Save();
        People.OnClickNPCView(job);
        game.ReadDialogs();
        game.TapText("打零工(需技术0）");

        // Saving in the middle of the shift must not store half of it: neither the energy spent
        // nor the wage may appear yet.
        ArchiveManager.Instance.Save();
        Assert.Equal((80, 0L), SavedEnergyAndMoney());

        game.ReadDialogs();
        // Finishing the lines writes the save without a further call, with the cost of 10 and the
        // pay of 100 together.
        Assert.Equal((70, 100L), SavedEnergyAndMoney());
    }

    [Fact]
    public void The_gym_sells_a_card_before_it_lets_anyone_train()
    {
        using var game = PlainRun();
        var gym = Npc(
            NPCIDType.JianShenFang, row => row with { Cost = "2|10001|10", Param1 = "1|10001|100", Param2 = "5" });
        game.Use(gym);
        Assert.Contains("没有足够的钱办卡", game.VisibleTexts);

        Items.GetItem(ItemIdType.Money, 130);
        game.Use(gym);
        Assert.Contains("办卡成功，5内可免费使用", game.VisibleTexts);
        // Buying the card takes 100 of the 130 but is not a training session, so neither energy
        // nor the visit count changes.
        Assert.Equal((30, 80, 0), (Money, Value(PropertyIdType.XingDongLi), gym.totalUseNum));

        // The message about the card has to be closed before the gym can be used again.
        game.CloseOverlays();
        game.Use(gym);
        Assert.Equal((30, 70, 1), (Money, Value(PropertyIdType.XingDongLi), gym.totalUseNum));
    }

    /// <summary>
    /// The search succeeds on a roll below 65, so 64 finds and 65 does not. Param1 holds the spirit
    /// lost in each case, 4 or 7. The robber's gold comes only with a find, even at a chance of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(64, false, "found(精神-4)", 1, 0)]
    [InlineData(64, true, "found(精神-4)", 1, 1)]
    [InlineData(65, true, "empty(精神-7)", 0, 0)]
    public void The_graveyard_costs_spirit_and_may_yield_an_offering(
        int roll, bool robber, string line, int offerings, int gold)
    {
        using var game = PlainRun(robber ? [TalentIDType.DaoMuZhe] : []);
        Param(TalentIDType.DaoMuZhe, "100");
        var offering = NewItem();
        game.Rolls(roll);

        People.OnSearchGongMu(Npc(NPCIDType.GongMu, row => row with
        {
            Param1 = "4|7",
            Param2 = "65",
            Param3 = $"{(int)offering}",
            FinishDialog = "found$empty",
        }));

        Assert.Equal(line, game.Panel<DialogPanel>().curContent);
        Assert.Equal((offerings, gold), (Items.FindItemNum(offering), Items.FindItemNum(ItemIdType.JinTiao)));
        // The find is looked up in the save at once, without waiting for the line to be closed.
        Assert.Equal(offerings, Saved.singleGameData!.achieveData.getGongPinNum);
    }

    /// <summary>
    /// Each unheard prayer adds 25 luck. At a chance of 25 the fifth prayer, begun at 100 luck, is
    /// heard and clears it. At a chance of 0 that same prayer still fails and luck starts over at
    /// 25, so full luck alone does not grant the wish. With the talent the first prayer is heard.
    /// </summary>
    [Theory]
    [InlineData(25, false, 100, 25, 50, 75, 100, 0)]
    [InlineData(0, false, 0, 25, 50, 75, 100, 25)]
    [InlineData(25, true, 100, 0)]
    public void Unheard_prayers_add_up_to_one_that_is_heard(int chance, bool lucky, int reward, params int[] luck)
    {
        using var game = PlainRun(lucky ? [TalentIDType.GouTuo] : []);
        var shrine = Npc(
            NPCIDType.ShenSuanZi,
            row => row with { MaxUseNumPerDay = 9, Param1 = $"{chance}", FinishDialog = "yes$no" });
        game.Rolls(49);

        foreach (var expected in luck)
        {
            // A luck of 0 after the prayer marks the one that was heard.
            Assert.Equal([expected == 0 ? "yes" : "no"], game.Use(shrine));
            Assert.Equal(expected, shrine.xingYunZhi);
        }

        Assert.Equal(reward, Money);
    }

    [Fact]
    public void Alms_are_gone_even_if_the_giver_is_caught()
    {
        using var game = PlainRun();
        var beggar = Npc(NPCIDType.QueTuiChengXuYuan, row => row with { Cost = "2|10001|10" });
        Area((SceneType)beggar.belongScene).jingJieZhi = 999;

        game.Use(beggar);
        game.Choose("施舍");

        Assert.True(game.IsOpen<BeCapturedPanel>());
        // Unlike the captures above, the cost of 10 energy is lost here, though the visit still
        // does not count.
        Assert.Equal((70, 0), (Value(PropertyIdType.XingDongLi), beggar.totalUseNum));
    }

    /// <summary>
    /// Opening a screen is not a completed visit, so the total stays at 0. Only GaoShiLan uses up a
    /// visit for the day.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.FeiPinZhan, typeof(SellPanel), 0)]
    [InlineData(NPCIDType.Shop, typeof(ShopPanel), 0)]
    [InlineData(NPCIDType.HeiShiShangRen, typeof(ShopPanel), 0)]
    [InlineData(NPCIDType.BuJi, typeof(UseItemPanel), 0)]
    [InlineData(NPCIDType.GaoShiLan, typeof(GaoShiLanPanel), 1)]
    public void Shops_supplies_and_notices_open_their_screens(NPCIDType id, Type screen, int usesToday)
    {
        using var game = PlainRun();

        game.Use(People[id]);

        Assert.Contains(Panels.panelList, screen.IsInstanceOfType);
        Assert.Equal((usesToday, 0), (People[id].todayUseNum, People[id].totalUseNum));
    }

    private static (long Energy, long Money) SavedEnergyAndMoney()
    {
        // Both figures come from one read of the archive, not from the live run, so they belong to
        // the same save.
        var save = Saved;
        var energy = save.singleGameData!.realProList.Single(property => property.id == (int)PropertyIdType.XingDongLi);
        return (energy.num, save.Count(ItemIdType.Money));
    }
}
