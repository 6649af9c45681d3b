namespace Homeward.Driver;

/// <summary>The game threw, or a player could not have done what the test asked for.</summary>
public sealed class DriverException(string message) : Exception(message);
