namespace Homeward.Playtest;

/// <summary>The words after the command's name: at most one plain word, then pairs of "--name value".</summary>
internal sealed class Options(string[] words)
{
    public string? Subject => words is [var first, ..] && !first.StartsWith("--") ? first : null;

    public int Seed => Number("seed", 1);

    public string? Text(string name) => words.SkipWhile(word => word != $"--{name}").ElementAtOrDefault(1);

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;
}
