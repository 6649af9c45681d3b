namespace Homeward.Screens;

/// <summary>Shows what the player has just been given. Argument: the records.</summary>
public sealed class AwardPanel : PanelBase
{
    public List<ItemData> award = [];
    public Node trans_grid = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        award = args.Get<List<ItemData>>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        award.ForEach(record => AddSingle<AwardItemView>(trans_grid, record));
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(trans_grid);
    }
}
