namespace Homeward.Screens;

/// <summary>An item out of a treasure box (baoxiang). Arguments: the record, whether the player picked it.</summary>
public sealed class BaoXiangAwardItemView : AwardItemView
{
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
    }

    public override void Clear()
    {
        base.Clear();
        Tween.Stop(Node);
        Node.Scale = Vector2.One;
        choosed = false;
    }
}
