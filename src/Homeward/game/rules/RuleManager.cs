namespace Homeward.Gameplay;

/// <summary>A manager whose rules work on the save root and on the run inside it.</summary>
public abstract class RuleManager<T> : CommonInstance<T> where T : RuleManager<T>
{
    protected GameInfo gameInfo = null!;

    public override void Init()
    {
        base.Init();
        gameInfo = SaveRoot;
    }
}
