/*
 * Shows one chat message either as a text bubble or as a transfer, and sizes its node to fit. Init
 * stores the message; OnOpenIng then fills both layouts, leaves one active, and finally marks the
 * message read and broadcasts ReadWeChat.
 */
namespace Homeward.Screens;

/// <summary>A message of the chat: a bubble of text, or a money transfer (ZhuanZhang).</summary>
public abstract class SingleChatView : SingleViewBase
{
    private const int minTxtHeight = 55;
    private const int offset_txt_bg = 20;
    private const int offset_bg_total = 20;
    private const int zhuanZhangHeight = 150;

    public Node trans_txt = null!;
    public Node rect_bg = null!;
    public Text txt_content = null!;
    public Node trans_zhuanZhang = null!;
    public Text txt_money = null!;
    public SingleChatData data = null!;

    public string content => data.content;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        data = args.Get<SingleChatData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        var isTransfer = data.chatType == ChatType.ZhuanZhang;
        (trans_zhuanZhang.Active, trans_txt.Active) = (isTransfer, !isTransfer);
        txt_money.SetText($"{data.money}");
        txt_content.SetText(content);

        // Heights are worked out from the text outward: a preferred height of 30 is raised to 55,
        // which makes the background 75 and the node 95.
        txt_content.Height = Math.Max(minTxtHeight, txt_content.PreferredHeight);
        rect_bg.Height = txt_content.Height + offset_txt_bg;
        Node.Height = isTransfer ? zhuanZhangHeight : rect_bg.Height + offset_bg_total;
        Node.Width = rect_bg.Width;

        data.read = true;
        EventCenter.Broadcast(TheEventType.ReadWeChat, data);
    }
}
