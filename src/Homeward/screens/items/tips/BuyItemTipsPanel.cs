namespace Homeward.Screens;

/// <summary>The tips of an item on sale. Arguments: the record, the stock entry, the shop.</summary>
public sealed class BuyItemTipsPanel : ItemTipsPanel
{
    public Button btn_buy = null!;
    public ShopItem shopItem = null!;
    public NPCData npc = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (shopItem, npc) = (args.Get<ShopItem>(1), args.Get<NPCData>(2));
    }
}
