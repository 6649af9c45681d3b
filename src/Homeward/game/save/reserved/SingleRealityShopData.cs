namespace Homeward.Gameplay;

/// <summary>The purchases of one offer of the real-money shop.</summary>
public sealed class SingleRealityShopData
{
    public int settingId;
    public long lastBuyTime;
    public long firstBuyTime;
    public int remainNum;
    public int totalBoughtNum;
    public int baoDi10Num;
    public int baoDi50Num;
    public int baoDi100Num;
    public bool adBought;
    public bool watched;
}
