/*
 * Finds the upgrade's record by id and reports clicks to the parent screen, which keeps the
 * selection and calls OnChoose on its nodes. The tint and the progress are read from the record,
 * so after a purchase the OnUpgrade event only has to run RefreshShow.
 */
namespace Homeward.Screens;

/// <summary>One upgrade on the nurture screen's board, grey until it is bought. Argument: the screen.</summary>
public sealed class SingleUpgradeNodeView : SingleViewBase
{
    /// <summary>The upgrade's row, given by the template.</summary>
    public int id;
    public Image img = null!;
    public Text txt_name = null!;
    public Image img_progress = null!;
    public Button btn = null!;
    public Node obj_choose = null!;
    public YangChengPanel parentPanel = null!;
    public SingleUpgradeData data = null!;

    private static readonly Color NotBought = Color.FromBytes(96, 96, 96);

    /// <summary>The value that the description names at each level.</summary>
    public List<string> Levels => CommonUtil.SplitCfgStringOneDepth(data.setting.DesParam);

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<YangChengPanel>(0);
        // The id must be set before Init runs; one without a record stops here instead of failing
        // later on a null record.
        data = UpgradeManager.Instance.FindUpgradeDataById(id)
            ?? throw new KeyNotFoundException($"There is no upgrade {id}.");
        addBtnListener(btn, () => parentPanel.OnChoosedYangCheng(this));
        RegisterEvent(TheEventType.OnUpgrade, RefreshShow);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        img.Sprite = Sprites.BaseUI(data.setting.Icon);
        txt_name.SetText(data.setting.Name);
        RefreshShow();
    }

    public void RefreshShow()
    {
        img.Color = data.curLevel > 0 ? Color.White : NotBought;
        // The number of entries in Levels serves as the top level. The cast keeps the fraction:
        // level 2 of 5 fills 0.4, where integer division would give 0.
        img_progress.Fill = (float)data.curLevel / Levels.Count;
    }

    public void OnChoose(bool chosen) => obj_choose.Active = chosen;

    public override void Clear()
    {
        base.Clear();
        OnChoose(false);
    }
}
