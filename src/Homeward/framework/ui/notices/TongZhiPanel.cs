namespace Homeward.Framework;

/// <summary>The screen on which toasts (TongZhi) stack. It stays open, and each <see cref="Init"/> adds one.</summary>
public sealed class TongZhiPanel : PanelBase
{
    public Node trans_grid = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        switch (args)
        {
            case [TongZhiType.Common, var text, ..]:
                AddSingle<SingleTongZhiView>(trans_grid, TongZhiType.Common, text);
                break;
            case [TongZhiType.Consume, var text, ItemData item]:
                AddSingle<SingleTongZhiView>(trans_grid, TongZhiType.Consume, text, item.settingId, item.num);
                break;
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        Panels.tongZhiPanel = null;
    }
}
