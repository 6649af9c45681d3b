/*
 * Turns a tap on a figure into either an immediate act or an offer. OnClickNPCView handles boxes,
 * panels, shops and the notice board itself and hands the other figures to MenuOf, whose NPCMenu
 * names a handler that runs when the player accepts. The cost and gain set on a menu go to the
 * dialog only; the payment is made later by the handler, from its own Visit or price, so a change
 * to one side needs the same change on the other.
 */
namespace Homeward.Story;

// What a tap on a figure offers.
public sealed partial class NPCManager
{
    private static readonly DialogP BoxKeeper = new() { name = "垃圾管理员 刀龙", portrait = "NPC/daoLong" };

    /// <summary>Answers a tap on a figure: some act at once, the others say what they offer first.</summary>
    public void OnClickNPCView(NPCData data)
    {
        switch (data.Id)
        {
            // Boxes are told by a property and not by one Id; as this guard stands first, a box
            // never reaches the Id cases or MenuOf.
            case var _ when data.IsOrdinaryBox:
                OnOpenBaoXiang(data);
                break;
            case NPCIDType.FeiPinZhan:
                Panels.OpenPanel<SellPanel>(Panels.trans_layer2);
                break;
            case NPCIDType.BuJi:
                Panels.OpenPanel<UseItemPanel>(Panels.trans_layer2);
                break;
            case NPCIDType.Shop:
                OpenShop(data);
                break;
            case NPCIDType.HeiShiShangRen:
                // The shop is opened by the line's callback, so the dealer speaks first.
                Dialogs.Say(data.dialogP, AnyOf(data.setting.Des), () => OpenShop(data));
                break;
            case NPCIDType.GaoShiLan:
                ReadNoticeBoard(data);
                break;
            default:
                // MenuOf gives null for an Id it does not list, and the tap then does nothing.
                MenuOf(data)?.Show();
                break;
        }
    }

    private NPCMenu? MenuOf(NPCData npc) => npc.Id switch
    {
        NPCIDType.Rimmo => new(npc, "帮忙", OnRimmo),
        NPCIDType.GongMu => new(npc, "进去探索", OnSearchGongMu),
        NPCIDType.GaoJiBaoXiang => new(npc, "翻宝箱", OnOpenGaoJiBaoXiang) { Line = new(BoxKeeper, npc.setting.Des) },
        NPCIDType.JianShenQiCai => new(npc, "使用", OnUseJianShenQiCai) { Sound = AudioClipType.JianShen },
        NPCIDType.MaShaJi => MassageMenu(npc),
        NPCIDType.ShenSuanZi => new(npc, "祈福（概率获得100元）", OnSuanMing),
        NPCIDType.ChangYi => new(npc, "休息", OnChangYiXiuXi),
        NPCIDType.School => new(npc, "旁听", OnSchoolPangTing),
        NPCIDType.JianShenFang => GymMenu(npc),
        NPCIDType.ZhengXingYiYuan => new(npc, "微调", OnZhengXingYiYuan),
        NPCIDType.Cat => new(npc, "摸摸", OnCat) { Sound = AudioClipType.Cat },
        NPCIDType.XiuCheDian => JobMenu(npc, "打零工", OnXiuChe),
        NPCIDType.ZhongJianGongDi => JobMenu(npc, "打灰", OnZhongJianGongDi),
        NPCIDType.BaTai => JobMenu(npc, "应聘", OnBaTai),
        NPCIDType.MuSha => TalkMenu(npc, "闲聊"),
        NPCIDType.ChenChen or NPCIDType.MiaoLa or NPCIDType.AKu or NPCIDType.WaLiAnTe => TalkMenu(npc, "聊天"),
        NPCIDType.QueTuiChengXuYuan => new(npc, "对话", OnQueTuiChengXuYuanCommunicate) { Cost = "", Gain = "" },
        _ => null,
    };

    private NPCMenu TalkMenu(NPCData npc, string label) =>
        new(npc, label, OnAKuCommunicate) { Line = DialogData.Spoken(npc.dialogP, npc.setting.Des), Gain = "" };

    /// <summary>
    /// The gain shown comes from WorkAcquireStr, which OnNeedProWork calls again for the actual
    /// pay, so both follow the same tier and bonus.
    /// </summary>
    private NPCMenu JobMenu(NPCData job, string label, Action<NPCData> work)
    {
        // Param1 holds the property's id and then the number for the label; WorkTier reads the
        // same id but takes its thresholds from Param2.
        var requirement = CommonUtil.SplitCfgOneDepth(job.setting.Param1);
        return new(job, $"{label}(需{NameOf((PropertyIdType)requirement[0])}{requirement[1]}）", work)
        {
            Gain = WorkAcquireStr(job),
        };
    }

    /// <summary>
    /// Both menus lead to OnJianShenFang, which tests HasGymCard again to decide between training
    /// and selling the card.
    /// </summary>
    private NPCMenu GymMenu(NPCData gym) => HasGymCard(gym)
        ? new(gym, "锻炼", OnJianShenFang)
        : new(gym, $"办卡（{gym.setting.Param2}天内免费使用）", OnJianShenFang)
        {
            Cost = $"{gym.setting.Cost}${gym.setting.Param1}",
        };

    private NPCMenu MassageMenu(NPCData parlour)
    {
        // The discount is drawn here, so that the price shown is the price charged.
        var cost = ResourceEntry.Format(ResourceEntry.Parse(parlour.setting.Cost).Select(WithStudentDiscount));
        // The lambda keeps this text and OnMaShaJi passes it to the Visit as its Cost. Each tap
        // builds a new menu and so draws a new price.
        return new(parlour, "按摩", npc => OnMaShaJi(npc, cost)) { Cost = cost };
    }

    private static ResourceEntry WithStudentDiscount(ResourceEntry cost)
    {
        // IsItem is tested first, so a cost that is not an item never sets off the talent.
        if (!cost.IsItem || !TalentIDType.DaXueSheng.TryTrigger())
        {
            return cost;
        }

        var range = TalentIDType.DaXueSheng.Numbers();
        // The cast drops the fraction: a price lowered to 47.6 is charged as 47.
        return cost with { Amount = (int)Percent.Lower(cost.Amount, RandomManager.Next(range[0], range[1])) };
    }

    private static void OpenShop(NPCData keeper) => Panels.OpenPanel<ShopPanel>(Panels.trans_layer2, keeper);

    private static void ReadNoticeBoard(NPCData board)
    {
        // This goes round Visit, so no limit, capture roll or payment applies, and totalUseNum
        // stays as it is.
        board.todayUseNum++;
        Panels.OpenPanel<GaoShiLanPanel>(Panels.trans_layer3);
        EventCenter.Broadcast(TheEventType.ReadGaoShi);
    }
}
