namespace Homeward.Story;

// What each facility does, stated as its difference from the common visit.
public sealed partial class NPCManager
{
    public const int MaxXingYunZhi = 100;

    private const int LuckPerFailedPrayer = 25;
    private const int PrayerReward = 100;

    private static readonly string[] GymCardRemarks = ["办好卡了，可得坚持来呀", "总感觉私教不怀好意的看着我，希望我想多了……"];

    /// <summary>Searches a trash box or an area's bonus box.</summary>
    public void OnOpenBaoXiang(NPCData npc) => new Visit(npc)
    {
        Refusal = "今天已经开过宝箱了",
        Watched = false,
        Effect = _ => BaoXiangManager.Instance.OnOpenBaoXiang(reGenerate: false),
    }.Make();

    /// <summary>Searches the rich quarter's box.</summary>
    public void OnOpenGaoJiBaoXiang(NPCData npc) =>
        new Visit(npc) { Effect = _ => BaoXiangManager.Instance.OpenGaoJiBaoXiang(reGenerate: false) }.Make();

    /// <summary>Searches the graveyard.</summary>
    public void OnSearchGongMu(NPCData npc) =>
        new Visit(npc) { Refusal = "今天已经搜索过公墓了", Effect = SearchGraves }.Make();

    /// <summary>Trains on the camp's own equipment.</summary>
    public void OnUseJianShenQiCai(NPCData npc) => new Visit(npc) { DailyLimit = int.MaxValue, Counted = false }.Make();

    /// <summary>Has a massage at the price that the menu showed.</summary>
    public void OnMaShaJi(NPCData npc, string costStr) => new Visit(npc) { Cost = costStr }.Make();

    /// <summary>Prays at the shrine.</summary>
    public void OnSuanMing(NPCData npc) => new Visit(npc) { Effect = Pray }.Make();

    /// <summary>Rests on the bench.</summary>
    public void OnChangYiXiuXi(NPCData npc) => new Visit(npc) { Cost = "" }.Make();

    /// <summary>Sits in on a lecture.</summary>
    public void OnSchoolPangTing(NPCData npc) => new Visit(npc).Make();

    /// <summary>Goes to the beauty salon.</summary>
    public void OnZhengXingYiYuan(NPCData npc) => new Visit(npc).Make();

    public void OnRimmo(NPCData npc) => new Visit(npc) { Refusal = "今天已经做过了" }.Make();

    public void OnCat(NPCData npc) => new Visit(npc)
    {
        DailyLimit = npc.setting.MaxUseNumPerDay
            + (TalentIDType.ChanShiGuan.IsChosen() ? TalentIDType.ChanShiGuan.Number() : 0),
        Refusal = "摸太久了，猫猫有点烦了",
    }.Make();

    /// <summary>Trains at the gym, or buys its card first.</summary>
    public void OnJianShenFang(NPCData npc)
    {
        var visit = new Visit(npc);
        if (HasGymCard(npc))
        {
            visit.Make();
        }
        else if (visit.CheckLimit())
        {
            BuyGymCard(npc);
        }
    }

    /// <summary>Talks with any of the five story characters.</summary>
    public void OnAKuCommunicate(NPCData npc) => (TalkWith(npc) with { Effect = BeginTalk }).Make();

    /// <summary>Offers alms to the lame programmer, the one visit that is paid before the capture roll.</summary>
    public void OnQueTuiChengXuYuanCommunicate(NPCData npc)
    {
        var visit = new Visit(npc) { Refusal = $"{npc.setting.Name}闭上了眼睛，似乎已经虚脱了", Effect = BeThanked };
        if (visit.CheckLimit())
        {
            new NPCMenu(npc, "施舍", GiveAlms) { Line = DialogData.Narration(npc.setting.Param1), Gain = "" }.Show();
        }

        void GiveAlms(NPCData _)
        {
            if (visit.Pay() && visit.EvadeCapture())
            {
                visit.Serve();
            }
        }
    }

    private static Visit TalkWith(NPCData npc) => new(npc) { Refusal = $"{npc.setting.Name}似乎有点累了，还是不要打搅了" };

    private void BeginTalk(NPCData npc)
    {
        // A line is marked as seen when it is shown and takes effect when it is read: a save in mid-talk would keep
        // a turn of the story that never happened, and it could not be had again.
        Dialogs.HoldSavesUntilTheEnd();
        if (FindSpecialNPCDialog(npc) is { } opening)
        {
            ShowNPCDialog(opening);
        }
        else
        {
            Dialogs.Say(npc.dialogP, "……");
        }
    }

    private static void BeThanked(NPCData beggar)
    {
        Dialogs.Narrate(AnyOf(beggar.setting.FinishDialog));
        EventCenter.Broadcast(TheEventType.OnNPCCommunicated);
    }

    private static void SearchGraves(NPCData graveyard)
    {
        var row = graveyard.setting;
        var found = Dice.Chance(CommonUtil.ToInt32(row.Param2));
        var fright = CommonUtil.SplitCfgOneDepth(row.Param1)[found ? 0 : 1];
        Properties.DeRealProperty(PropertyIdType.San, fright);
        Dialogs.Narrate($"{OutcomeLine(row, found)}({NameOf(PropertyIdType.San)}-{fright})");
        if (!found)
        {
            return;
        }

        List<ItemData> finds = [ItemStack.Of((ItemIdType)CommonUtil.ToInt32(row.Param3), 1)];
        if (TalentIDType.DaoMuZhe.IsChosen() && Dice.Chance(TalentIDType.DaoMuZhe.Number()))
        {
            TalentManager.Instance.OnTalentFunction(TalentIDType.DaoMuZhe);
            finds.Add(ItemStack.Of(ItemIdType.JinTiao, 1));
        }

        Items.GetItemWithAwardPanel(finds);
        AchivementManager.Instance.GetAchievement(AchievementType.BenJuGetGongPin);
    }

    private static void Pray(NPCData shrine)
    {
        var chance = CommonUtil.ToInt32(shrine.setting.Param1) * (TalentIDType.GouTuo.TryTrigger() ? 2 : 1);
        var roll = RandomManager.Next(0, 100);
        if (shrine.xingYunZhi >= MaxXingYunZhi)
        {
            (shrine.xingYunZhi, roll) = (0, 0);
        }

        var heard = roll < chance;
        shrine.xingYunZhi = heard ? 0 : shrine.xingYunZhi + LuckPerFailedPrayer;
        Dialogs.Narrate(OutcomeLine(shrine.setting, heard), heard ? Reward : null);
        EventCenter.Broadcast(TheEventType.OnSuanMing);

        static void Reward() =>
            Items.GetItemWithAwardPanel([ItemStack.Of(ItemIdType.Money, PrayerReward)]);
    }

    private static string OutcomeLine(NPCSetting row, bool success) =>
        AnyOf(row.FinishDialog.Split('$')[success ? 0 : 1]);

    private static bool HasGymCard(NPCData gym) => gym.remainDay > 0;

    private static void BuyGymCard(NPCData gym)
    {
        var price = ResourceEntry.Parse(gym.setting.Param1)[0];
        if (!price.CanPay)
        {
            Panels.OpenFloatWindow("没有足够的钱办卡");
            return;
        }

        gym.remainDay = CommonUtil.ToInt32(gym.setting.Param2);
        price.Pay();
        Dialogs.Narrate(Dice.Pick(GymCardRemarks));
        Panels.OpenCommonHint($"办卡成功，{gym.remainDay}内可免费使用", null, null);
    }
}
