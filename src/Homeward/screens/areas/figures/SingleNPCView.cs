namespace Homeward.Screens;

/// <summary>The figure of a person or facility, placed in an area's template. Argument: the area.</summary>
public class SingleNPCView : SingleViewBase
{
    public NPCIDType npcIDType;
    public Text txt_name = null!;
    public NPCData npcData = null!;
    public Button btn = null!;

    public PosData PosData { get; private set; } = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        var area = args.Get<SceneType>(0);
        PosData = GameSceneManager.Instance.FindPosData(area)!;
        npcData = NPCManager.Instance[npcIDType];
        npcData.belongScene = (int)area;
        addBtnListener(btn, () => NPCManager.Instance.OnClickNPCView(npcData));
        RegisterEvent(TheEventType.OnDisappearNPC, RefreshShow);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        RefreshShow();
    }

    public virtual void RefreshShow()
    {
        txt_name.SetText(npcData.setting.Name);
        Node.Active = npcData.IsPresent;
    }

    /// <summary>
    /// Shows the figure's picture alone, or with all that stands around it again: its name tag and any gauge, count
    /// or speech, which the edge of a sheet over the stage would cut in half.
    /// </summary>
    public void ShowLabels(bool shown)
    {
        foreach (var label in Node.Children.Where(child => child != btn).Concat(btn.Children.OfType<Node>().Skip(1)))
        {
            label.Alpha = shown ? 1 : 0;
        }
    }
}
