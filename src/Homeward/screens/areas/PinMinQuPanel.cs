namespace Homeward.Screens;

/// <summary>The slum (PinMinQu), where late in a run bones lie in Rimmo's place.</summary>
public sealed class PinMinQuPanel : SingleScenePanel
{
    public Node rimmo_bone = null!;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        rimmo_bone.Active = Run.day > NPCManager.RimmoLeavesAfterDay;
    }
}
