namespace Homeward.Framework;

/// <summary>
/// A screen that closes at a tap outside its block area, and lets that tap press the button under it.
/// </summary>
/// <remarks>Its template takes taps everywhere, so that the button is pressed by this screen alone.</remarks>
public abstract class EmptyClosePanel : PanelBase
{
    public Node blockParent = null!;
    public Action? closeAction;
    public Action? pointOtherAction;

    private const int Released = 0;
    private const int Pressed = 1;

    private int state;
    private int pressesSeen;

    private static Pointer RaycastInCanvas => Stage.Current.Pointer;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        (state, pressesSeen) = (Released, RaycastInCanvas.PressCount);
    }

    public void RegisterEvent(Action pointOther, Action closeCallback) =>
        (pointOtherAction, closeAction) = (pointOther, closeCallback);

    protected override void OnFrame(float deltaTime)
    {
        // Presses are counted, since a quick one comes and goes between two frames.
        if (RaycastInCanvas.PressCount != pressesSeen)
        {
            (state, pressesSeen) = (Pressed, RaycastInCanvas.PressCount);
        }

        if (state == Pressed && !RaycastInCanvas.IsDown)
        {
            state = Released;
            CloseUnlessInside(RaycastInCanvas.Position);
        }
    }

    private void CloseUnlessInside(Vector2 tap)
    {
        var hits = RaycastInCanvas.Raycast(tap);
        if (hits.Contains(blockParent))
        {
            return;
        }

        // Only what lies right behind this screen is pressed: a covered button stays out of reach.
        var behind = hits.FirstOrDefault() == Node ? hits.ElementAtOrDefault(1) : null;
        (behind as Button)?.Click();
        Close();
    }
}
