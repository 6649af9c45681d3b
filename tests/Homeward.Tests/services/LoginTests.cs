/*
 * Takes a player from boot through sign-in and the play-time gate into the game. Tests of the
 * sign-in card boot the driver directly, while the others call Start, which installs an Account
 * and a Gate in OnlineServices.Current before booting. The Account hands out a prepared login
 * result, and the Gate records the ids that it is started for and keeps the game's callback. A
 * test then plays the gate's part by invoking Answer with a result code.
 */
namespace Homeward.Tests;

/// <summary>Signing in and passing the play-time gate.</summary>
public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// No nickname is preset, so the sign-in card has a name to ask for.
    /// </summary>
    private readonly GameDriver game = new() { Nickname = null };

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_proposes_a_name_that_Enter_accepts_and_later_starts_remember()
    {
        game.Boot().Frame();
        var proposed = game.Panel<SignInPanel>().input.Value;
        game.Stage.Keyboard.Press(Key.Enter);
        game.WaitUntilEntered();
        var id = game.Info.theGuid;
        // With the save deleted, the name and id compared after the restart must have been kept
        // somewhere else.
        ArchiveManager.Instance.Delete();

        game.Restart();

        Assert.InRange(proposed.Length, 2, 6);
        Assert.NotEmpty(id);
        Assert.Equal((proposed, id), (game.Info.nickName, game.Info.theGuid));
    }

    [Fact]
    public void A_name_must_be_there_and_be_decent_and_ends_after_six_characters()
    {
        game.Boot().Frame();
        // 坏 stands in the middle of 大坏蛋, so that name is refused for containing the word, not for
        // being equal to it. Blanks are refused too, and the seven characters end as six.
        DataTable.table.TbScreening.SetRows(new ScreeningSetting(1, "坏"));
        var card = game.Panel<SignInPanel>();
        foreach (var name in new[] { "  ", "大坏蛋", "一二三四五六七" })
        {
            game.Type(card.input, name);
            game.Tap(card.btn_signIn);
        }

        Assert.Equal("一二三四五六", game.WaitUntilEntered().Info.nickName);
    }

    [Fact]
    public void Texts_take_the_nickname_once_the_game_is_entered()
    {
        var text = new Text();
        var gate = Start(Account.Of("id-1"));
        // In a verbatim string \n is a backslash and a letter, which SetText turns into a line
        // break. The [x] stays as written until the gate allows play, then becomes the nickname.
        text.SetText(@"[x]\n你好");
        Assert.Equal("[x]\n你好", text.Value);

        gate.Answer(IPlayTimeGate.MayPlay, "");
        text.SetText(@"[x]\n你好");

        Assert.Equal("小周\n你好", text.Value);
    }

    [Fact]
    public void Cancelling_the_card_quits()
    {
        game.Boot().Frame();
        game.Tap(game.Panel<SignInPanel>().btn_cancel);

        Assert.True(Host.Current.QuitRequested);
    }

    /// <summary>
    /// Both codes are logged as an exception; the extra line 登录取消 is expected for the cancelled
    /// login alone.
    /// </summary>
    [Theory]
    [InlineData(AccountException.Cancelled, true)]
    [InlineData(7, false)]
    public void A_failed_login_is_logged_and_never_reaches_the_gate(int code, bool cancelled)
    {
        var gate = Start(new Account(Task.FromException<AccountUser>(new AccountException(code, "no"))));

        Assert.Contains($"encounter exception:{code} message:no", game.LogLines);
        Assert.Equal(cancelled, game.LogLines.Contains("登录取消"));
        Assert.Single(game.Errors);
        Assert.Empty(gate.StartedFor);
        Assert.False(Game.Instance.gameEntered);
    }

    [Fact]
    public void A_missing_real_name_is_asked_for_until_the_gate_allows_play()
    {
        var gate = Start(Account.Of("id-1"));
        gate.Answer(1030, "curfew");
        gate.Answer(IPlayTimeGate.RealNameMissing, "");
        Assert.Contains("请先完成实名认证", game.VisibleTexts);
        game.TapText("确定");
        // One start comes from the login and two more have followed by the time 确定 is tapped, all
        // for the same user and without entering the game.
        Assert.Equal(["id-1", "id-1", "id-1"], gate.StartedFor);
        Assert.False(Game.Instance.gameEntered);

        gate.Answer(IPlayTimeGate.MayPlay, "");

        Assert.True(game.IsOpen<StartPanel>());
        Assert.Equal(("id-1", "小周"), (game.Info.theGuid, game.Info.nickName));
    }

    [Fact]
    public void The_gate_keeps_its_first_user_and_two_permissions_enter_the_game_once()
    {
        Start(Account.Of("id-1")).Answer(IPlayTimeGate.MayPlay, "");
        // Leaves a run behind, so that entering the game again brings up a question. Entering
        // twice would show it twice.
        game.StartRun().Quit();

        var gate = Start(Account.Of("id-2"));
        gate.Answer(IPlayTimeGate.MayPlay, "");
        gate.Answer(IPlayTimeGate.MayPlay, "");

        // The second account logs in as id-2, yet the new gate is started for the id kept from the
        // first session.
        Assert.Equal(["id-1", "id-1"], gate.StartedFor);
        Assert.Equal(1, gate.Entries);
        Assert.Single(game.Views<CommonHintPanel>());
    }

    private Gate Start(Account account)
    {
        var gate = new Gate();
        // The services must be in place before Boot, which leads to the login; the half second
        // then lets the start-up run on.
        OnlineServices.Current = new OnlineServices { Account = account, Gate = gate };
        game.Boot().Advance(0.5f);
        return gate;
    }

    /// <summary>An account service whose login ends as the test decides.</summary>
    private sealed class Account(Task<AccountUser> login) : IAccountService
    {
        public static Account Of(string id) => new(Task.FromResult(new AccountUser(id, "小周")));

        public void Init(string clientId, string clientToken, string server)
        {
        }

        /// <summary>
        /// No user is remembered, which leaves Login as the way to get one.
        /// </summary>
        public Task<AccountUser?> GetCurrentUser() => Task.FromResult<AccountUser?>(null);

        public Task<AccountUser> Login() => login;
    }

    /// <summary>A gate that answers when the test tells it to.</summary>
    private sealed class Gate : IPlayTimeGate
    {
        /// <summary>
        /// Null until the game calls Init, so a test may invoke it only after Start has booted the
        /// game.
        /// </summary>
        public Action<int, string> Answer { get; private set; } = null!;

        public List<string> StartedFor { get; } = [];

        public int Entries { get; private set; }

        public void Init(GateConfig config, Action<int, string> onResult) => Answer = onResult;

        public void Start(string userId) => StartedFor.Add(userId);

        public void EnterGame() => Entries++;
    }
}
