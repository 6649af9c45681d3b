namespace Homeward.Screens;

/// <summary>An item out of a treasure box (BaoXiang). Arguments: the record, whether the player picked it.</summary>
public sealed class BaoXiangAwardItemView : AwardItemView
{
    private const float GivenUpAlpha = 0.6f;
    private const float RevealTime = 0.35f;

    public bool choosed;
    public Image img_choosed = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        choosed = args.Get<bool>(1);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        img_choosed.Alpha = choosed ? 1 : 0;
        Node.Alpha = choosed ? 1 : GivenUpAlpha;
    }

    public override void Clear()
    {
        base.Clear();
        Tween.Stop(Node);
        Node.Scale = Vector2.One;
        Node.IgnoresTaps = false;
        choosed = false;
    }

    /// <summary>A picked item pops out of its sack, another turns over.</summary>
    public void RevealAt(Vector2 worldPosition)
    {
        Node.WorldPosition = worldPosition;
        Grow(0);

        // The second half of a double click on the sack must not open the tips.
        Node.IgnoresTaps = true;
        Tween.Run(Node, RevealTime, Grow).OnComplete(() => Node.IgnoresTaps = false);

        void Grow(float t) => Node.Scale = choosed ? new Vector2(t + 2 * t * (1 - t)) : new Vector2(t, 1);
    }
}
