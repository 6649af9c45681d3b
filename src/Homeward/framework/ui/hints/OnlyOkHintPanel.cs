/*
 * Init keeps the hint's data, OnOpenIng puts it on screen, and Answer, shared with subclasses,
 * ends the dialogue.
 */
namespace Homeward.Framework;

/// <summary>A message with one button.</summary>
public class OnlyOkHintPanel : PanelBase
{
    public HintData hintData = null!;
    public Button btn_ok = null!;
    public Text txt_content = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        hintData = args.Get<HintData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        addBtnListener(btn_ok, () => Answer(hintData.okCallBack));
        txt_content.Value = hintData.content;
    }

    protected void Answer(Action? callBack)
    {
        // The callback runs while this panel is still open; a null one simply closes it.
        callBack?.Invoke();
        Close();
    }
}
