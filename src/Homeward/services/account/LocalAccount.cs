/*
 * Keeps an id and a nickname in the preferences, and takes the player as signed in once a nickname
 * is stored. Init has to run first, since it makes the id that both GetCurrentUser and Login hand
 * out. Login's task stays open until the sign-in panel calls one of its two callbacks.
 */
namespace Homeward.Services;

/// <summary>
/// An account that lives in the preferences: the first start asks for a nickname, and cancelling quits.
/// </summary>
public sealed class LocalAccount : IAccountService
{
    public const string NicknameKey = "account.nickname";

    private const string ObjectIdKey = "account.objectId";

    private static Preferences Preferences => Host.Current.Preferences;

    public void Init(string clientId, string clientToken, string server)
    {
        if (!Preferences.Has(ObjectIdKey))
        {
            // Made only when absent, so that the player keeps one id across starts.
            Preferences.SetString(ObjectIdKey, Guid.NewGuid().ToString("N"));
        }
    }

    public Task<AccountUser?> GetCurrentUser() => Task.FromResult(Preferences.Has(NicknameKey) ? StoredUser() : null);

    public Task<AccountUser> Login()
    {
        // Takes a single answer: a second SetResult or SetException would throw.
        var login = new TaskCompletionSource<AccountUser>();
        Panels.OpenPanel<SignInPanel>(Panels.trans_layer2, (Action<string>)SignIn, (Action)Cancel);
        return login.Task;

        void SignIn(string nickname)
        {
            // Stored before the task completes, because StoredUser reads the nickname back.
            Preferences.SetString(NicknameKey, nickname);
            login.SetResult(StoredUser());
        }

        void Cancel()
        {
            login.SetException(new AccountException(AccountException.Cancelled, "The player cancelled."));
            Host.Current.Quit();
        }
    }

    private static AccountUser StoredUser() =>
        new(Preferences.GetString(ObjectIdKey), Preferences.GetString(NicknameKey));
}
