namespace Homeward.Screens;

/// <summary>An item that the player is being given.</summary>
public class AwardItemView : WithCountItemView
{
    public Node effectParent = null!;

    public override void Clear()
    {
        base.Clear();
        Panels.CloseAllSingle(effectParent);
    }
}
