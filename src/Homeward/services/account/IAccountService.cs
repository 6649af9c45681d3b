namespace Homeward.Services;

/// <summary>A service that signs the player in.</summary>
public interface IAccountService
{
    void Init(string clientId, string clientToken, string server);

    /// <summary>The remembered user, if any, found without troubling the player.</summary>
    Task<AccountUser?> GetCurrentUser();

    /// <summary>Asks the player to sign in.</summary>
    /// <exception cref="AccountException">The service refused, or the player cancelled.</exception>
    Task<AccountUser> Login();
}
