namespace Homeward.Gameplay;

// For a list that should show each item once. The game's own lists show every find.
public sealed partial class ItemManager
{
    /// <summary>One entry for each item, in order of first appearance, with the counts summed.</summary>
    public List<ItemData> CombineItem(IEnumerable<ItemData> list) =>
    [
        .. list.GroupBy(item => (ItemIdType)item.settingId)
            .Select(group => ItemStack.Of(group.Key, group.Sum(item => item.num))),
    ];
}
