/*
 * Runs three chats whose lines and outcome depend on affection. Each public method makes a Visit,
 * so the limit, the capture roll and any cost come before the chat, which is the visit's Effect.
 * Until IsReadyToConfide holds, the chat offers a reply that leads to Befriend and more affection;
 * once it holds, the confession and GiveKeepsake follow, and specialFunctioned keeps them from
 * coming twice.
 */
namespace Homeward.Story;

// Chats that go by the tier of affection instead of the dialog tree; no menu leads to them. The NPC's row holds a
// line for each tier (Param1), the answer to a kind reply (Param2), and the confession of the top tier (Param3).
public sealed partial class NPCManager
{
    /// <summary>
    /// Each read draws a new number, so a caller that needs it twice must keep it.
    /// </summary>
    public int BaseNPCHaoGanNum => RandomManager.Next(5, 10);

    public void OnMuShaCommunicate(NPCData npc) => (TalkWith(npc) with { Effect = ChatWithMuSha }).Make();

    public void OnChenChenCommunicate(NPCData npc) => (TalkWith(npc) with { Effect = ChatWithChenChen }).Make();

    /// <summary>MiaoLa is free to listen to: her reply button is what costs.</summary>
    public void OnMiaoLaCommunicate(NPCData npc) => (TalkWith(npc) with { Cost = "", Effect = ChatWithMiaoLa }).Make();

    private void ChatWithMuSha(NPCData muSha)
    {
        if (!IsReadyToConfide(muSha))
        {
            SmallTalk(muSha, "陪她聊聊", Befriend).Show();
            return;
        }

        Dialogs.Say(muSha.dialogP, muSha.setting.Param3, () =>
        {
            // The flag is set in the callback together with the gift, so neither happens before
            // the line is done.
            muSha.specialFunctioned = true;
            GiveKeepsake(muSha);
        });
    }

    private void ChatWithChenChen(NPCData chenChen)
    {
        if (IsReadyToConfide(chenChen))
        {
            chenChen.specialFunctioned = true;
            // Only hide is set, not disappeard, so no OnDisappearNPC is broadcast.
            chenChen.hide = true;
            Dialogs.Say(chenChen.dialogP, chenChen.setting.Param3, () => GiveKeepsake(chenChen));
            return;
        }

        SmallTalk(chenChen, "帮忙打电话", npc =>
        {
            // Serve has already counted the chat, so agreeing to help counts a second time: a
            // todayUseNum of 0 ends at 2.
            new Visit(npc).CountUse();
            Befriend(npc);
        }).Show();
    }

    private void ChatWithMiaoLa(NPCData miaoLa)
    {
        if (!IsReadyToConfide(miaoLa))
        {
            (SmallTalk(miaoLa, "请喝奶茶", BuyMilkTea) with { Cost = miaoLa.setting.Cost }).Show();
            return;
        }

        // Asks only for the cost's first '$' group. This visit is never served; it lends its Pay
        // and CountUse to SendMoney.
        var transfer = new Visit(miaoLa) { Cost = miaoLa.setting.Cost.Split('$')[0] };
        var plea = DialogData.Spoken(miaoLa.dialogP, miaoLa.setting.Param3);
        new NPCMenu(miaoLa, "帮忙转钱", SendMoney) { Line = plea, Cost = transfer.Cost, Gain = "" }.Show();

        void BuyMilkTea(NPCData npc)
        {
            if (OnNPCCost(npc))
            {
                Befriend(npc);
            }
        }

        void SendMoney(NPCData npc)
        {
            // A failed payment leaves specialFunctioned unset, so the plea can return in a later
            // chat.
            if (transfer.Pay())
            {
                npc.specialFunctioned = true;
                GiveKeepsake(npc);
                transfer.CountUse();
                Dialogs.Say(npc.dialogP, "……都是为了活着");
            }
        }
    }

    private static bool IsReadyToConfide(NPCData npc) => npc.haoGanDu >= MaxHaoGanDu && !npc.specialFunctioned;

    private NPCMenu SmallTalk(NPCData npc, string reply, Action<NPCData> onReply) => new(npc, reply, onReply)
    {
        Line = DialogData.Spoken(npc.dialogP, LineOfTier(npc, npc.setting.Param1)),
        Cost = "",
        Gain = "",
    };

    private void Befriend(NPCData npc)
    {
        // Picked before the affection rises, so the answer fits the tier of the line just spoken.
        var answer = LineOfTier(npc, npc.setting.Param2);
        NPCHaoGanAdd(npc, BaseNPCHaoGanNum);
        Dialogs.Say(npc.dialogP, answer);
        EventCenter.Broadcast(TheEventType.OnNPCCommunicated);
    }

    /// <summary>
    /// An index past the end falls back to the last line: of "a|b|c", index 1 gives b and index 5
    /// gives c. It must be at least 0, as Last throws on an empty sequence.
    /// </summary>
    private string LineOfTier(NPCData npc, string lines) => lines.Split('|').Take(FindHaoGanDuIndex(npc) + 1).Last();

    private static void GiveKeepsake(NPCData npc)
    {
        // Only the first entry of Acquire is given, and talents do not alter it, since OnNPCGet is
        // not involved.
        var keepsake = ResourceEntry.Parse(npc.setting.Acquire)[0];
        Items.GetItemWithAwardPanel([ItemStack.Of(keepsake.Item, keepsake.Amount)]);
    }
}
