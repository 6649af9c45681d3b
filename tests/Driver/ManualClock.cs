namespace Homeward.Driver;

/// <summary>A device clock that moves only when it is told to, in the zone of its time's offset.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("manual", Now.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
