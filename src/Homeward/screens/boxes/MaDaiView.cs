namespace Homeward.Screens;

/// <summary>A sack (MaDai) that hides one find of a box. Arguments: the find, the box screen.</summary>
public sealed class MaDaiView : SingleViewBase
{
    /// <summary>Lies on the picture, so an opened sack takes no more taps.</summary>
    public Button btn = null!;
    public Node icon = null!;
    public FrameAnimator animator = null!;
    public ItemData itemData = null!;
    public BaoXiangResPanel parentPanel = null!;

    /// <summary>The player has opened it.</summary>
    public bool isHide;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (itemData, parentPanel) = (args.Get<ItemData>(0), args.Get<BaoXiangResPanel>(1));
        addBtnListener(btn, () => parentPanel.OnFan(this));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();

        // Each sack falls a little slower than the one before it, so that they land one by one.
        Play("land", speed: 1 / (1 + 0.12f * Node.SiblingIndex));
    }

    public override void Clear()
    {
        base.Clear();
        icon.Active = true;
        isHide = false;
    }

    public void Hide()
    {
        icon.Active = false;
        isHide = true;
        Play("burst", speed: 1);
    }

    public void GiveUp() => icon.Active = false;

    private void Play(string clip, float speed)
    {
        animator.Speed = speed;
        animator.Play(clip);
    }
}
