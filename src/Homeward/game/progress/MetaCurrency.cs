namespace Homeward.Gameplay;

/// <summary>The coins of rebirth (LunHuiBi), which runs earn and talent draws and upgrades cost.</summary>
public static class MetaCurrency
{
    /// <summary>Pays the price, or tells the player that the coins do not suffice.</summary>
    public static bool TrySpend(int price)
    {
        if (!Items.CheckIfItemEnough(ItemIdType.LunHuiBi, price))
        {
            Panels.OpenFloatWindow("轮回币不足");
            return false;
        }

        Items.LoseItem(ItemIdType.LunHuiBi, price);
        return true;
    }
}
