namespace Homeward.Gameplay;

// Nothing in the game costs stamina.
public sealed partial class TiLiManager
{
    public bool UseTiLi(int n)
    {
        if (Save.tiLiNum < n)
        {
            return false;
        }

        Save.tiLiNum -= n;
        EventCenter.Broadcast(TheEventType.OnTiLiChanged);
        return true;
    }
}
