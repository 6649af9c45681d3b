namespace Homeward.Screens;

/// <summary>The units that the player has picked of each entry, in the order of first picking.</summary>
public sealed class Basket<TEntry>
    where TEntry : class
{
    private readonly OrderedDictionary<TEntry, int> units = [];

    public IReadOnlyList<TEntry> Entries => units.Keys;

    public IReadOnlyList<int> Units => units.Values;

    public int UnitsOf(TEntry entry) => units.GetValueOrDefault(entry);

    /// <summary>
    /// Puts units in, or takes them out for a negative step, and returns how many lie in the basket now.
    /// </summary>
    public int Change(TEntry entry, int step, int available)
    {
        var count = Math.Min(UnitsOf(entry) + step, available);
        if (count <= 0)
        {
            units.Remove(entry);
            return 0;
        }

        return units[entry] = count;
    }

    public void Clear() => units.Clear();
}
