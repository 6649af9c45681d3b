using System.Globalization;

namespace Homeward.Tests;

/// <summary>A device clock that stands still at a local time, in the zone of that time's offset.</summary>
public sealed class FixedClock(string localTime) : TimeProvider
{
    private readonly DateTimeOffset now = DateTimeOffset.Parse(localTime, CultureInfo.InvariantCulture);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("test", now.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
}
