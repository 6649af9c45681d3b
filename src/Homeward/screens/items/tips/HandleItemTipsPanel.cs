namespace Homeward.Screens;

/// <summary>Item tips with a button for the item's use; they close when the last of it is gone.</summary>
public sealed class HandleItemTipsPanel : ItemTipsPanel
{
    public Node grid_btns = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.LoseItem, RefreshShow);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        RefreshShow();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid_btns);
    }

    private void RefreshShow()
    {
        ClearSingles(grid_btns);
        if (!Items.CheckIfHaveIdItem((ItemIdType)itemData.settingId))
        {
            Close();
        }
        else if (setting.IsUsable())
        {
            var use = setting.Type == ItemType.Food ? KnapsackDownBtnType.Eat : KnapsackDownBtnType.Use;
            AddSingle<KnapsackDownBtnView>(grid_btns, use, this);
        }
    }
}
