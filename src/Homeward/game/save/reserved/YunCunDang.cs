namespace Homeward.Gameplay;

/// <summary>The label of a cloud save (YunCunDang).</summary>
public sealed class YunCunDang
{
    public string? name;
    public string? time;
}
