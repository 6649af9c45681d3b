namespace Homeward.Services;

/// <summary>Signs the player in and then sends them to the play-time gate. A failed login is not retried.</summary>
public sealed class LoginSDKManager : MonoInstance<LoginSDKManager>
{
    public bool loginSuccess;

    /// <summary>The gate has been started.</summary>
    public bool finishlogin;

    public string theObjectId = "";
    public string theNickName = "";
    public string iconUrl = "";
    public AccountUser? currentUser;

    private static IAccountService Account => OnlineServices.Current.Account;

    public override void Init()
    {
        base.Init();
        Log.Info("Starting the account service.");
        loginSuccess = false;
        finishlogin = false;
        var settings = Settings.Current;
        Account.Init(settings.AccountClientId, settings.AccountClientToken, settings.AccountServer);
        CheckIfHaveLoginStatus();
        Log.Info("Waiting for the login.");
    }

    public void CheckIfHaveLoginStatus() => StartRoutine(Await(Account.GetCurrentUser(), user =>
    {
        if (user is null)
        {
            Log.Info("当前未登录");
            PlatformLogin();
        }
        else
        {
            Log.Info("已登录");
            Accept(user);
        }
    }));

    public void PlatformLogin() => StartRoutine(Await(Account.Login(), user =>
    {
        Log.Info($"login sucess:{user}");
        Accept(user);
    }));

    protected override void OnFrame(float deltaTime)
    {
        if (loginSuccess && !finishlogin)
        {
            // Set first, so that a gate that fails to start is not started again at every frame.
            finishlogin = true;
            FangChenMiManager.Instance.Init();
        }
    }

    /// <summary>Takes the service's answer over on the main thread, whichever thread gave it.</summary>
    private static IEnumerable<Wait> Await<T>(Task<T> answer, Action<T> then)
    {
        yield return Wait.For(answer);
        if (answer.IsCompletedSuccessfully)
        {
            then(answer.Result);
        }
        else
        {
            LogFailure(answer.Exception?.InnerException ?? new TaskCanceledException(answer));
        }
    }

    private static void LogFailure(Exception failure)
    {
        if (failure is AccountException refusal)
        {
            Log.Info($"encounter exception:{refusal.Code} message:{refusal.Message}");
            if (refusal.Code == AccountException.Cancelled)
            {
                Log.Info("登录取消");
            }
        }

        Log.Error($"The login failed: {failure.Message}");
    }

    private void Accept(AccountUser user)
    {
        currentUser = user;
        (theObjectId, theNickName, iconUrl) = user;
        SaveRoot.theGuid = theObjectId;
        SaveRoot.nickName = theNickName;
        loginSuccess = true;
    }
}
