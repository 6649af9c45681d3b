namespace Homeward.Playtest;

/// <summary>A kind of automatic player.</summary>
internal sealed record Habits(string Name)
{
    /// <summary>Works at every job, looks after himself and pays the smuggler: the way home that the tables plan for.</summary>
    public static readonly Habits Careful = new("careful") { Jobs = Job.Places };

    /// <summary>Does nothing but end each day.</summary>
    public bool OnlySleeps { get; init; }

    /// <summary>The jobs that he trains for and works at. Without any he takes no paid work at all.</summary>
    public NPCIDType[] Jobs { get; init; } = [];

    /// <summary>Buys whatever is offered below the scrapyard's usual price, to sell it there.</summary>
    public bool Deals { get; init; }

    public bool HasAllUpgrades { get; init; }

    public int? GivesUpOnDay { get; init; }

    /// <summary>Whether he takes his finds to the scrapyard; one who never does earns nothing by them.</summary>
    public bool Sells { get; init; } = true;

    /// <summary>The survival value that he does nothing for: he eats, drinks, takes and uses nothing that restores it.</summary>
    public PropertyIdType? Neglects { get; init; }

    /// <summary>The night that he always chooses, instead of weighing rest, finds and thieves.</summary>
    public EndDayChooseType? Night { get; init; }

    /// <summary>The places that he stops using once their count of uses in the run reaches a limit.</summary>
    public Dictionary<NPCIDType, int> MostUses { get; init; } = [];

    /// <summary>The items that he never sells, since an ending of his own needs them.</summary>
    public ItemIdType[] Keeps { get; init; } = [];

    /// <summary>The talents that he never takes.</summary>
    public TalentIDType[] Spurns { get; init; } = [];

    /// <summary>The talents that he takes before any other when they are offered, the best first.</summary>
    public TalentIDType[] Prefers { get; init; } = [];

    /// <summary>What he sees to each morning before his rounds, for a story or an ending of his own.</summary>
    public Action<Hands>[] Errands { get; init; } = [];
}
