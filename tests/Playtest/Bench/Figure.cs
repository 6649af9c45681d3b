namespace Homeward.Playtest;

/// <summary>A measurement with its limit, and the floor from the same run by which to judge it.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit, double Floor, string FloorName)
{
    public bool Met => Value < Limit;

    public override string ToString() =>
        $"{(Met ? "met   " : "MISSED")} {Name}: {Value:0.##} {Unit}, limit {Limit:0.##}; "
        + $"{Value / Floor:0.0#} times {FloorName} ({Floor:0.##} {Unit})";
}
