/*
 * Switches the phone between its pages and plays arriving chat messages one by one. ShowPage first
 * resets the chat through CloseChat and then opens the page asked for; the chat page rebuilds its
 * bubbles from the run's list. While the chat is visible, messages from the AddChat event wait in
 * a queue, and OnFrame turns one into a bubble each time addChatTime has passed.
 */
namespace Homeward.Screens;

/// <summary>The player's phone: the chat with the smuggler, early payment, the notices and a few pastimes.</summary>
public sealed class CellPhonePanel : PaymentProgressPanel
{
    /// <summary>Seconds from one arriving message to the next.</summary>
    private const float addChatTime = 2;

    public readonly List<ActionBtnView> actionBtnViewList = [];
    public Button btn_jiaoFu = null!;
    public Button btn_weChat = null!;
    public Button btn_gaoShi = null!;
    public Button btn_cannotClick = null!;
    public Button btn_close2 = null!;

    public Node trans_action = null!;
    public Node grid_action = null!;
    public Button btn_closeAction = null!;

    public Node trans_weChat = null!;
    public Button btn_singleWeChat = null!;
    public Button btn_closeWeChat = null!;

    public Node trans_singleWeChat = null!;
    public Node grid_chat = null!;
    public Text txt_process = null!;
    public Button btn_tiQianJiaoFu = null!;
    public Button btn_closeSingleWeChat = null!;

    public bool startAddChatTime;

    /// <summary>
    /// First in, first out, so the bubbles keep the order in which the messages came.
    /// </summary>
    private readonly Queue<SingleChatData> readyToAddChatList = [];
    private float addChatTimer;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        actionBtnViewList.ForEach(view => view.Open(this));
        addBtnListener(btn_weChat, () => ShowPage(CellPhonePageType.WeChat));
        addBtnListener(btn_singleWeChat, () => ShowPage(CellPhonePageType.SingleWeChat));
        addBtnListener(btn_jiaoFu, () => ShowPage(CellPhonePageType.JiaoFu));
        addBtnListener(btn_close2, Close);
        addBtnListener(btn_tiQianJiaoFu, PayEarly);
        addBtnListener(btn_closeSingleWeChat, CloseChat);
        addBtnListener(btn_closeWeChat, () => trans_weChat.Active = false);
        addBtnListener(btn_closeAction, () => trans_action.Active = false);
        addBtnListener(btn_gaoShi, () => Panels.OpenPanel<GaoShiLanPanel>(Panels.trans_layer3));
        addBtnListener(btn_cannotClick, () => Dialogs.Narrate("这个地方的屏幕已经坏掉了……"));
        RegisterEvent(TheEventType.AddChat, OnAddChat);
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid_action);
        CloseChat();
        actionBtnViewList.ForEach(view => view.Clear());
        trans_action.Active = trans_weChat.Active = false;
    }

    public void ShowPage(CellPhonePageType page, int actionId = 0)
    {
        // Each switch starts from an empty chat; without this, asking for the chat twice in a row
        // would append the whole history again.
        CloseChat();
        // None matches no case, so asking for it only closes the chat.
        switch (page)
        {
            case CellPhonePageType.WeChat:
                trans_weChat.Active = true;
                break;

            // Payments are made in the chat, so they need no page of their own.
            case CellPhonePageType.SingleWeChat or CellPhonePageType.JiaoFu:
                trans_singleWeChat.Active = true;
                Run.chatList.ForEach(AddBubble);
                ShowPayment();
                break;
            case CellPhonePageType.Action:
                (trans_action.Active, trans_weChat.Active) = (true, false);
                // The grid holds one action at a time, so the previous one goes before the new one
                // is added.
                ClearSingles(grid_action);
                AddSingle<SingleActionView>(grid_action, DataTable.table.TbAction.Get(actionId));
                break;
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        // The timer runs only while something waits. Once a bubble has set it to 0 and the queue
        // is empty it stands still, so a message that comes ten seconds later still waits the full
        // 2 seconds.
        if (readyToAddChatList.Count == 0)
        {
            return;
        }

        addChatTimer += deltaTime;
        if (addChatTimer >= addChatTime)
        {
            AddBubble(readyToAddChatList.Dequeue());
            addChatTimer = 0;
        }
    }

    private void CloseChat()
    {
        startAddChatTime = false;

        // A full timer lets the first message of the next visit appear without a wait.
        addChatTimer = addChatTime;
        readyToAddChatList.Clear();
        ClearSingles(grid_chat);
        trans_singleWeChat.Active = false;
    }

    private void OnAddChat(object?[] args)
    {
        // Nothing is queued while the chat is hidden, because ShowPage builds the bubbles from
        // Run.chatList when the chat opens.
        if (grid_chat.ActiveInHierarchy)
        {
            readyToAddChatList.Enqueue(args.Get<SingleChatData>(0));
        }
    }

    private void AddBubble(SingleChatData message)
    {
        if (message.isMe)
        {
            AddSingle<SingleMyChatView>(grid_chat, message);
        }
        else
        {
            AddSingle<SingleOtherChatView>(grid_chat, message);
        }
    }

    private void PayEarly()
    {
        PaymentSchedule.PayEarly();
        // The button, the amounts and the progress are read again, as the payment may change what
        // they show.
        ShowPayment();
    }

    private void ShowPayment()
    {
        btn_tiQianJiaoFu.Active = PaymentSchedule.CanPayEarly;
        txt_process.SetText($"{Money}/{Run.nextPeriodNeedMoney}");
        ShowProgress();
    }
}
