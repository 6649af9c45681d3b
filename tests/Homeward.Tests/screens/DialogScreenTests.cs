/*
 * Drives conversations in a running game: typing, portraits, choices, scripted nodes and the tree
 * that shows how a story branches. Two panels work together: DialogBgPanel holds the backdrop with
 * its portrait or scene, and DialogPanel the box with the text, the name plate and the choices. A
 * tap on a half typed line completes it and the next tap goes on, so tests let a second pass
 * before a tap that is meant to move on. ReadDialogs reads to the end and returns the lines it
 * passed.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>The dialog box, its backdrop and the story trees.</summary>
public sealed class DialogScreenTests
{
    [Fact]
    public void A_line_is_typed_while_the_clock_stands_and_a_tap_completes_it()
    {
        const string First = "一二三四五六七八九十一二三四五六七八九十";
        using var game = PlainRun();
        Dialogs.Narrate([First, "下一句"]);
        var box = game.Panel<DialogPanel>();

        game.Advance(0.2f);
        Assert.InRange(box.txt.Value.Length, 1, First.Length - 1);
        // The count is above zero while a box is open and has to be back at zero at the end, or
        // the clock would stay stopped.
        Assert.NotEqual(0, GameTimeManager.Instance.timeBlockCount);

        game.Tap(box.btn_next);
        Assert.Equal(First, box.txt.Value);

        game.Tap(box.btn_next);
        game.Advance(1);
        Assert.Equal("下一句", box.txt.Value);

        game.Tap(box.btn_next);
        Assert.False(game.InDialog);
        Assert.Equal(0, GameTimeManager.Instance.timeBlockCount);
    }

    [Fact]
    public void A_portrait_asks_for_one_tap_and_a_second_replays_nothing()
    {
        using var game = PlainRun();
        var rewards = 0;
        Dialogs.Say(Records.zhongJieP, "拿着", () => rewards++);
        var backdrop = game.Panel<DialogBgPanel>();
        game.Advance(1);
        Assert.False(game.IsOpen<DialogPanel>());
        Assert.Contains("点击继续", game.VisibleTexts);

        // Faster than frames: the last tap lands on the backdrop before it has noticed that the box is gone.
        game.MoveTo(backdrop.btn_next.WorldPosition);
        // One tap opens the box, one completes the line, one closes it and gives the reward; the
        // fourth is the one too many.
        for (var tap = 0; tap < 4; tap++)
        {
            game.Stage.Pointer.Press();
            game.Stage.Pointer.Release();
        }

        Assert.Empty(game.ReadDialogs());
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_backdrop_stays_until_the_last_of_two_boxes_closes()
    {
        using var game = PlainRun();
        Dialogs.Narrate("下面");
        // The later box lies on top and is read first. Its callback opens another, which also
        // comes before the one below.
        Dialogs.Narrate("上面", () => Dialogs.Narrate("接着"));

        Assert.Equal(["上面", "接着", "下面"], game.ReadDialogs());
        Assert.False(game.IsOpen<DialogPanel>());
    }

    [Fact]
    public void Choices_follow_the_last_line_and_only_those_that_act_show_the_terms()
    {
        using var game = PlainRun();
        List<DialogData> lines = [DialogData.Narration("一"), DialogData.Narration("二")];
        // Terms are split by $ and their fields by |. The first field picks the kind: 1|10001|5 is
        // an item, 5 money, while 2|10001|8 is a property, 8 action points; 2|10005|3|9 gives a
        // range, 3-9. The second choice has a null action and so shows its label without terms.
        Dialogs.CreateDialog(
            lines, ["好", "算了"], [() => Dialogs.Narrate("成交"), null], "1|10001|5$2|10001|8", "2|10005|3|9");

        Assert.Equal(["一", "二"], game.ReadDialogs());
        var texts = game.Views<ChooseBtnView>()
            .ConvertAll(choice => string.Join(' ', game.Visible<Text>(choice.Node).Select(text => text.Value)));
        Assert.Equal(["消耗 钱X5 行动力 8 获得 精神 3-9 好", "算了"], texts);

        // Tapping on must not close the box while a choice is open.
        game.Tap(game.Panel<DialogPanel>().btn_next);
        Assert.Equal(["成交"], game.Choose("好"));
    }

    [Fact]
    public void A_choice_closes_its_box_before_it_acts_and_the_next_box_offers_nothing_to_choose()
    {
        using var game = PlainRun();
        // Null until the action runs, so an action that never ran can't pass for a closed box.
        bool? boxOpenWhileActing = null;
        Dialogs.CreateDialog([DialogData.Narration("要吗？")], ["要"], [() =>
        {
            boxOpenWhileActing = game.IsOpen<DialogPanel>();
            Dialogs.Narrate("拿好");
        }]);
        var backdrop = game.Panel<DialogBgPanel>();
        game.ReadDialogs();
        game.TapText("要");

        var box = game.Panel<DialogPanel>();
        Assert.Equal((false, false), (boxOpenWhileActing, box.trans_choose.Active));
        Assert.Same(backdrop, game.Panel<DialogBgPanel>());
        Assert.Equal(["拿好"], game.ReadDialogs());
    }

    [Fact]
    public void Nodes_set_the_speaker_portrait_and_scene_for_one_conversation()
    {
        using var game = PlainRun();
        // The number before | sets the speaker: 1 the person talked to, 2 the player with that
        // person's portrait kept, 10016 another portrait with no name plate. Only A names a scene.
        Script(
            Line("A") with { IsFirst = true, Content = "1|她说", NextNode = "B", ChangeBg = "bg_story_well" },
            Line("B") with { Content = "2|我说", NextNode = "C" },
            Line("C") with { Content = "10016|有人来了" });
        People.OnClickNPCView(Npc(NPCIDType.AKu));
        game.ReadDialogs();
        game.TapText("聊天");
        var backdrop = game.Panel<DialogBgPanel>();
        Assert.Same(Sprites.BaseUI("bg_story_well"), backdrop.img_specialBG.Sprite);

        foreach (var (plate, portrait) in new[] { ("阿苦", "aKu"), ("我", "aKu"), (null, "miaoLa") })
        {
            var box = game.Panel<DialogPanel>();
            // At most one of the two plates may show a text: SingleOrDefault throws on two and
            // gives null for none.
            Assert.Equal(
                plate,
                game.Visible<Text>(box.trans_name).Concat(game.Visible<Text>(box.obj_me)).SingleOrDefault()?.Value);
            Assert.Same(Sprites.NPC(portrait), backdrop.img_specialPortrait.Sprite);
            game.Advance(1);
            game.Tap(box.btn_next);
        }

        // A later conversation must not inherit the scene, the portrait or the tree button.
        Dialogs.Narrate("后来");
        backdrop = game.Panel<DialogBgPanel>();
        Assert.False(
            backdrop.img_specialBG.Active || backdrop.ShowsPortrait || game.Panel<DialogPanel>().btn_storyTree.Active);
    }

    [Fact]
    public void A_story_tree_shows_what_has_been_met_by_the_time_it_opens()
    {
        using var game = PlainRun();
        People.OnClickNPCView(People[NPCIDType.AKu]);
        game.ReadDialogs();
        game.TapText("剧情树");
        var cards = game.Views<StoryTreeNodeView>();
        var (line, ending) = (cards[0], cards.Last(card => card.dialogSetting!.Result != ""));
        var result = (ResultType)ending.dialogSetting!.ResultType;
        Assert.All(cards, card => Assert.True(card.obj_unChoosed.Active));

        // The cards were fetched at the first opening, so the checks after Reopen rely on the
        // panel using the same views again.
        game.Info.appearedDialogList.AddRange([line.nodeId, ending.nodeId]);
        Reopen();
        // Having appeared is enough for a line, but the ending still counts as unmet; its label is
        // looked for after the result is triggered below.
        Assert.Equal((false, true), (line.obj_unChoosed.Active, ending.obj_unChoosed.Active));
        Assert.Contains(line.dialogSetting!.Content.Split('|')[1], game.VisibleTexts);

        JudgeManager.Instance.TriggerResult(result);
        Reopen();
        game.TapText(JudgeManager.Instance.ResLabel(result));
        Assert.Equal(JudgeManager.Instance.ResContent(result), game.Panel<CommonHintPanel>().txt_content.Value);

        void Reopen()
        {
            game.Tap(game.Panel<StoryTreePanel>().btn_emptyClose);
            game.TapText("剧情树");
        }
    }

    [Fact]
    public void The_figure_slides_in_only_when_the_speaker_changes_side()
    {
        using var game = PlainRun();
        var smuggler = Records.zhongJieP;
        Dialogs.CreateDialog(
        [
            DialogData.Spoken(smuggler, "一"), DialogData.Spoken(smuggler, "二"),
            DialogData.Narration("三"), DialogData.Spoken(smuggler, "四"),
        ]);
        game.Tap(game.Panel<DialogBgPanel>().btn_next);
        var box = game.Panel<DialogPanel>();

        List<bool> slides = [];
        for (var line = 0; line < 4; line++)
        {
            // Read as each line begins. The second line has the same speaker, so nothing slides;
            // the narration and the return to the smuggler each count as a change.
            slides.Add(box.portraitMove);
            game.Advance(1);
            game.Tap(box.btn_next);
        }

        Assert.Equal([true, false, true, true], slides);
    }

    [Theory]
    [InlineData(NPCIDType.AKu, true)]
    [InlineData(NPCIDType.MaShaJi, false)]
    public void Only_the_five_stories_offer_their_tree(NPCIDType id, bool offered)
    {
        using var game = PlainRun();
        People.OnClickNPCView(Npc(id));
        game.ReadDialogs();
        Assert.Equal(offered, game.Panel<DialogPanel>().btn_storyTree.Active);
    }

    [Theory]
    [InlineData(NPCIDType.AKu)]
    [InlineData(NPCIDType.ChenChen)]
    [InlineData(NPCIDType.MiaoLa)]
    [InlineData(NPCIDType.MuSha)]
    [InlineData(NPCIDType.WaLiAnTe)]
    public void A_story_tree_holds_revealable_rows_and_every_ending_without_overlap(NPCIDType id)
    {
        using var game = PlainRun();
        var rows = DataTable.FindNPCDialogList(People[id]);
        // Choose lists the node ids of a line's options, parted by |. Those option rows are taken
        // out below, since they may not have a card.
        var choices = rows.SelectMany(row => row.Choose.Split('|'));
        var revealable = rows.ExceptBy(choices, row => row.NodeId).ToHashSet();

        // An ending without a title of its own is recorded one line early, and its card is the closing line.
        var endings = rows
            .Where(row => row.Result != "")
            .Select(row => DataTable.FindNPCDialogByNodeId(row.NextNode) ?? row);

        Panels.OpenPanel<StoryTreePanel>(Panels.trans_layer3, id);

        var cards = game.Views<StoryTreeNodeView>();
        var shown = cards.Select(card => card.dialogSetting!).ToHashSet();
        // Cards may show just some of the lines, but no option, and must include each ending.
        Assert.Subset(revealable, shown);
        Assert.Superset(endings.ToHashSet(), shown);
        // Each card intersects itself, so a single hit means that it touches no other.
        Assert.All(
            cards, card => Assert.Single(cards, other => other.Node.WorldBounds.IntersectsWith(card.Node.WorldBounds)));
    }
}
