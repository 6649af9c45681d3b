namespace Homeward.Framework;

// The openers of the small screens that every part of the game uses.
public sealed partial class PanelManager
{
    public readonly List<string> waitToShowUnlockFunctionList = [];
    public readonly List<Action?> afterUnlockFuncCallBackList = [];

    public TongZhiPanel? tongZhiPanel;
    public FloatTipsPanel? floatTipsPanel;

    /// <summary>Shows a refusal or a short message for a moment.</summary>
    public void OpenFloatWindow(string str) => OpenPanel<FloatWindowPanel>(trans_layer4, str);

    public void OpenCommonHint(
        string content, Action? okCb = null, Action? cancelCb = null, string okBtnTxt = "", string cancelBtnTxt = "") =>
        OpenPanel<CommonHintPanel>(trans_layer4, new HintData(okCb, cancelCb, content, cancelBtnTxt, okBtnTxt));

    public void OpenOnlyOkHint(string content, Action? okCb = null) =>
        OpenPanel<OnlyOkHintPanel>(trans_layer4, new HintData(okCb, null, content));

    /// <summary>
    /// Fades to black, runs the work, and fades back. While another fade runs, nothing happens at all.
    /// </summary>
    public void PingPongBlackMask(Action? finishCallBack, Action? closePanelCallBack = null) =>
        OpenBlackMask(BlackMaskType.PingPong, finishCallBack, closePanelCallBack);

    public void BlackMask(BlackMaskType blackMaskType, Action? finishCallBack) =>
        OpenBlackMask(blackMaskType, finishCallBack);

    /// <summary>Shows a toast: a <see cref="TongZhiType"/>, its text and, for an item toast, the item.</summary>
    public void AddTongZhi(params object?[] args)
    {
        tongZhiPanel?.Init(args);
        tongZhiPanel ??= OpenPanel<TongZhiPanel>(trans_layer4, args);
    }

    public FloatTipsPanel? OpenFloatTipsPanel(ItemData item, float x, float y, float z)
    {
        CloseFloatTipsPanel();
        return floatTipsPanel = OpenPanel<FloatTipsPanel>(trans_layer3, item, new Vector3(x, y, z));
    }

    public void CloseFloatTipsPanel()
    {
        floatTipsPanel?.Close();
        floatTipsPanel = null;
    }

    public void AddUnlockFunction(string functionName, Action? callback)
    {
        waitToShowUnlockFunctionList.Add(functionName);
        afterUnlockFuncCallBackList.Add(callback);
    }

    private void OpenBlackMask(params object?[] args)
    {
        if (GetPanel<BlackMaskPanel>() is null)
        {
            OpenPanel<BlackMaskPanel>(trans_layer3, args);
        }
    }
}
