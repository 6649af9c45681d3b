namespace Homeward.Framework;

// Picking from, shuffling and sorting lists.
public static partial class CommonUtil
{
    /// <summary>The index of a weighted random pick; 0 when nothing has any weight.</summary>
    public static int GetIndexByWeight(List<int> weights, int seed = 0)
    {
        var draw = RandomManager.Next(1, 1 + weights.Sum(), seed);
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw <= 0)
            {
                return i;
            }
        }

        return 0;
    }

    public static int GetIndexByWeight(List<string> weights) => GetIndexByWeight(weights.ConvertAll(ToInt32));

    /// <summary>Shuffles in place. The seed has no effect.</summary>
    public static List<T> Shuffle<T>(List<T> list, int seed = 0)
    {
        for (var k = list.Count - 1; k >= 0; k--)
        {
            var j = RandomManager.Next(0, k + 1);
            (list[j], list[k]) = (list[k], list[j]);
        }

        return list;
    }

    /// <summary>
    /// Sorts in place, keeping equal elements in order. Only a comparison of exactly 1 means greater.
    /// </summary>
    public static List<T> SelectSort<T>(List<T> list)
        where T : IComparable<T>
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
            {
                if (list[i].CompareTo(list[i + 1]) == 1)
                {
                    (list[i], list[i + 1]) = (list[i + 1], list[i]);
                }
            }
        }

        return list;
    }

    public static List<T> ToList<T>(T[] array) => [.. array];
}
