/*
 * Plays a payment demand from question to consequence. DemandPayment picks the scene by day; an
 * instalment can be paid or refused, and both answers meet in Conclude, which settles the new
 * terms and saves. The last demand offers only payment and leads to EndRun. Both paths check for
 * ChenChen's ambush before they save or finish the run, because it brings its own ending.
 */
namespace Homeward.Story;

// The smuggler's three visits.
public sealed partial class RecordManager
{
    public const string noEnoughMoneyDialog = "你身上哪有这么多钱？别想蒙混过去！";

    /// <summary>Repeats today's demand in a continued run, if the player left without answering it.</summary>
    public void ResumeDemand()
    {
        // A morning that was ending the run had no demand, and quitting on it must not earn one.
        if (PaymentSchedule.AwaitsAnswer && !SingleGameManager.Instance.OnCheckIfDead() && !CheckIfSmugglerFoundDead())
        {
            DemandPayment();
        }
    }

    private void DemandPayment()
    {
        var due = PaymentSchedule.Due;
        switch (Run.day)
        {
            case PaymentSchedule.FirstDay:
                DemandInstalment("1000块，拿来吧");
                break;
            case PaymentSchedule.SecondDay:
                DemandInstalment($"我还以为你会被抓回去呢，没想到你还挺能耐的，躲到了现在，{due}块钱准备好了吧？准备好了就拿来");
                break;
            // Any day but the two instalment days lands here, so callers must first make sure that
            // a payment is due.
            default:
                var ultimatum = $"别怪我没提醒你，今天是最后的期限了，把剩下的{due}块钱给我，否则垃圾桶里的断指就是你的下场";
                Dialogs.CreateDialog([DialogData.Narration(ultimatum)], ["交钱"], [PayTheRest]);
                break;
        }
    }

    private void DemandInstalment(string demand)
    {
        Dialogs.CreateDialog([DialogData.Narration(demand)], ["交钱", "没钱"], [PayInstalment, RefuseInstalment]);
        PaymentSchedule.MovePast(Run.day);
    }

    private void PayInstalment()
    {
        if (PaymentSchedule.CanAfford)
        {
            Conclude(PaymentSchedule.TermsForPaying(Run.day), PaymentSchedule.Pay);
        }
        else
        {
            // Choosing to pay without enough money becomes a refusal once this line has been read.
            Dialogs.Say(zhongJieP, noEnoughMoneyDialog, RefuseInstalment);
        }
    }

    private void RefuseInstalment() => Conclude(PaymentSchedule.TermsForRefusing(Run.day), PaymentSchedule.Accept);

    private void Conclude(PaymentTerms terms, Action<PaymentTerms> settle)
    {
        AddChat(terms.Remark, isMe: false);
        Dialogs.Say(zhongJieP, terms.Remark, () =>
        {
            // Settling comes first so that the save holds the new terms. A run that the ambush has
            // just ended is not saved here.
            settle(terms);
            if (!CheckIfBeCapturedByChenChen2())
            {
                // The stored morning still holds the demand as unanswered.
                ArchiveManager.Instance.Save();
            }
        });
    }

    private void PayTheRest()
    {
        if (PaymentSchedule.CanAfford)
        {
            Dialogs.Say(zhongJieP, "好的，立刻安排！", () => EndRun(pass: true));
        }
        else
        {
            Dialogs.Say(zhongJieP, noEnoughMoneyDialog, () =>
                Dialogs.Say(zhongJieP, "呵呵......他们已经确定你的位置了，好好享受人生最后自由的几小时吧", () => EndRun(pass: false)));
        }
    }

    /// <summary>
    /// The ambush overrides even a full payment: with result_chenChen2 set, pass: true still ends
    /// as the loss ChenChen2, and OnResult is not called here.
    /// </summary>
    private void EndRun(bool pass)
    {
        if (!CheckIfBeCapturedByChenChen2())
        {
            var ending = pass ? JudgeManager.Instance.WinResultType() : ResultType.XiaLuoBuMing;
            SingleGameManager.Instance.OnResult(pass, ending);
        }
    }
}
