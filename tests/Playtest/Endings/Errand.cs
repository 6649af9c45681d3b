namespace Homeward.Playtest;

/// <summary>Something that a route does day after day.</summary>
internal sealed record Errand(Action<Hands> Do)
{
    /// <summary>Talks to someone or uses a facility, on the days when nobody can be caught there.</summary>
    public static Errand Visit(NPCIDType npc) => Dare(npc).WhenSafeAt(npc);

    /// <summary>Talks to someone or uses a facility, whatever the alertness.</summary>
    public static Errand Dare(NPCIDType npc) => new(hands => hands.Visit(npc));

    /// <summary>Buys the general shop's whole stock of one item.</summary>
    public static Errand Buy(ItemIdType item) => Shop(offer => (ItemIdType)offer.itemId == item);

    /// <summary>Eats or drinks every unit that the knapsack holds.</summary>
    public static Errand UseUp(ItemIdType item) =>
        new(hands => hands.UseItems(Enumerable.Repeat(item, (int)Items.FindItemNum(item))));

    public Errand From(int firstDay) => When(() => Run.day >= firstDay);

    public Errand ExceptOn(params int[] days) => When(() => !days.Contains(Run.day));

    /// <summary>Stops doing it for good once <paramref name="done"/> holds.</summary>
    public Errand Until(Func<bool> done) => When(() => !done());

    private static Errand Shop(Func<ShopItem, bool> wanted) => new Errand(hands =>
    {
        if (hands.TravelTo(AreaOf(NPCIDType.Shop)))
        {
            hands.Buy(NPCIDType.Shop, stock => stock.Where(wanted).SelectMany(EveryUnit));
        }
    }).WhenSafeAt(NPCIDType.Shop);

    private static IEnumerable<ShopItem> EveryUnit(ShopItem offer) => Enumerable.Repeat(offer, offer.remainNum);

    private static SceneType AreaOf(NPCIDType npc) => (SceneType)DataTable.table.TbNPC.Get(npc).BelongScene;

    private Errand WhenSafeAt(NPCIDType npc) => When(() =>
        GameSceneManager.Instance.FindPosData(AreaOf(npc))!.TotalJingJieZhi() <= GameSceneManager.SafeAlertness);

    private Errand When(Func<bool> condition) => new(hands =>
    {
        if (condition())
        {
            Do(hands);
        }
    });
}
