namespace Homeward.Gameplay;

/// <summary>The level of one permanent upgrade.</summary>
public sealed class SingleUpgradeData
{
    public int id;
    public UpgradeSetting setting = null!;
    public int curLevel; // 0: not bought
}
