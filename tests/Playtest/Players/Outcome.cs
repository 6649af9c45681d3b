namespace Homeward.Playtest;

/// <summary>How a run ended, on which day, and the coins of rebirth that it earned.</summary>
internal sealed record Outcome(ResultType Ending, bool Escaped, int Day, int Reward);
