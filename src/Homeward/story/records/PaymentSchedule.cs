namespace Homeward.Story;

/// <summary>
/// The price of the way home: two instalments and the rest, with 500 more for each instalment missed.
/// </summary>
public static class PaymentSchedule
{
    public const int FirstDay = 10;
    public const int SecondDay = 20;
    public const int FinalDay = ConstantVal.MaxSingleGameDay;

    // Totals over the whole run, in the hundreds that the underground bank counts in.
    private const int FirstTotal = 10;
    private const int SecondTotal = 30;
    private const int FinalTotal = 100;
    private const int Surcharge = 5;

    public static int Due => Run.nextPeriodNeedMoney - Run.haveJiaoFuMoney;

    public static bool CanAfford => Items.CheckIfItemEnough(ItemIdType.Money, Due);

    /// <summary>The last payment is only taken in person.</summary>
    public static bool CanPayEarly => Run.nextJiaoFuDay < FinalDay;

    public static bool FallsDueToday => Run.day == FinalDay || Run.day == Run.nextJiaoFuDay;

    /// <summary>
    /// Whether today has a demand that is still open. The date cannot tell, as it moves on when the demand is shown;
    /// the total can, as only an answer or an early payment raises it.
    /// </summary>
    public static bool AwaitsAnswer => Run.day switch
    {
        FirstDay => Run.nextPeriodNeedMoney < Money(SecondTotal),
        SecondDay => Run.nextPeriodNeedMoney < Money(FinalTotal),
        _ => Run.day == FinalDay,
    };

    private static bool MissedFirst => Run.nextPeriodNeedMoney == Money(SecondTotal + Surcharge);

    public static void Begin()
    {
        Run.nextPeriodNeedMoney = Money(FirstTotal);
        Run.nextJiaoFuDay = FirstDay;
    }

    public static void MovePast(int instalmentDay)
    {
        Run.nextJiaoFuDay = instalmentDay == FirstDay ? SecondDay : FinalDay;
        EventCenter.Broadcast(TheEventType.OnJiaoFuChange);
    }

    public static PaymentTerms TermsForPaying(int instalmentDay) => instalmentDay == FirstDay
        ? new("你很识相嘛，交的这么爽快，第20天我还会再来的，准备好2000", Money(SecondTotal))
        : new(
            "真是小瞧你了，警戒这么严还能弄到这么多钱，第30天我还会再来的，到时候你得把剩下的7000都给我结清",
            Money(MissedFirst ? FinalTotal + Surcharge : FinalTotal));

    public static PaymentTerms TermsForRefusing(int instalmentDay) => (instalmentDay, MissedFirst) switch
    {
        (FirstDay, _) => new(
            "呵呵，现在不给，后面可就不是这个价了，第20天我还会再来的，准备好3500，多收的500就当是你拖欠的利息",
            Money(SecondTotal + Surcharge)),
        (_, false) => new(
            "之前给了现在不给？你在耍我？第30天我还会再来的，到时候你得把剩下的9500都给我结清，我说过的，前面不给后面可就不是这个价了，多收的500就当是你拖欠的利息",
            Money(FinalTotal + Surcharge)),
        (_, true) => new(
            "不会是一毛钱都没弄到吧？第30天我还会再来的，到时候你得把剩下的11000都给我结清，我说过的，前面不给后面可就不是这个价了，多收的1000就当是你拖欠的利息",
            Money(FinalTotal + (2 * Surcharge))),
    };

    /// <summary>Hands over what is due and takes on the next total.</summary>
    public static void Pay(PaymentTerms terms)
    {
        Items.LoseItem(ItemIdType.Money, Due);
        Run.haveJiaoFuMoney += Due;
        Run.totalJiaoFuTimes++;
        Accept(terms);
    }

    public static void Accept(PaymentTerms terms)
    {
        Run.nextPeriodNeedMoney = terms.Total;
        EventCenter.Broadcast(TheEventType.OnJiaoFuChange);
    }

    /// <summary>Transfers the coming instalment by phone, to the same effect as paying it on its day.</summary>
    public static void PayEarly()
    {
        if (!CanPayEarly)
        {
            return;
        }

        if (!CanAfford)
        {
            Panels.OpenFloatWindow("钱不够");
            return;
        }

        var amount = Due;
        var terms = TermsForPaying(Run.nextJiaoFuDay);
        Pay(terms);
        MovePast(Run.nextJiaoFuDay);

        var records = RecordManager.Instance;
        records.AddChat("", isMe: true, ChatType.ZhuanZhang, amount);
        records.AddChat("", isMe: false, ChatType.ZhuanZhang, amount);
        records.AddChat(terms.Remark, isMe: false);
    }

    private static int Money(int hundreds) => DiXiaQianZhuangManager.Instance.XinYongBiToMoney(hundreds);
}
