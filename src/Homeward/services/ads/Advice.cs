namespace Homeward.Services;

/// <summary>
/// A piece of advice against fraud, short enough to read in five seconds: the bait and the answer to it.
/// </summary>
public sealed record Advice(string Picture, string Bait, string Headline, string Detail)
{
    public static IReadOnlyList<Advice> All { get; } =
    [
        new("menu_map", "“出国做客服，月薪三万，包机票！”", "境外高薪，多是陷阱", "不问学历、只催你动身的工作，去了就难回来。"),
        new("phone_transfer", "“先垫一单，马上连本带利返给你。”", "刷单返利，都是诈骗", "前几笔小甜头，等的是你最后那笔大的。"),
        new("ui_lock", "“把刚收到的六位数念给我就行。”", "验证码，谁要都不给", "它是钱包的钥匙。屏幕共享，同样不能开。"),
        new("ui_alert", "“你涉嫌洗钱，把钱转进安全账户。”", "世上没有“安全账户”", "公检法不在电话里办案，更不会让你转账。"),
        new("phone_chat", "“亲爱的，跟着我投，稳赚不赔。”", "没见过面，就别谈钱", "聊着感情带你投资的人，看上的是本金。"),
        new("phone_payment", "“贷款批下来了，先交一笔解冻费。”", "放款先收费，就是骗局", "正规贷款不收保证金，也不用你刷流水。"),
        new("menu_phone", "“银行卡借我走个账，一天五百。”", "银行卡、电话卡不外借", "你的卡替骗子收了钱，担责的是你自己。"),
        new("phone_broken", "“妈，我手机坏了，急用钱！”", "熟人借钱，先打回去", "声音和脸都能伪造。用原来的号码问一句。"),
    ];
}
