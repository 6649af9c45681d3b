namespace Homeward.Story;

/// <summary>One notice (GaoShi) on the notice board.</summary>
public sealed class SingleGaoShiData
{
    public GaoShiType type;
    public string content = "";
    public string? icon;
}
