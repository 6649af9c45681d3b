namespace Homeward.Screens;

// The gift of coins for a video. The countdown runs by the device's clock, but only network time opens the gift.
public sealed partial class YangChengPanel
{
    public Button btn_adGetLunHuiBi = null!;
    public Text txt_adGetLunHuiBiNum = null!;
    public Text txt_adGetLunHuiBiCD = null!;
    public Skeleton ske_adGetLunHuiBi = null!;

    private string? giftAnimation;

    private static long SecondsToWait(long now) =>
        UpgradeManager.Instance.lunHuiBiCD + SaveRoot.lastADGetLunHuiBiTime - now;

    private static void GrantVideoCoins()
    {
        CGameTime.Instance.GetServiceTime(now =>
        {
            if (now > 0)
            {
                // The coins were saved before this answer came, and a restart must not open the gift again.
                SaveRoot.lastADGetLunHuiBiTime = now;
                ArchiveManager.Instance.Save();
            }
        });
        var coins = ItemStack.Of(ItemIdType.LunHuiBi, UpgradeManager.Instance.ADGetLunHuiBiNum);
        Items.GetItemWithAwardPanel([coins]);
    }

    private void AskForCoinVideo() => CGameTime.Instance.GetServiceTime(now =>
    {
        // Only the open screen grants the coins, so a late answer must not start a video for nothing.
        if (!closed && SecondsToWait(now) <= 0)
        {
            ADManager.Instance.WatchAD(ADType.ADGetLunHuiBi);
        }
    });

    private void ShowCountdown()
    {
        var left = SecondsToWait(CGameTime.Instance.GetTimeStamp());
        var (text, animation) = left <= 0 ? ("可领取", "jump_1") : ($"{left / 60}:{left % 60}", "idle_1");
        txt_adGetLunHuiBiCD.SetText(text);
        if (giftAnimation != animation)
        {
            giftAnimation = animation;
            ske_adGetLunHuiBi.SetToSetupPose();
            ske_adGetLunHuiBi.SetAnimation(animation, loop: true);
        }
    }
}
