namespace Homeward.Screens;

/// <summary>The map, on which the player picks the area to travel to.</summary>
public sealed class MapPanel : PanelBase
{
    public readonly List<SinglePosView> posViewList = [];

    /// <summary>Optional, since every place has a go button of its own.</summary>
    public Button? btn_go;
    public SinglePosView? choosedPosView;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        posViewList.ForEach(place => place.Open(this));
        if (btn_go is not null)
        {
            addBtnListener(btn_go, () => choosedPosView?.Go());
        }
    }

    public override void Clear()
    {
        base.Clear();
        posViewList.ForEach(place => place.Clear());
        choosedPosView = null;
    }

    public void OnChoosedPos(SinglePosView chosen)
    {
        choosedPosView = chosen;
        posViewList.ForEach(place => place.OnChoose(place == chosen));
        EventCenter.Broadcast(TheEventType.ClickedPos, chosen.posData.sceneType);
    }
}
