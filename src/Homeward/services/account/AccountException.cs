namespace Homeward.Services;

/// <summary>A refusal by the account service.</summary>
public sealed class AccountException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code { get; } = code;
}
