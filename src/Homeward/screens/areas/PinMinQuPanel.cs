namespace Homeward.Screens;

/// <summary>The slum, where late in a run bones lie in Rimmo's place.</summary>
public sealed class PinMinQuPanel : SingleScenePanel
{
    public Node rimmo_bone = null!;

    private const int RimmosLastDay = 24;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        rimmo_bone.Active = Run.day > RimmosLastDay;
    }
}
