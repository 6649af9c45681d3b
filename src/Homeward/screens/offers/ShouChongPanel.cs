/*
 * Lists the gift's items and offers a video for them; the button only starts the video, and it is
 * the ShouChong event that closes the panel.
 */
namespace Homeward.Screens;

/// <summary>Shows the first-recharge (ShouChong) gift, which a video earns.</summary>
public sealed class ShouChongPanel : PanelBase
{
    public Node grid = null!;
    public Button btn = null!;

    private readonly List<ItemData> itemList = [];

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn, () => ADManager.Instance.WatchAD(ADType.ShouChong));
        RegisterEvent(TheEventType.ShouChong, Close);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        itemList.AddRange(TalentManager.Instance.ShouChongGift());
        itemList.ForEach(item => AddSingle<WithCountItemView>(grid, item));
    }

    public override void Clear()
    {
        base.Clear();
        // Opening appends to this list, so items left here would be shown twice the next time.
        itemList.Clear();
    }
}
