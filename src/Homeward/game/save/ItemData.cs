namespace Homeward.Gameplay;

/// <summary>A stack of one item.</summary>
public sealed class ItemData
{
    public long num;
    public int settingId;
    public ulong onlyId;
    public int todayOpenNum; // uses today
    public ItemSetting itemSetting = null!;
    public bool inBaoXianXiang; // lies in the safe box
    public int maxNum;
    public int naiJiu; // durability of the safe box
}
