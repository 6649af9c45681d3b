namespace Homeward.Playtest;

/// <summary>Who is to play a run, and on which seed.</summary>
internal sealed record Entry(Habits Habits, int Seed);
