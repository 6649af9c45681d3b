namespace Homeward.Screens;

// Opening sacks: the picks, then the rest turn face up, then the picked items gather in front.
public sealed partial class BaoXiangResPanel
{
    private const float giveUpTime = 0.5f;
    private const float disappearTime = 1;
    private const float MoveTime = 1;

    public readonly List<MaDaiView> maDaiViewList = [];

    /// <summary>The sacks left closed after the last pick, until they turn face up.</summary>
    public readonly List<MaDaiView> giveUpMaDaiViewList = [];

    public Text txt_guidance = null!;

    /// <summary>How many sacks have been opened.</summary>
    public int curFanNum;

    private float giveUpTimer;
    private float disappearTimer;
    private bool startWaitItemFly;

    /// <summary>Opens (Fan) a sack, while picks are left.</summary>
    public void OnFan(MaDaiView sack)
    {
        if (curFanNum >= maxFanNum)
        {
            return;
        }

        sack.Hide();
        curFanNum++;
        itemViewList.Add(Unpack(sack, chosen: true));
        ShowGuidance();
        if (curFanNum == maxFanNum)
        {
            giveUpMaDaiViewList.AddRange(maDaiViewList.Where(other => !other.isHide));
            giveUpTimer = 0;
        }
    }

    private void ShowGuidance() => txt_guidance.SetText((maDaiViewList.Count, maxFanNum - curFanNum) switch
    {
        (0, _) => "就这么多，都是你的",
        (_, 0) => $"打勾的 {maxFanNum} 件是你的",
        (_, var left) when curFanNum > 0 => $"还能再打开 {left} 个",
        _ => $"挑 {maxFanNum} 个麻袋点开，里面的东西归你",
    });

    private BaoXiangAwardItemView Unpack(MaDaiView sack, bool chosen)
    {
        var view = AddSingle<BaoXiangAwardItemView>(trans_awardItemParent, sack.itemData, chosen);
        view.RevealAt(sack.Node.WorldPosition);
        return view;
    }

    private void TurnUpTheRest()
    {
        foreach (var sack in giveUpMaDaiViewList)
        {
            sack.GiveUp();
            waitToDisappearItemViewList.Add(Unpack(sack, chosen: false));
        }

        giveUpMaDaiViewList.Clear();
        disappearTimer = 0;
        startWaitItemFly = true;
    }

    private void Arrange()
    {
        foreach (var (view, sack) in itemViewList.Concat(waitToDisappearItemViewList).Zip(maDaiViewList))
        {
            Tween.Move(view.Node, sack.Node.WorldPosition, MoveTime).OnComplete(() => trans_btns.Active = true);
        }

        startWaitItemFly = false;
    }
}
