namespace Homeward.Screens;

/// <summary>
/// The picture of an item with its name and rarity stars; a tap shows its tips. Argument: the record.
/// </summary>
public class ItemView : SingleViewBase
{
    public Image icon = null!;
    public ItemData data = null!;
    public ItemSetting setting = null!;
    public Button? btn;
    public Text? txt_name;
    public ItemType type;
    public readonly List<Node> rarityStarList = [];

    private bool followsHoldings;

    /// <summary>The count to show.</summary>
    protected long Count => followsHoldings ? Items.FindItemNum((ItemIdType)data.settingId) : data.num;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        data = args.Get<ItemData>(0);
        setting = data.itemSetting ??= DataTable.table.TbItem.Get(data.settingId);
        type = setting.Type;
        followsHoldings = false;
        RegisterBtnFunction();
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        RefreshShow();
    }

    /// <summary>
    /// Shows how many the player owns from now on: a record is dropped when it is spent, and a new one made.
    /// </summary>
    public void FollowHoldings()
    {
        followsHoldings = true;
        RefreshShow();
    }

    public virtual void RegisterBtnFunction() =>
        addBtnListener(btn, () => Panels.OpenPanel<ItemTipsPanel>(Panels.trans_layer4, data));

    public virtual void RefreshShow()
    {
        icon.Sprite = Sprites.Icon(setting.Icon);
        txt_name?.SetText(setting.Name);
        rarityStarList.ShowFirst((int)setting.Rarity);
    }
}
