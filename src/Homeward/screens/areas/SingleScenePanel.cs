namespace Homeward.Screens;

/// <summary>
/// Base of the area screens: a backdrop with the figures of its people and facilities. Argument: the area.
/// </summary>
public abstract class SingleScenePanel : PanelBase
{
    public readonly List<SingleNPCView> npcViewList = [];
    public SceneType sceneType;

    private bool labelsShown = true;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        Backdrops.Expect("bg_map");
        sceneType = args.Get<SceneType>(0);
        npcViewList.ForEach(figure => figure.Open(sceneType));
    }

    public override void Clear()
    {
        base.Clear();
        npcViewList.ForEach(figure => figure.Clear());
        ShowLabels(true);
    }

    /// <summary>While a sheet or a dialog lies over the stage, the figures show their pictures alone.</summary>
    protected override void OnAfterFrame(float deltaTime) => ShowLabels(!Panels.IsAboveRunMenus());

    private void ShowLabels(bool shown)
    {
        if (shown != labelsShown)
        {
            labelsShown = shown;
            npcViewList.ForEach(figure => figure.ShowLabels(shown));
        }
    }
}
