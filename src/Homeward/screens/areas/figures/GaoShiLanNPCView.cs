namespace Homeward.Screens;

/// <summary>The notice board (GaoShiLan), whose red point goes once it has been read.</summary>
public sealed class GaoShiLanNPCView : WithRedPointNPCView
{
    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.ReadGaoShi, RefreshShow);
    }
}
