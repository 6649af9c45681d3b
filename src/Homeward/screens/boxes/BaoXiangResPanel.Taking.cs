namespace Homeward.Screens;

// Taking the finds: their pictures fly to the knapsack and outlive this screen.
public sealed partial class BaoXiangResPanel
{
    private const float disappearItemViewTime = 0.5f;

    private float disappearItemViewTimer;
    private bool startDisappearItemView;

    private void TakeChosen()
    {
        startDisappearItemView = true;
        disappearItemViewTimer = 0;
        trans_btns.Active = false;
        waitToDisappearItemViewList.ForEach(view => view.Close());
        waitToDisappearItemViewList.Clear();
    }

    /// <summary>The finds do not wait for the video, and stay when it is refused or skipped.</summary>
    private void TakeAll()
    {
        itemViewList.AddRange(waitToDisappearItemViewList);
        Grant();
        ADManager.Instance.WatchAD(ADType.TakeAllBaoXiangAward);
    }

    private void Grant()
    {
        var taken = itemViewList.ConvertAll(view => view.data);
        foreach (var view in itemViewList)
        {
            Disown(view);
            EventCenter.Broadcast(TheEventType.FlyItemFly, view);
        }

        BaoXiangManager.Instance.GetBaoXiangAward(taken);
        Close();
    }
}
