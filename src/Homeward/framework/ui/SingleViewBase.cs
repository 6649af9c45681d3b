namespace Homeward.Framework;

/// <summary>Base of every widget of a screen: a list row, an item cell, a toast.</summary>
public class SingleViewBase : ViewBase
{
    /// <summary>The screen that will close this widget, while there is one.</summary>
    internal PanelBase? Owner { get; set; }

    public override void Init(params object?[] args) => RegisterEvent(TheEventType.OnClicked2DView, OnClickedSceneObj);

    public override void OnOpenIng()
    {
    }

    public virtual void OnClickedSceneObj(object?[] args)
    {
    }

    public override void Clear() => RemoveEventRegister();

    public override void OnClose()
    {
    }

    public void Close() => Panels.CloseSingle(this);
}
