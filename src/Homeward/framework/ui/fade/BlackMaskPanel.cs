/*
 * Fades a black image in or out and runs the caller's work once the screen is covered or cleared.
 * Init stores the kind of fade and the callbacks, OnOpenIng resets the state and starts the
 * tweens, and OnFrame keeps its own timer to decide when the callbacks run. A PingPong closes
 * itself; the other kinds leave the panel open.
 */
namespace Homeward.Framework;

/// <summary>The black fade behind which a night, a journey or a phone action happens.</summary>
public sealed class BlackMaskPanel : PanelBase
{
    public float changeTimer;
    public float changeTime = 0.5f;
    public Action? finishCB;
    public Action? pingPongCloseFinishCB;
    public Image img = null!;
    public BlackMaskType blackMaskType;

    private bool startMove;
    private bool callBackCalled;
    private float moveTimer;
    private float moveTime1;
    private float moveTime2;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        if (args.Length > 0)
        {
            blackMaskType = args.Get<BlackMaskType>(0);
            (finishCB, pingPongCloseFinishCB) = (args.Optional<Action>(1), args.Optional<Action>(2));
        }
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        img.Active = true;
        // The panel is pooled, so a tween left from an earlier opening must not go on changing the
        // alpha.
        Tween.Stop(img);
        (changeTimer, moveTimer, startMove, callBackCalled) = (0, 0, true, false);
        if (blackMaskType == BlackMaskType.PingPong)
        {
            (moveTime1, moveTime2) = (changeTime * 0.5f, changeTime);
            img.Alpha = 0;
            // With changeTime at 0.5, the image is black at 0.25, when finishCB falls due, and
            // clear again at 0.5.
            Tween.Fade(img, 1, moveTime1).OnComplete(() => Tween.Fade(img, 0, moveTime1));
        }
        else
        {
            moveTime1 = changeTime;
            img.Alpha = blackMaskType == BlackMaskType.Close ? 0 : 1;
            Tween.Fade(img, 1 - img.Alpha, changeTime);
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        if (!startMove)
        {
            return;
        }

        moveTimer += deltaTime;
        if (moveTimer >= moveTime1 && !callBackCalled)
        {
            // Marked first: work that fails must not run again on the next frame.
            callBackCalled = true;
            // A one-way fade has nothing left to time, so OnFrame returns early from now on.
            startMove = blackMaskType == BlackMaskType.PingPong;
            finishCB?.Invoke();
        }

        if (blackMaskType == BlackMaskType.PingPong && moveTimer >= moveTime2)
        {
            // Closing first takes the panel off panelList; otherwise a new fade requested by the
            // callback would be ignored.
            Close();
            pingPongCloseFinishCB?.Invoke();
        }
    }
}
