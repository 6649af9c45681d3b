namespace Homeward.Framework;

// Stopping the clock by hand. In the game only open screens stop it.
public sealed partial class GameTimeManager
{
    public void StartMove() => startMove = true;

    public void StopMove() => startMove = false;
}
