namespace Homeward.Playtest;

/// <summary>
/// A run that sees as much as it can: every area and sheet, everyone who stands about, and an ending.
/// </summary>
/// <remarks>It is kept fed, rich and unwatched, so that it lasts whatever the dice say.</remarks>
internal sealed class Tour(GameDriver game)
{
    private const int Days = 10;
    private const int PocketMoney = 5000;

    private readonly Hands hands = new(game);
    private readonly HashSet<NPCIDType> met = [];
    private readonly HashSet<int> treesSeen = [];

    /// <summary>Leads from the start screen back to it.</summary>
    public void Play()
    {
        hands.Answer = labels =>
        {
            LookAtStoryTree();
            return labels[0];
        };
        hands.StartRun();
        Items.GetItem(ItemIdType.Money, PocketMoney);
        Items.GetItem(ItemIdType.BaoXiang, 1);
        hands.PayEarly();
        for (var day = 0; day < Days && !hands.RunIsOver; day++)
        {
            game.Run.posList.FindAll(area => area.unlocked).ForEach(area => Explore(area.sceneType));
            OpenSheets();
            hands.EndDay();
        }

        hands.GiveUp();
        hands.TakeResult();
        var nurture = game.Panel<YangChengPanel>();
        Items.GetItem(ItemIdType.LunHuiBi, PocketMoney);
        game.Tap(nurture.btn_chou);
        game.AdvanceUntil(() => !nurture.startChouAnim);
        hands.Reach<YangChengPanel>();
        game.Tap(nurture.btn_upgradePage);
        game.Tap(nurture.btn_emptyClose);
    }

    private void Explore(SceneType area)
    {
        Refresh();
        if (!hands.TravelTo(area))
        {
            return;
        }

        // A facility is the same every day, but people have more to tell.
        var figures = game.Views<SingleNPCView>();
        foreach (var figure in figures.Where(figure => met.Add(figure.npcIDType) || figure is WithHaoGanNPCView))
        {
            Refresh();
            hands.Use(figure.npcIDType);
        }
    }

    private void OpenSheets()
    {
        Refresh();
        hands.TravelTo(SceneType.Home);
        Func<Button>[] openers =
        [
            () => game.Panel<HomePanel>().btn_baoXianXiang,
            () => game.Panel<SingleGameBGMenuPanel>().btn_knapsack,
            () => game.Panel<SingleGameBGMenuPanel>().btn_cellPhone,
            () => game.Panel<SingleGameMenuPanel>().btn_des,
        ];
        foreach (var opener in openers.TakeWhile(_ => !hands.RunIsOver))
        {
            game.Tap(opener());
            hands.Settle();
        }
    }

    private void LookAtStoryTree()
    {
        if (game.Panel<DialogPanel>().btn_storyTree is { ActiveInHierarchy: true } button
            && treesSeen.Add(Dialogs.curDialogNPCId))
        {
            game.Tap(button);
            hands.Reach<DialogPanel>();
        }
    }

    private void Refresh()
    {
        game.Run.realProList.ForEach(value => value.num = Math.Max(value.num, value.limit));
        game.Run.posList.ForEach(area => (area.jingJieZhi, area.ultraAddJingJieZhi) = (0, 0));
    }
}
