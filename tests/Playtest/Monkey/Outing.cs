namespace Homeward.Playtest;

/// <summary>What the monkey did and saw under one seed.</summary>
internal sealed class Outing
{
    public int Seed { get; init; }

    public int Taps { get; set; }

    public int TapsInFades { get; set; }

    public int Restarts { get; set; }

    public int Resizes { get; set; }

    public int Pictures { get; set; }

    public int Censuses { get; set; }

    public HashSet<string> Screens { get; init; } = [];

    /// <summary>The day counter of every day that was begun.</summary>
    public List<int> Mornings { get; init; } = [];

    /// <summary>The title of every ending that was shown.</summary>
    public List<string> Endings { get; init; } = [];

    /// <summary>The purpose of every video that ran to its end.</summary>
    public List<ADType> Videos { get; init; } = [];

    /// <summary>What went wrong, with the moves that led to it.</summary>
    public string? Failure { get; set; }
}
