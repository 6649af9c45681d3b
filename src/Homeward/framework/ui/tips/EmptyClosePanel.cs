namespace Homeward.Framework;

/// <summary>A screen that closes at a tap outside its block area, and lets that tap press the button under it.</summary>
/// <remarks>Its template takes taps everywhere, so that the button is pressed by this screen alone.</remarks>
public abstract class EmptyClosePanel : PanelBase
{
    public Node blockParent = null!;
    public Action? closeAction;
    public Action? pointOtherAction;

    private int pressesSeen;

    private static Pointer Pointer => Stage.Current.Pointer;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        pressesSeen = Pointer.PressCount;
    }

    public void RegisterEvent(Action pointOther, Action closeCallback) => (pointOtherAction, closeAction) = (pointOther, closeCallback);

    protected override void OnFrame(float deltaTime)
    {
        if (Pointer.PressCount == pressesSeen || Pointer.IsDown)
        {
            return;
        }

        pressesSeen = Pointer.PressCount;
        var hits = Pointer.Raycast(Pointer.Position);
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
