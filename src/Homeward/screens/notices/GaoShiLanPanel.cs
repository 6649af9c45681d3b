/*
 * Writes today's weather, then sorts the day's notices by type: news and weather notices go into
 * fixed texts, and the others become views in the grid. Clear puts the news and the weather
 * description back to their defaults, because Post overwrites them only when a matching notice
 * exists.
 */
namespace Homeward.Screens;

/// <summary>The notice board (GaoShiLan): today's weather, the news and the rumours.</summary>
public sealed class GaoShiLanPanel : PanelBase
{
    public Text txt_news = null!;
    public Text txt_temperature = null!;
    public Text txt_rdmTemperature = null!;
    public Text txt_weather = null!;
    public Text txt_weatherDes = null!;
    public Image img_weather = null!;
    public Node grid = null!;

    /// <summary>What stands in place of the news on a day without any.</summary>
    public string noNews = "";

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        WeatherReport.Show(txt_weather, img_weather, txt_temperature, txt_rdmTemperature);
        Run.todayGaoShiList.ForEach(Post);
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid);
        txt_news.SetText(noNews);
        txt_weatherDes.SetText("");
    }

    private void Post(SingleGaoShiData notice)
    {
        switch (notice.type)
        {
            case GaoShiType.News:
                // The text is replaced and not extended, so of two news notices the later one in
                // the list stays.
                txt_news.SetText(notice.content);
                break;
            case GaoShiType.Weather:
                txt_weatherDes.SetText(notice.content);
                break;
            default:
                AddSingle<SingleGaoShiView>(grid, notice);
                break;
        }
    }
}
