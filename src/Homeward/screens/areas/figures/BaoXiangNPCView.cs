namespace Homeward.Screens;

/// <summary>A treasure box (BaoXiang), closed or opened. A bonus box stands only where the day has put one.</summary>
public sealed class BaoXiangNPCView : WithRedPointNPCView
{
    public Image icon = null!;

    /// <summary>Tells the player that a box which looks opened can be searched again.</summary>
    public Text txt_usesLeft = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.OnOpenBaoXiang, RefreshShow);
    }

    public override void RefreshShow()
    {
        base.RefreshShow();
        if (npcIDType is not (NPCIDType.BaoXiang or NPCIDType.GaoJiBaoXiang))
        {
            Node.Active = PosData.haveUltraBox;
        }

        var pictures = npcData.setting.Param1.Split('|');
        icon.Sprite = Sprites.NPC(UnusedToday ? pictures[0] : pictures[^1]);
        var usesLeft = npcData.setting.MaxUseNumPerDay - npcData.todayUseNum;
        txt_usesLeft.Active = !UnusedToday && usesLeft > 0;
        txt_usesLeft.SetText($"今天还能翻{usesLeft}次");
    }
}
