namespace Homeward.Playtest;

/// <summary>One way of playing the game from the command line. It returns whether its target was met.</summary>
internal sealed record Command(string Name, string Arguments, string Purpose, Func<Options, bool> Run);
