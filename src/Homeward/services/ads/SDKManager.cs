namespace Homeward.Services;

/// <summary>The game's entry to the advertising service.</summary>
public sealed class SDKManager : CommonInstance<SDKManager>
{
    public override void Init()
    {
        base.Init();
        VideoSDKManager.Instance.Init();
    }

    public void ShowAD() => VideoSDKManager.Instance.showVideo();
}
