namespace Homeward.Gameplay;

/// <summary>The value of one property.</summary>
public sealed partial class PropertyData
{
    public int id;
    public long num;
    public long limit; // below 1: no limit
    public float baiFen; // percentage
    public PropertySetting setting = null!;

    /// <summary>The copy has no table row.</summary>
    public PropertyData Copy() => new() { id = id, num = num, limit = limit, baiFen = baiFen };
}
