namespace Homeward.Framework;

/// <summary>Knows every holder of static state, so that a host can start the game afresh in one process.</summary>
public static class Singletons
{
    private static readonly List<Action> resets = [];

    /// <summary>Registers for good, typically from a static constructor, how a class forgets its state.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
        {
            if (!resets.Contains(reset))
            {
                resets.Add(reset);
            }
        }
    }

    public static void ResetAll()
    {
        lock (resets)
        {
            foreach (var reset in resets.ToArray())
            {
                reset();
            }
        }
    }
}
