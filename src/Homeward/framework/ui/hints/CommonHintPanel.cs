/*
 * Extends the one-button hint: the base wires confirm and content, this class adds cancel and the
 * labels, and both buttons go through Answer, which closes the panel.
 */
namespace Homeward.Framework;

/// <summary>A question with a confirm and a cancel button.</summary>
public sealed class CommonHintPanel : OnlyOkHintPanel
{
    public Button btn_cancel = null!;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        addBtnListener(btn_cancel, () => Answer(hintData.cancelCallBack));
        btn_ok.LabelText.SetText(string.IsNullOrEmpty(hintData.str_okBtn) ? "确定" : hintData.str_okBtn);
        btn_cancel.LabelText.SetText(string.IsNullOrEmpty(hintData.str_cancelBtn) ? "取消" : hintData.str_cancelBtn);
    }
}
