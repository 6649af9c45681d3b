namespace Homeward.Framework;

// Phases, grid positions and the sharing out of numbers.
public static partial class CommonUtil
{
    /// <summary>The first range, from X up to but not including Y, that holds the progress; else -1.</summary>
    public static int GetPhaseIndex(int process, List<(int X, int Y)> ranges) =>
        ranges.FindIndex(range => range.X <= process && process < range.Y);

    /// <summary>The first threshold that the progress has reached without reaching the next; else -1.</summary>
    public static int GetPhaseIndex(float process, List<float> thresholds) =>
        Enumerable.Range(0, thresholds.Count).FirstOrDefault(
            i => thresholds[i] <= process && (i == thresholds.Count - 1 || process < thresholds[i + 1]), -1);

    /// <summary>The index of a cell in a grid of <paramref name="lieNum"/> columns.</summary>
    public static int GetLogicIndexByLogicPos((int X, int Y) pos, int lieNum) => (pos.Y * lieNum) + pos.X;

    public static (int X, int Y) GetLogicPosByLogicIndex(int index, int lieNum) => (index % lieNum, index / lieNum);

    /// <summary>Splits a number into parts that differ by at most one, the larger first.</summary>
    public static List<int> SplitNum(int num, int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(n);
        return [.. Enumerable.Range(0, n).Select(i => (num / n) + (i < num % n ? 1 : 0))];
    }

    /// <summary>A random neighbouring integer whose expectation (QiWang) is <paramref name="x"/>.</summary>
    public static int GetQiWangInt(float x)
    {
        const int steps = 100_000;
        var whole = (int)x;
        return (x - whole) * steps > RandomManager.Next(0, steps) ? whole + 1 : whole;
    }

    /// <summary>Stores a position as the first two elements of a list.</summary>
    public static void SetPos<T>(IList<T> field, T x, T y)
        where T : INumber<T>
    {
        while (field.Count < 2)
        {
            field.Add(T.Zero);
        }

        (field[0], field[1]) = (x, y);
    }
}
