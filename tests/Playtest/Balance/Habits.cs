namespace Homeward.Playtest;

/// <summary>A kind of automatic player.</summary>
internal sealed record Habits(string Name)
{
    /// <summary>Does nothing but end each day.</summary>
    public bool OnlySleeps { get; init; }

    /// <summary>The jobs that he trains for and works at. Without any he takes no paid work at all.</summary>
    public NPCIDType[] Jobs { get; init; } = [];

    /// <summary>Buys whatever is offered below the scrapyard's usual price, to sell it there.</summary>
    public bool Deals { get; init; }

    public bool HasAllUpgrades { get; init; }

    public int? GivesUpOnDay { get; init; }
}
