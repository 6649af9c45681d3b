/*
 * Taps the buttons of the cheat panel and checks the run, the save and the log. Unfolded boots a
 * game in debug mode and opens the panel, and has to run before Cheats is used; Cheat types a
 * value into a field and then taps the button that reads it. A refused cheat leaves an error in
 * the log, which is how refusals are told from successes.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The cheats, and what they refuse.</summary>
public sealed class DebugScreenTests
{
    private static GMPanel Cheats => GMPanel.I!;

    [Fact]
    public void An_ordinary_start_has_no_cheats()
    {
        using var game = GameDriver.AtStart();
        // In debug mode W opens a story tree, as the last test shows; here it must do nothing.
        game.Stage.Keyboard.Press(Key.W);
        game.Frame();

        Assert.Empty(game.Views<GMPanel>());
        Assert.False(game.IsOpen<StoryTreePanel>());
    }

    [Fact]
    public void Cheats_change_the_run()
    {
        using var game = Unfolded().StartRun();
        Items.DropRunItems();
        Cheat(game, Cheats.input_itemId, (int)ItemIdType.Cola, Cheats.btn_getItem);
        // The id field isn't filled again, so this asks for whatever it still holds, with a number
        // that can't be read. The empty log at the end shows that this isn't refused.
        Cheat(game, Cheats.input_itemNum, "many", Cheats.btn_getItem);
        game.Tap(Cheats.btn_wuDiBuJi);
        game.Tap(Cheats.btn_money);
        // The counts are read from the save, so the archive button has to come first.
        game.Tap(Cheats.btn_archive);
        Assert.Equal((21, 2000), (Saved.Count(ItemIdType.Cola), Saved.Count(ItemIdType.Money)));

        Set(PropertyIdType.Skill, 0);
        Cheat(game, Cheats.input_propertyId, (int)PropertyIdType.Skill, Cheats.btn_getProperty);
        Assert.Equal(1, Value(PropertyIdType.Skill));

        Cheat(game, Cheats.input_npcId, (int)NPCIDType.AKu, Cheats.btn_addNPCHaoGan);
        Assert.Equal(25, NPCManager.Instance[NPCIDType.AKu].haoGanDu);

        Cheat(game, Cheats.input_key, "key", Cheats.btn_getKey);
        Assert.True(NPCManager.Instance.HasKey("key"));

        var buff = Table.TbBuff.DataList[0].Id;
        Cheat(game, Cheats.input_buffId, buff, Cheats.btn_addBuff);
        Assert.Contains(buff, game.Run.buffDic.Keys);
        Cheat(game, Cheats.input_removeBuffId, buff, Cheats.btn_removeBuff);
        Assert.DoesNotContain(buff, game.Run.buffDic.Keys);

        Area(SceneType.JieTou).ultraAddJingJieZhi = 9;
        game.Tap(Cheats.btn_removeJingJie);
        Assert.Equal(0, Area(SceneType.JieTou).ultraAddJingJieZhi);

        Cheat(game, Cheats.input_day, 10, Cheats.btn_gotoday);
        game.Advance(1);
        Assert.Equal(10, game.Run.day);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_day_jump_opens_every_area_that_the_days_it_passes_would_have_opened()
    {
        using var game = Unfolded().StartRun();
        SceneType[] areas =
            [SceneType.XiaoZhen, SceneType.YuLin, SceneType.JieTou, SceneType.FuRenQu, SceneType.LuTianJiuBa];
        bool[] Unlocked() => Array.ConvertAll(areas, area => Area(area).unlocked);

        Cheat(game, Cheats.input_day, 2, Cheats.btn_gotoday);
        game.Advance(1);
        Assert.Equal([true, true, false, false, false], Unlocked());

        // Day 9 is reached in one jump from day 2, yet the areas due in between must be open too.
        Cheat(game, Cheats.input_day, 9, Cheats.btn_gotoday);
        game.Advance(1);
        Assert.Equal(9, game.Run.day);
        Assert.All(Unlocked(), Assert.True);
    }

    [Fact]
    public void An_unknown_id_or_a_missing_run_is_refused_in_the_log()
    {
        using var game = Unfolded();
        // These six need an id as well as a run, so they are tried again once a run exists; the
        // others need only the run.
        Button[] byId =
        [
            Cheats.btn_getItem, Cheats.btn_getProperty, Cheats.btn_addBuff, Cheats.btn_removeBuff,
            Cheats.btn_addNPCHaoGan, Cheats.btn_insertTalent,
        ];
        Button[] others =
            [Cheats.btn_wuDiBuJi, Cheats.btn_money, Cheats.btn_removeJingJie, Cheats.btn_gotoday, Cheats.btn_getKey];
        // A known item is typed, so that only the missing run can be the reason for refusing it.
        game.Type(Cheats.input_itemId, $"{(int)ItemIdType.Cola}");
        Assert.All([.. byId, .. others], AssertRefused);
        Assert.Empty(Items.Knapsack);

        game.StartRun();
        game.Type(Cheats.input_itemId, "7");
        Assert.All(byId, AssertRefused);

        void AssertRefused(Button button)
        {
            // The log is cleared for each button, so that exactly one error belongs to this tap.
            game.ClearLog();
            game.Tap(button);
            Assert.StartsWith("Cheat refused", Assert.Single(game.Errors));
        }
    }

    [Fact]
    public void Between_runs_a_talent_joins_the_offer_and_a_key_opens_a_story_tree()
    {
        using var game = Unfolded();
        GameSceneManager.Instance.GoToScene(SceneType.ChooseTalent);
        Cheat(game, Cheats.input_insertTalentId, (int)TalentIDType.MoonCard, Cheats.btn_insertTalent);
        // The cheat panel is folded away before the offer is tapped. The inserted talent is then
        // the eleventh view, index 10.
        game.Tap(Cheats.btn_fold);
        var offer = game.Panel<ChooseTalentPanel>();
        game.Tap(offer.viewList[10].btn_choose);
        Assert.Equal((int)TalentIDType.MoonCard, Assert.Single(offer.choosedViewList).talentSetting.Id);

        game.Stage.Keyboard.Press(Key.W);
        game.Frame();
        Assert.Equal(NPCIDType.AKu, game.Panel<StoryTreePanel>().curShowNPC);
    }

    private static GameDriver Unfolded()
    {
        // The initializer sets Debug before Boot runs. The tap that follows unfolds the panel; a
        // second one would fold it.
        var game = new GameDriver { Debug = true }.Boot().WaitUntilEntered();
        game.Tap(Cheats.btn_fold);
        return game;
    }

    private static void Cheat(GameDriver game, TextField input, object value, Button button)
    {
        // The value is typed as its text. An enum would give its name, so callers cast ids to int.
        game.Type(input, $"{value}");
        game.Tap(button);
    }
}
