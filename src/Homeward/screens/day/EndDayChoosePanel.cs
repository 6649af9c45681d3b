/*
 * Offers three ways to spend the night and hands the chosen one to SingleGameManager. Each cell is
 * given this panel and reports its tap to OnChoosed, which stores the cell; btn_endDay then reads
 * it in EndDay, and without a choice only a hint appears.
 */
namespace Homeward.Screens;

/// <summary>Asks how to spend the night. The morning's scene switch closes it.</summary>
public sealed class EndDayChoosePanel : PanelBase
{
    public readonly List<SingleEndDayChooseView> viewList = [];
    public Node grid = null!;
    public Button btn_endDay = null!;
    public SingleEndDayChooseView? choosedView;
    public Text txt_todayStolenRate = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_endDay, EndDay);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        foreach (var type in new[] { EndDayChooseType.Search, EndDayChooseType.Sleep, EndDayChooseType.Guard })
        {
            viewList.Add(AddSingle<SingleEndDayChooseView>(grid, type, this));
        }
    }

    public void OnChoosed(SingleEndDayChooseView view)
    {
        choosedView = view;
        // Each cell is told, so the mark leaves the old choice as it reaches the new one.
        viewList.ForEach(choice => choice.OnChoose(choice == view));
        txt_todayStolenRate.SetText($"遭窃概率：{EndDayManager.Instance.BeStolenRate(view.type)}%");
    }

    public override void Clear()
    {
        base.Clear();
        viewList.Clear();
        ClearSingles(grid);
        // Without this, the next opening could end the day on a cell already removed.
        choosedView = null;
        txt_todayStolenRate.SetText("");
    }

    private void EndDay()
    {
        if (choosedView is null)
        {
            Panels.OpenFloatWindow("请选择如何度过今晚");
        }
        else
        {
            SingleGameManager.Instance.OnEndDay(choosedView.type);
        }
    }
}
