namespace Homeward.Screens;

/// <summary>Base of a character that moves about and can be killed.</summary>
public class BasePeopleView : SingleViewBase
{
    public bool invincible;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        Tween.Stop(Node);
    }

    public virtual void BeKilled()
    {
    }
}
