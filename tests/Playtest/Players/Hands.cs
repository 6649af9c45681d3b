namespace Homeward.Playtest;

/// <summary>Does what a player does, through taps alone, and leaves the deciding to its caller.</summary>
/// <remarks>
/// Every deed gets through whatever it brings up and ends on the bare area, or on the ending's screen. Once the run
/// is over, further deeds do nothing, so a plan need not check after each step.
/// </remarks>
internal sealed partial class Hands(GameDriver game)
{
    /// <summary>Long enough to pass a fade in two frames.</summary>
    private const float LongFrame = 0.25f;

    private const int MostSteps = 2000;

    /// <summary>Picks one of the labels that a dialog offers. The first, unless set, which pays the smuggler.</summary>
    public Func<IReadOnlyList<string>, string> Answer { get; set; } = labels => labels[0];

    public bool RunIsOver => game.IsOpen<JudgePanel>();

    /// <summary>The screen that a tap would meet, or null when the area and its menus lie bare.</summary>
    private static PanelBase? Foremost => new[] { Panels.trans_layer2, Panels.trans_layer3, Panels.trans_layer4 }
        .SelectMany(layer => layer.Children)
        .Select(node => node.GetComponent<PanelBase>())
        .LastOrDefault(panel =>
            panel is not (null or SingleGameMenuPanel or SingleGameBGMenuPanel or TongZhiPanel or FloatWindowPanel));

    /// <summary>Reads, answers and closes everything that lies above the area.</summary>
    public void Settle() => GetThrough(until: _ => false);

    /// <summary>Gets through what lies above a screen; null when it does not turn up.</summary>
    public T? Reach<T>(Func<T, bool>? ready = null)
        where T : PanelBase => GetThrough(until: panel => panel is T wanted && ready?.Invoke(wanted) != false) as T;

    private PanelBase? GetThrough(Func<PanelBase, bool> until)
    {
        for (var step = 0; step < MostSteps; step++)
        {
            var panel = Foremost;
            if (panel is null or JudgePanel || until(panel))
            {
                return panel;
            }

            DealWith(panel);
        }

        throw new DriverException($"There is no way on. Open: {game.OpenPanelNames}.");
    }

    private void DealWith(PanelBase panel)
    {
        switch (panel)
        {
            case BlackMaskPanel or EnterGameMaskPanel or DialogBgPanel { finishMove: true }:
                game.Frame(LongFrame);
                break;
            case DialogPanel { trans_choose.Active: true }:
                game.TapText(Answer(game.Choices));
                break;
            case BaoXiangResPanel box:
                Rummage(box);
                break;
            default:
                game.Tap(WayOut(panel));
                break;
        }
    }

    private Button WayOut(PanelBase panel) => panel switch
    {
        PortraitPanel dialog => dialog.btn_next,
        OnlyOkHintPanel hint => hint.btn_ok,
        ShopPanel shop => shop.btn_close,
        SellPanel scrapyard => scrapyard.btn_close,
        BeCapturedPanel { btn_shangTouYouRen.Active: true } capture => capture.btn_shangTouYouRen,
        BeCapturedPanel capture => capture.btn_giveUp,
        _ => panel.btn_emptyClose ?? throw new DriverException($"{panel.GetType().Name} has no known way out."),
    };

    /// <summary>Takes only the sacks that are allowed, since taking them all plays a video.</summary>
    private void Rummage(BaoXiangResPanel box)
    {
        if (box.trans_btns.Active)
        {
            game.Tap(box.btn_getAward);
        }
        else if (box.curFanNum < box.maxFanNum
            && box.maDaiViewList.Find(sack => !sack.isHide) is { } sack && game.CanTap(sack.btn))
        {
            game.Tap(sack.btn);
        }
        else
        {
            game.Frame(2 * LongFrame);
        }
    }

    /// <summary>Taps a button of the bare area's menus and gets to the screen that it opens.</summary>
    private T? Open<T>(Func<Node> button)
        where T : PanelBase
    {
        Settle();
        if (RunIsOver)
        {
            return null;
        }

        game.Tap(button());
        return Reach<T>();
    }
}
