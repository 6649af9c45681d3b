namespace Homeward.Screens;

/// <summary>The result of a talent draw (Chou). Argument: the talent's row.</summary>
public sealed class TalentChouResPanel : PanelBase
{
    public Node grid = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        AddSingle<ChouResTalentView>(grid, args.Get<TalentSetting>(0));
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid);
    }
}
