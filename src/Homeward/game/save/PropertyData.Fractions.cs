namespace Homeward.Gameplay;

// Changes by a fractional amount, which is truncated. The rules work in whole points.
public sealed partial class PropertyData
{
    public void SetProVal(float value) => num = (long)value;

    public void AddProVal(int id, float value) => num += (long)value;
}
