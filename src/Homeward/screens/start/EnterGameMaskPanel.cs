namespace Homeward.Screens;

/// <summary>The fade to black that ends in the start of a run. Argument: the ids of the chosen talents.</summary>
public sealed class EnterGameMaskPanel : PanelBase
{
    public Image img = null!;

    private const float FadeTime = 1.5f;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        var talentIds = args.Get<List<int>>(0);
        Tween.Fade(img, 1, FadeTime).OnComplete(() =>
        {
            Close();
            SingleGameManager.Instance.StartNewGame(talentIds);
        });
    }

    public override void Clear()
    {
        base.Clear();
        Tween.Stop(img);
        img.Alpha = 0;
    }
}
