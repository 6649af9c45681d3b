namespace Homeward.Playtest;

/// <summary>A claim about the game's balance, with the figure that was measured for it.</summary>
internal sealed record Target(string Claim, string Figure, bool Met)
{
    public override string ToString() => $"{(Met ? "met   " : "MISSED")} {Claim}: {Figure}";
}
