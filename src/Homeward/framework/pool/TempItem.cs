namespace Homeward.Framework;

/// <summary>An object waiting in the temporary pool, with the device-clock second at which it came.</summary>
public sealed record TempItem(Node obj, long storeTime);
