namespace Homeward.Gameplay;

/// <summary>A condition or sickness that the player has.</summary>
public sealed class BuffData
{
    public int id;
    public BuffSetting setting = null!;
    public int intParam1;
    public int intParam2;
    public float floatParam1;
    public int curLayer;
}
