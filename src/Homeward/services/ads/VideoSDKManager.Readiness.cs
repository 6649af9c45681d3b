namespace Homeward.Services;

// For a service that must not be asked for a video before it is loaded. The game asks regardless.
public sealed partial class VideoSDKManager
{
    public void PlayVideo()
    {
        if (Video.IsReady(mPlacementId_rewardvideo_all))
        {
            showVideo();
        }
        else
        {
            loadVideo();
        }
    }
}
