/*
 * Runs a countdown over a piece of advice and reports through a callback whether it ran out. Init
 * resets the time and OnFrame adds to it. The close button and the end of the countdown both go
 * through End, which closes the panel and then passes on false or true.
 */
namespace Homeward.Screens;

/// <summary>
/// Plays a piece of advice as a rewarded video. Arguments: the advice, and whom to tell if it ran to its end.
/// </summary>
public sealed class AdviceVideoPanel : PanelBase
{
    public const float Seconds = 5;

    public Skeleton ske_advice = null!;
    public Image img_picture = null!;
    public Image img_progress = null!;
    public Text txt_bait = null!;
    public Text txt_headline = null!;
    public Text txt_detail = null!;
    public Text txt_countdown = null!;
    public Button btn_close = null!;

    private Action<bool> ended = null!;
    private float played;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        var advice = args.Get<Advice>(0);
        ended = args.Get<Action<bool>>(1);
        img_picture.Sprite = Sprites.BaseUI(advice.Picture);
        txt_bait.SetText(advice.Bait);
        txt_headline.SetText(advice.Headline);
        txt_detail.SetText(advice.Detail);
        played = 0;
        ShowProgress();
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        addBtnListener(btn_close, () => End(watchedToTheEnd: false));
        ske_advice.SetAnimation("play", loop: false);
    }

    protected override void OnFrame(float deltaTime)
    {
        played += deltaTime;
        ShowProgress();
        if (played >= Seconds)
        {
            End(watchedToTheEnd: true);
        }
    }

    private void ShowProgress()
    {
        img_progress.Fill = played / Seconds;
        // Rounding up shows a started second as a whole one: after 4.2 of 5 seconds the bar stands
        // at 0.84 and the 0.8 left reads as 1.
        txt_countdown.SetText($"{Math.Ceiling(Seconds - played)} 秒后获得奖励");
    }

    private void End(bool watchedToTheEnd)
    {
        Close();
        ended(watchedToTheEnd);
    }
}
