/*
 * Exercises NPCManager: who is present on a given morning, how affection grows and what it
 * unlocks, and how small talk ends in an item. Each test opens its own run with PlainRun, pins
 * whatever could vary (the NPC's row, the day, the weather or the random rolls) and then calls the
 * manager directly. Presence is read through TurnsUp, which runs the manager's new-day step and
 * looks at the hide flag, so calling it twice means two mornings.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>Who turns up, and what affection brings.</summary>
public sealed class PeopleTests
{
    [Theory]
    [InlineData(NPCIDType.ChenChen, 1, false)]
    [InlineData(NPCIDType.AKu, 1, false)]
    [InlineData(NPCIDType.AKu, 2, true)]
    [InlineData(NPCIDType.Rimmo, 1, false)]
    [InlineData(NPCIDType.Rimmo, 24, true)]
    [InlineData(NPCIDType.Rimmo, 25, false)]
    [InlineData(NPCIDType.QueTuiChengXuYuan, 10, false)]
    [InlineData(NPCIDType.GaoJiBaoXiang, 0, true)]
    [InlineData(NPCIDType.BaoXiang_HomeUltra, 0, true)]
    [InlineData(NPCIDType.BaoXiang_YuLinUltra, 0, false)]
    public void Some_turn_up_only_on_their_days_or_with_their_areas_luck(NPCIDType id, int endingDay, bool present)
    {
        // Npc resets ShowRate to 0, which keeps chance out of these cases, so the day or the
        // area's box decides alone.
        using var game = PlainRun();
        var npc = Npc(id);
        // Home alone gets the box, so BaoXiang_HomeUltra must appear on day 0 while
        // BaoXiang_YuLinUltra must not.
        Area(SceneType.Home).haveUltraBox = true;
        game.Run.day = endingDay;

        Assert.Equal(present, TurnsUp(npc));
    }

    /// <summary>
    /// The roll must be below the rate: at 75, a 74 passes and a 75 fails. In fog 75 halves to 37,
    /// rounded down, so 36 passes and 37 fails. A rate of 0 means no chance is involved, and even a
    /// 99 passes.
    /// </summary>
    [Theory]
    [InlineData(75, WeatherType.QingLang, 74, true)]
    [InlineData(75, WeatherType.QingLang, 75, false)]
    [InlineData(75, WeatherType.DaWu, 36, true)]
    [InlineData(75, WeatherType.DaWu, 37, false)]
    [InlineData(0, WeatherType.DaWu, 99, true)]
    public void Fog_halves_the_chance_of_meeting_someone(int rate, WeatherType weather, int roll, bool present)
    {
        using var game = PlainRun();
        game.Run.weather = weather;
        game.Rolls(roll);

        Assert.Equal(present, TurnsUp(Npc(NPCIDType.Cat, row => row with { ShowRate = rate })));
    }

    [Fact]
    public void A_card_keeps_the_gym_open_for_its_days()
    {
        // A rate of 1 loses against a roll of 99, so the two mornings of presence can come only
        // from remainDay.
        using var game = PlainRun();
        var gym = Npc(NPCIDType.JianShenFang, row => row with { ShowRate = 1 });
        gym.remainDay = 2;
        game.Rolls(99);

        Assert.Equal([true, true, false], [TurnsUp(gym), TurnsUp(gym), TurnsUp(gym)]);
    }

    /// <summary>
    /// The result is reported twice to show that the second report adds nothing. The gossip list is
    /// still unchanged right after the reports and has grown by exactly one line once the mornings
    /// have passed.
    /// </summary>
    [Fact]
    public void Who_leaves_stays_away_and_is_gossiped_about_once()
    {
        using var game = PlainRun();
        var aKu = Npc(NPCIDType.AKu);
        var gossip = People[NPCIDType.DaMa].autoShowDialogList;
        var usualGossip = gossip.Count;
        People.OnNPCResult(aKu, "aKu1");
        People.OnNPCResult(aKu, "aKu1");
        Assert.Equal(usualGossip, gossip.Count);

        int[] days = [14, 15, 16];
        // ToList plays the three mornings in order, before the gossip is counted.
        Assert.Equal([true, false, false], days.Select(day =>
        {
            game.Run.day = day;
            return TurnsUp(aKu);
        }).ToList());
        Assert.Contains("被抢去当小老婆了", Assert.Single(gossip.Skip(usualGossip)));
    }

    /// <summary>
    /// With the parameter at 15, a gain of 7 becomes 8.05 and counts as 8, while a loss of 5 stays
    /// 5. The sum stops at 100, as 95 plus 10 shows. WaLiAnTe gets the plain amount: 18 plus 7 is
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.AKu, 0, 7, 8, "陌生")]
    [InlineData(NPCIDType.AKu, 0, -5, -5, "陌生")]
    [InlineData(NPCIDType.AKu, 95, 10, 100, "神交")]
    [InlineData(NPCIDType.WaLiAnTe, 18, 7, 25, "相识")]
    [InlineData(NPCIDType.WaLiAnTe, 90, 9, 99, "亲密")]
    public void Good_looks_win_women_over_faster(NPCIDType id, int before, int amount, int after, string label)
    {
        using var game = PlainRun(TalentIDType.GaoYanZhi);
        Param(TalentIDType.GaoYanZhi, "15");
        var npc = People[id];
        npc.haoGanDu = before;

        People.NPCHaoGanAdd(npc, amount);

        Assert.Equal((after, label), (npc.haoGanDu, People.haoGanDuStr(npc)));
    }

    /// <summary>
    /// A key is earned on reaching its threshold, so 20 gives MuSha nothing and 21 gives the first.
    /// One big gain earns the key of each threshold it passes, lowest first.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.MuSha, 20)]
    [InlineData(NPCIDType.MuSha, 21, "muShaHaoGan21")]
    [InlineData(NPCIDType.ChenChen, 81, "chenChenHaoGan21", "chenChenHaoGan81")]
    [InlineData(NPCIDType.MiaoLa, 41, "miaoLaHaoGan21", "miaoLaHaoGan41")]
    [InlineData(NPCIDType.WaLiAnTe, 60, "waLiAnTeHaoGan1", "waLiAnTeHaoGan15", "waLiAnTeHaoGan21", "waLiAnTeHaoGan51")]
    public void Affection_earns_story_keys(NPCIDType id, int affection, params string[] keys)
    {
        using var game = PlainRun();

        People.NPCHaoGanAdd(People[id], affection);
        // A gain of 0 checks the thresholds again and must not add a key a second time.
        People.NPCHaoGanAdd(People[id], 0);

        Assert.Equal(keys, game.Run.npcKeysList);
    }

    [Theory]
    [InlineData(NPCIDType.MiaoLa, NPCIDType.ChenChen)]
    [InlineData(NPCIDType.ChenChen, NPCIDType.MiaoLa)]
    public void Two_friendships_earn_a_key_together(NPCIDType first, NPCIDType second)
    {
        using var game = PlainRun();

        People.NPCHaoGanAdd(People[first], 21);
        People.NPCHaoGanAdd(People[second], 21);

        // Each friendship puts its own key in the list first, at 0 and 1, so the shared one lands
        // at index 2 whichever comes first. A missing key would give -1.
        Assert.Equal(2, game.Run.npcKeysList.IndexOf("miaoLaAndChenChenHaoGan21"));
    }

    /// <summary>
    /// The five parts of Param1 and Param2 are told apart by letter: the first talk must show the
    /// fourth, the last talk the fifth. A null favour means that the second talk offers no choice
    /// to make.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.MuSha, "陪她聊聊", null)]
    [InlineData(NPCIDType.ChenChen, "帮忙打电话", null)]
    [InlineData(NPCIDType.MiaoLa, "请喝奶茶", "帮忙转钱")]
    public void Small_talk_leads_to_one_keepsake(NPCIDType id, string reply, string? favour)
    {
        // Nine uses a day leave room for three talks without a new morning.
        using var game = PlainRun();
        var keepsake = NewItem();
        var npc = Npc(id, row => row with
        {
            MaxUseNumPerDay = 9,
            Acquire = $"1|{(int)keepsake}|1",
            Param1 = "a|b|c|d|e",
            Param2 = "A|B|C|D|E",
        });
        Action<NPCData> talk = id switch
        {
            NPCIDType.MuSha => People.OnMuShaCommunicate,
            NPCIDType.ChenChen => People.OnChenChenCommunicate,
            _ => People.OnMiaoLaCommunicate,
        };
        npc.haoGanDu = 95;

        talk(npc);
        Assert.Equal(["d"], game.ReadDialogs());
        Assert.Equal(["D"], game.Choose(reply));

        talk(npc);
        _ = favour is null ? game.ReadDialogs() : game.Choose(favour);
        game.CloseOverlays();
        Assert.Equal(1, Items.FindItemNum(keepsake));

        talk(npc);
        Assert.Equal(["e"], game.ReadDialogs());
    }

    /// <summary>
    /// Leaves the day in the run to the caller, who must set it beforehand where it matters.
    /// </summary>
    private static bool TurnsUp(NPCData npc)
    {
        People.OnStartNewDay();
        return !npc.hide;
    }
}
