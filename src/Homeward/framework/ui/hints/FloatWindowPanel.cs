/*
 * Shows a text at full opacity, waits showTime in a routine, then fades the node and closes the
 * panel when the fade completes.
 */
namespace Homeward.Framework;

/// <summary>A short text that shows for a moment and fades away.</summary>
public sealed class FloatWindowPanel : PanelBase
{
    public string str_content = "";
    public Text txt_content = null!;
    public float showTime = 0.5f;

    private const float FadeTime = 0.5f;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        str_content = args.Get<string>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_content.Value = str_content;
        Node.Alpha = 1;
        StartRoutine(ShowAndFade());
    }

    public override void Clear()
    {
        base.Clear();
        // Both the waiting routine and a running fade are stopped, so that neither can act on the
        // panel, or close it, after clearing.
        StopRoutines();
        Tween.Stop(Node);
    }

    private IEnumerable<Wait> ShowAndFade()
    {
        yield return Wait.Seconds(showTime);
        Tween.Fade(Node, 0, FadeTime).Linear().OnComplete(Close);
    }
}
