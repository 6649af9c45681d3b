namespace Homeward.Gameplay;

// The values before buffs, and a flat daily drain. The rules of a run use neither.
public sealed partial class PropertyManager
{
    private const int DailyDrain = 20;

    public PropertyData? FindProperty(PropertyIdType id) => Run.proList.Find(property => property.id == (int)id);

    public long FindProNum(PropertyIdType id) => FindProperty(id)?.num ?? 0;

    public void DailyProChange()
    {
        DeRealProperty(PropertyIdType.Hungry, DailyDrain);
        DeRealProperty(PropertyIdType.Thirsty, DailyDrain);
    }
}
