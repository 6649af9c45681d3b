/*
 * Pays stamina out of the save in full or not at all, and broadcasts only a paid change.
 */
namespace Homeward.Gameplay;

// Nothing in the game costs stamina.
public sealed partial class TiLiManager
{
    public bool UseTiLi(int n)
    {
        if (SaveRoot.tiLiNum < n)
        {
            return false;
        }

        SaveRoot.tiLiNum -= n;
        EventCenter.Broadcast(TheEventType.OnTiLiChanged);
        return true;
    }
}
