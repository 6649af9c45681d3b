/*
 * Looks up the item's row in Init and writes the name, description and owned amount on opening;
 * subclasses add buttons or change the description through ShowContent.
 */
namespace Homeward.Screens;

/// <summary>Describes an item and says how many the player owns. Argument: the record.</summary>
public class ItemTipsPanel : PanelBase
{
    public ItemData itemData = null!;
    public ItemSetting setting = null!;
    public Text txt_label = null!;
    public Text txt_content = null!;
    public Node? grid_aquire;
    public Text txt_myNum = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        itemData = args.Get<ItemData>(0);
        setting = DataTable.table.TbItem.Get(itemData.settingId);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_label.SetText(setting.Name);
        ShowContent();
        // Asks the holdings by item id instead of reading itemData.num, since the record may be
        // one the player does not own, as in a shop.
        txt_myNum.SetText($"拥有：{Items.FindItemNum((ItemIdType)setting.Id)}");
    }

    public virtual void ShowContent() => txt_content.SetText(setting.FullDescription());

    public override void Clear()
    {
        base.Clear();
        if (grid_aquire is not null)
        {
            ClearSingles(grid_aquire);
        }
    }
}
