namespace Homeward.Gameplay;

// Where a game server (FuWuQi) would take part in the start-up. This build has none.
public sealed partial class Game
{
    public bool useFuWuQi;

    public void StartLogin()
    {
        RoleManager.Instance.Init();
        if (!useFuWuQi)
        {
            EventCenter.Broadcast(TheEventType.SuccessLogIn);
        }
    }

    public void FinishCkeckEdition() => EventCenter.Broadcast(TheEventType.FinishCheckEdition);
}
