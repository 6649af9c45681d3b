namespace Homeward.Playtest;

// Choosing a button. Even odds would give up most runs within a day, and spend the rest in the longest lists.
internal sealed partial class Monkey
{
    private const float LongestWait = 10;

    private readonly Dictionary<string, int> familiarity = [];

    private static bool IsWornOut => Properties.FindRealProNum(PropertyIdType.XingDongLi) < 5;

    /// <summary>Where the favourite waits for today's talk, if anywhere.</summary>
    private SceneType? Rendezvous =>
        game.Info?.singleGameData is not null
        && NPCManager.Instance[temper.Favourite] is { IsPresent: true, todayUseNum: 0 } npc
        && GameSceneManager.Instance.FindPosData((SceneType)npc.belongScene)
            is { unlocked: true, weatherClosed: false } area
            ? area.sceneType
            : null;

    /// <summary>Waits until some button can be reached, and returns where to tap it.</summary>
    private Vector2 Aim()
    {
        for (var waited = 0f; waited < LongestWait; waited += LongestFrame)
        {
            if (TryAim() is { } point)
            {
                return point;
            }

            Pass(LongestFrame);
        }

        throw new DriverException($"No way on: no button could be reached for {LongestWait} s.");
    }

    private Vector2? TryAim()
    {
        // The one screen without a button: any tap beside it closes it.
        if (game.IsOpen<TipsPanel>())
        {
            return Anywhere();
        }

        var kinds = UncoveredButtons().GroupBy(KindOf).Select(kind => (kind.Key, Buttons: kind.ToList())).ToList();
        while (kinds.Count > 0)
        {
            var (kind, buttons) = Pick(kinds, kind => Appeal(kind.Key, kind.Buttons.Count));
            var button = buttons[random.Next(buttons.Count)];
            if (game.CanTap(button))
            {
                GetFamiliar(kind);
                return game.AimAt(button);
            }

            buttons.Remove(button);
            kinds.RemoveAll(other => other.Buttons.Count == 0);
        }

        return null;
    }

    /// <summary>Leaves out what lies under a full-screen cover, as finding that out by hit-testing is slow.</summary>
    private IEnumerable<Button> UncoveredButtons()
    {
        var screen = game.Stage.Canvas.Size;
        var nodes = game.Visible<Node>().Where(node => node.TakesTaps).ToList();
        var cover = nodes.FindLastIndex(
            node => node.Size == screen && !node.Ancestors().Any(above => above.IgnoresTaps));
        return nodes.Skip(cover).OfType<Button>();
    }

    /// <summary>
    /// The cells of a list are of one kind, while every figure and every label of a choice is its own.
    /// </summary>
    private static string KindOf(Button button)
    {
        var view = button.Ancestors().Select(node => node.GetComponent<ViewBase>()).First(view => view is not null)!;
        return view switch
        {
            SingleNPCView figure => $"figure {figure.npcData.Id}",
            SinglePosView place when button == place.btn => $"place {place.sceneType}",
            ChooseBtnView { callBack: null } => "no thanks",
            CommonHintPanel hint => $"{button.Name} of {hint.hintData.content}",
            _ => $"{view.GetType().Name}.{button.ForwardTo ?? button.Name}",
        };
    }

    private double Appeal(string kind, int buttons) => Math.Sqrt(buttons) * kind switch
    {
        "btn_cancel of 您有未完成的游戏进度，是否继续逃生？" => 0.03,
        "btn_ok of 确定放弃逃生吗？" => 0.02,
        "SingleGameBGMenuPanel.btn_giveUp" or "AdviceVideoPanel.btn_close" or "DialogPanel.btn_storyTree" => 0.05,
        "BeCapturedPanel.btn_giveUp" or "ChooseTalentPanel.btn_back" or "SingleGameMenuPanel.btn_des" => 0.1,
        "TopMoneyItemView.btn" or "SinglePropertyView.btn" or "SingleBuffView.btn" => 0.1,
        "no thanks" or "SingleGameBGMenuPanel.btn_knapsack" or "SingleGameBGMenuPanel.btn_cellPhone" => 0.3,
        "SingleGameMenuPanel.btn_nextDay" => IsWornOut ? 3 : temper.Haste / (Rendezvous is null ? 1 : 10),
        "SingleGameBGMenuPanel.btn_out" when Rendezvous is { } area && area != Here && !game.IsOpen<MapPanel>() => 8,
        "SinglePosView.btn_go" or "EndDayChoosePanel.btn_endDay" => 5,
        _ when Rendezvous is { } area && (kind == $"figure {temper.Favourite}" || kind == $"place {area}") => 15,
        _ => 1 + (5.0 / (1 + Familiarity(kind))),
    };

    private int Familiarity(string thing) => familiarity.GetValueOrDefault(thing);

    private void GetFamiliar(string thing) => familiarity[thing] = Familiarity(thing) + 1;
}
