namespace Homeward.Gameplay;

/// <summary>The kinds of random draw that the rules make.</summary>
public static class Dice
{
    /// <summary>Succeeds in <paramref name="percent"/> of a hundred throws.</summary>
    public static bool Chance(int percent) => RandomManager.Next(0, 100) < percent;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[RandomManager.Next(0, choices.Count)];

    public static T PickByWeight<T>(IReadOnlyList<T> choices, Func<T, int> weight) =>
        choices[CommonUtil.GetIndexByWeight([.. choices.Select(weight)])];
}
