/*
 * Shows one place and passes a tap on it to MapPanel, which then calls OnChoose on all its places,
 * so that the chosen one unfolds and the others fold. The go button skips that round and travels
 * straight to this place. Alertness is redrawn on opening, on being chosen and on the change
 * event.
 */
namespace Homeward.Screens;

/// <summary>A place (Pos) on the map, with its alertness and the cost of going there. Argument: the map.</summary>
public sealed class SinglePosView : SingleViewBase
{
    public MapPanel parentPanel = null!;
    /// <summary>
    /// Not an argument: it must be set before Init, which finds the setting and the place by it.
    /// </summary>
    public SceneType sceneType;
    public Button btn = null!;
    public Text txt_name = null!;
    public SceneSetting sceneSetting = null!;
    public Node obj_jingJieZhi = null!;
    public Image img_jingJieZhiBar = null!;
    public PosData posData = null!;
    public Node trans_content = null!;
    public Text txt_moveConsume = null!;
    public Button btn_go = null!;
    public FrameAnimator anim = null!;
    public Image img_jingJieZhiEffect = null!;
    public Text txt_jingJieZhi = null!;
    public Image img_smallIcon = null!;
    public Node obj_lock = null!;
    public Node obj_here = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<MapPanel>(0);
        sceneSetting = DataTable.table.TbScene.Get(sceneType);
        posData = GameSceneManager.Instance.FindPosData(sceneType)!;
        addBtnListener(btn, Select);
        addBtnListener(btn_go, Go);
        RegisterEvent(TheEventType.OnJingJieZhiChange, ShowAlertness);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_name.SetText(sceneSetting.Name);
        ShowAlertness();
        img_smallIcon.Sprite = Sprites.BaseUI(sceneSetting.SmallIcon);
        // The details stay folded until OnChoose(true).
        trans_content.Active = false;
        obj_lock.Active = !posData.unlocked;
        obj_here.Active = sceneType == Here;
    }

    public void OnChoose(bool chosen)
    {
        trans_content.Active = chosen;
        if (chosen)
        {
            anim.Play("qianwangdonghua_1");
            // The cost is worked out at each choice, from where the player is now.
            txt_moveConsume.SetText($"行动力消耗：{MapManager.Instance.FindPosDistance(Here, sceneType)}");
            ShowAlertness();
        }
    }

    public void Go() => MapManager.Instance.MoveToPos(Here, sceneType);

    private void Select()
    {
        // A locked place never reaches the map panel, so the earlier choice stands.
        if (posData.unlocked)
        {
            parentPanel.OnChoosedPos(this);
        }
        else
        {
            Panels.OpenFloatWindow("前方政府军和反抗军正在激烈交战，过两天再来看看？");
        }
    }

    private void ShowAlertness()
    {
        // Both conditions are needed; otherwise the bar is hidden and the alertness counts as 0.
        var shown = posData.unlocked && posData.IsPatrolled();
        var alertness = shown ? posData.TotalJingJieZhi() : 0;
        obj_jingJieZhi.Active = shown;
        img_jingJieZhiBar.Fill = (float)alertness / PosData.MaxAlertness;
        // The effect is at full strength on a locked place; elsewhere it grows with alertness and
        // reaches 1 at SafeAlertness, so half of that gives 0.5.
        img_jingJieZhiEffect.Alpha = posData.unlocked ? (float)alertness / GameSceneManager.SafeAlertness : 1;
        txt_jingJieZhi.SetText(shown ? $"警戒值：{alertness}" : "");
    }
}
