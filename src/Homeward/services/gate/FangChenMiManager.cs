namespace Homeward.Services;

/// <summary>The anti-addiction (FangChenMi) check: the game is entered only once the gate allows play.</summary>
public sealed class FangChenMiManager : CommonInstance<FangChenMiManager>
{
    private const string UserIdKey = "userIdentifier";

    public readonly string gameIdentifier = Settings.Current.AccountClientId;
    public bool canEnter;

    private static IPlayTimeGate Gate => OnlineServices.Current.Gate;

    public override void Init()
    {
        base.Init();
        canEnter = false;
        Gate.Init(new GateConfig(gameIdentifier, UsePlatformLogin: true, ShowSwitchAccount: false), OnResult);

        // The gate is started twice, and so may answer twice.
        Check();
        Check();
    }

    /// <summary>Starts the gate for the first user who ever signed in on this device.</summary>
    public void Check()
    {
        var preferences = Host.Current.Preferences;
        if (!preferences.Has(UserIdKey))
        {
            preferences.SetString(UserIdKey, LoginSDKManager.Instance.theObjectId);
        }

        Gate.Start(preferences.GetString(UserIdKey));
    }

    private void OnResult(int code, string message)
    {
        Log.Info($"code: {code} error Message: {message}");
        if (code == IPlayTimeGate.RealNameMissing)
        {
            Panels.OpenOnlyOkHint("请先完成实名认证", Check);
        }
        else if (code == IPlayTimeGate.MayPlay && !canEnter)
        {
            Gate.EnterGame();
            Log.Info("玩家登录后判断当前玩家可以进行游戏");
            canEnter = true;
            Game.Instance.EnterGame();
        }
    }
}
