/*
 * Writes the weather and the day at opening, then switches between two pages of one panel. Each
 * tab handler sets the visibility of both page nodes, empties its own grid and rebuilds it from
 * the run's lists. Opening ends with a click on the property button, so the listeners from Init
 * must be in place by then and the properties are the page seen first.
 */
namespace Homeward.Screens;

/// <summary>The details of a run: the day's weather, and on two pages the properties and the talents.</summary>
public sealed class PropertyDesPanel : PanelBase
{
    public Text txt_weather = null!;
    public Text txt_weatherDes = null!;
    public Text txt_day = null!;
    public Node grid = null!;
    public Button btn_pro = null!;
    public Button btn_talent = null!;
    public Node trans_property = null!;
    public Node trans_talent = null!;
    public Node grid_talent = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_pro, ShowProperties);
        addBtnListener(btn_talent, ShowTalents);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_weather.SetText(WeatherManager.Instance.WeatherName);
        txt_weatherDes.SetText(WeatherManager.Instance.WeatherDes(Run.weather));
        txt_day.SetText($"第{Run.day}天");
        btn_pro.Click();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid, grid_talent);
    }

    private void ShowProperties()
    {
        (trans_talent.Active, trans_property.Active) = (false, true);
        // Emptied first, because a second press of the tab would otherwise list each property
        // twice.
        ClearSingles(grid);
        Run.realProList.ForEach(property => AddSingle<BigPropertyView>(grid, property));
    }

    private void ShowTalents()
    {
        (trans_property.Active, trans_talent.Active) = (false, true);
        ClearSingles(grid_talent);
        Run.choosedTalentList.ForEach(id => AddSingle<DesTalentView>(grid_talent, DataTable.table.TbTalent.Get(id)));
    }
}
