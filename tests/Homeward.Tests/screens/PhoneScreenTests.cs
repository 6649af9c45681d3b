/*
 * Works the phone from the run's screen: the chat with its payments, the messages that arrive over
 * time, and the actions. OpenPhone taps through to the CellPhonePanel, and OpenChat goes on from
 * there to the single conversation. Progress reads the two payment texts as a pair, so one
 * assertion covers both the sum and the days.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>The phone's chat, early payment and actions.</summary>
public sealed class PhoneScreenTests
{
    [Fact]
    public void An_early_payment_redraws_the_page_until_only_the_last_is_left()
    {
        using var game = PlainRun();
        Items.GetItem(ItemIdType.Money, 2500);
        var phone = OpenChat(game);
        Assert.Equal(("2500/1000", "距离下次交付还有10天"), Progress(phone));

        game.Tap(phone.btn_tiQianJiaoFu);
        // The first number is the money in hand and the second the sum due: 2500 - 1000 leaves
        // 1500 against the next 3000, which fills half the bar.
        Assert.Equal(("1500/3000", "距离下次交付还有20天"), Progress(phone));
        Assert.Equal(0.5f, phone.img_xinYongBiBar.Fill);

        game.Tap(phone.btn_tiQianJiaoFu);
        Assert.Contains("钱不够", game.VisibleTexts);

        Items.GetItem(ItemIdType.Money, 500);
        game.Tap(phone.btn_tiQianJiaoFu);
        Assert.Equal(("0/10000", "距离下次交付还有30天"), Progress(phone));
        // Only the last payment is left now, and it cannot be made early.
        Assert.False(phone.btn_tiQianJiaoFu.Active);
    }

    [Fact]
    public void Messages_arrive_two_seconds_apart_and_none_shows_twice()
    {
        using var game = PlainRun();
        // Clears the older messages so that the payment's own bubble is the only one at first.
        game.Run.chatList.Clear();
        Items.GetItem(ItemIdType.Money, 1000);
        var phone = OpenChat(game);

        game.Tap(phone.btn_tiQianJiaoFu);
        // The checks at 1.9 and 2.1 seconds close in on the two-second gap from both sides.
        game.Advance(1.9f);
        Assert.Equal(
            "1000",
            Assert.IsType<SingleMyChatView>(Assert.Single(game.Views<SingleChatView>())).txt_money.Value);
        game.Advance(0.2f);
        Assert.IsType<SingleOtherChatView>(game.Views<SingleChatView>()[^1]);

        // The chat is left, a message is added from outside and the chat is opened again. The
        // bubbles must still match chatList one for one, so nothing is lost or drawn twice by the
        // reopening.
        game.Tap(phone.btn_closeSingleWeChat);
        Records.AddChat("好", isMe: true);
        game.Tap(phone.btn_singleWeChat);
        game.Advance(5);
        var bubbles = game.Views<SingleChatView>();
        Assert.Equal(game.Run.chatList, bubbles.Select(bubble => bubble.data));
        Assert.Equal((150, 95), (bubbles[0].Node.Size.Y, bubbles[^1].Node.Size.Y));
        Assert.All(game.Run.chatList, message => Assert.True(message.read));
    }

    [Fact]
    public void Every_action_has_an_icon_that_performs_it()
    {
        using var game = PlainRun();
        var phone = OpenPhone(game);

        foreach (var action in Table.TbAction.DataList)
        {
            // Refilled for each action, so that each can be afforded and the loss equals its own
            // Consume.
            Set(PropertyIdType.XingDongLi, 80);
            game.TapText(action.Name);
            game.TapText("开始");
            game.Advance(1);
            game.ReadDialogs();
            Assert.Equal(80 - action.Consume, Value(PropertyIdType.XingDongLi));
            // Returns to the icons; the next one could not be tapped otherwise.
            game.Tap(phone.btn_closeAction);
        }
    }

    [Fact]
    public void The_phone_opens_on_its_home_view_whatever_was_left_open()
    {
        using var game = PlainRun();
        // Closes the phone from within the chat. The taps below only land if it opens on the home
        // view again.
        game.Tap(OpenChat(game).btn_close2);
        var phone = OpenPhone(game);

        game.Tap(phone.btn_cannotClick);
        Assert.Equal(["这个地方的屏幕已经坏掉了……"], game.ReadDialogs());

        game.Tap(phone.btn_gaoShi);
        Assert.True(game.IsOpen<GaoShiLanPanel>());
        // Looking at the board from the phone must not count as a use of GaoShiLan for the day.
        Assert.Equal(0, People[NPCIDType.GaoShiLan].todayUseNum);
    }

    private static CellPhonePanel OpenPhone(GameDriver game)
    {
        game.TapText("手机");
        return game.Panel<CellPhonePanel>();
    }

    /// <summary>
    /// The taps must keep this order, as the conversation's button lies inside the chat page.
    /// </summary>
    private static CellPhonePanel OpenChat(GameDriver game)
    {
        var phone = OpenPhone(game);
        game.Tap(phone.btn_weChat);
        game.Tap(phone.btn_singleWeChat);
        return phone;
    }

    private static (string, string) Progress(CellPhonePanel phone) =>
        (phone.txt_process.Value, phone.txt_nextJiaoFuRemainDay.Value);
}
