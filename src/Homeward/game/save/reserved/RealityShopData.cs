namespace Homeward.Gameplay;

/// <summary>Purchases in the real-money shop.</summary>
public sealed class RealityShopData
{
    public List<SingleRealityShopData> shopList = [];
}
