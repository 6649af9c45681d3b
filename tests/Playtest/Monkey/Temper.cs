namespace Homeward.Playtest;

/// <summary>
/// How the monkey plays one run, and how much help it gets: unaided, it is dead before half the game is open.
/// </summary>
/// <param name="Haste">The appeal of ending a day that still has action points.</param>
/// <param name="Restlessness">Scales the chance of quitting.</param>
/// <param name="Lag">How long the time server takes to answer.</param>
/// <param name="Favourite">Someone to talk to often enough for a story to unfold.</param>
internal sealed record Temper(
    double Haste, double Restlessness, TimeSpan Lag, NPCIDType Favourite, bool Fed, bool Rich, bool Unseen)
{
    private static readonly NPCIDType[] People =
        [NPCIDType.AKu, NPCIDType.ChenChen, NPCIDType.MiaoLa, NPCIDType.MuSha, NPCIDType.WaLiAnTe];

    private static readonly PropertyIdType[] Needs =
        [PropertyIdType.Hungry, PropertyIdType.Thirsty, PropertyIdType.Health, PropertyIdType.San];

    public static Temper Draw(Random random) => new(
        Haste: random.GetItems([0.05, 0.5, 4], 1)[0],
        Restlessness: random.GetItems([0, 0.1, 0.5], 1)[0],
        Lag: TimeSpan.FromSeconds(random.GetItems([0, 0, 0.4, 2.5], 1)[0]),
        Favourite: random.GetItems(People, 1)[0],
        Fed: random.Next(5) > 0,
        Rich: random.Next(2) > 0,
        Unseen: random.Next(3) > 0);

    /// <summary>The morning's help.</summary>
    public void LookAfterRun()
    {
        foreach (var need in Needs.Where(need => Fed && Properties.FindRealProNum(need) is > 0 and < 50))
        {
            Properties.AddRealProperty(need, 50);
        }

        if (Rich)
        {
            Items.GetItem(ItemIdType.Money, 700);
        }

        if (Unseen)
        {
            GameSceneManager.Instance.NPCDeJingJieZhi(3);
        }
    }

    /// <summary>The help between two runs.</summary>
    public void LookAfterSavings()
    {
        if (Rich)
        {
            Items.GetItem(ItemIdType.LunHuiBi, 3000);
        }
    }
}
