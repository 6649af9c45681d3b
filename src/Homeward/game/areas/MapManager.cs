/*
 * Prices a move from a distance table, then adjusts it for the bicycle, the weather and a talent.
 * FindPosDistance changes nothing, so it can also be asked just to show a price. MoveToPos refuses
 * closed areas and unaffordable moves before it takes anything; after that it pays, records the
 * trip, applies the weather's toll and hands the scene change to GameSceneManager behind a black
 * mask.
 */
namespace Homeward.Gameplay;

/// <summary>Travel between areas: what a move costs, and the move itself.</summary>
public sealed class MapManager : RuleManager<MapManager>
{
    /// <summary>The travel costs, one row for each starting area, under a header row of scene types.</summary>
    private List<List<int>> posDistance = [];

    public override void Init()
    {
        base.Init();
        posDistance = CommonUtil.SplitCfg(DataTable.table.TbPosCostXingDongLi.DataList[0].Param);
    }

    /// <summary>The action points that a move takes today.</summary>
    public int FindPosDistance(SceneType pos1, SceneType pos2)
    {
        if (pos1 == pos2)
        {
            return 0;
        }

        var header = posDistance[0];
        // One header position serves as both row and column, so the rows must follow the header's
        // order: the area in header column 3 has its costs in row 3. An area missing from the
        // header gives -1 and throws.
        var cost = posDistance[header.IndexOf((int)pos1)][header.IndexOf((int)pos2)];
        if (Items.CheckIfHaveIdItem(ItemIdType.ZiXingChe))
        {
            // The bicycle comes before the weather. In light rain a cost of 5 is halved to 2, then
            // doubled to 4, or raised to 3 with the talent.
            cost = ByBicycle(cost);
        }

        if (Run.weather is WeatherType.XiaoYu or WeatherType.BaoYu or WeatherType.DaWu or WeatherType.TaiFeng)
        {
            cost = TalentIDType.MoFanDaGongRen.IsChosen() ? (int)(cost * 1.5f) : cost * 2;
        }

        return cost;
    }

    public void MoveToPos(SceneType pos1, SceneType pos2)
    {
        // Checked before the cost, so a closed area takes no action points.
        if (GameSceneManager.Instance.FindPosData(pos2) is { weatherClosed: true })
        {
            ExplainClosure();
            return;
        }

        var cost = FindPosDistance(pos1, pos2);
        if (!Properties.CheckIfPropertyEnough(PropertyIdType.XingDongLi, cost))
        {
            Panels.OpenFloatWindow("行动力不足，请点击右上角结束今天");
            return;
        }

        Properties.DeRealProperty(PropertyIdType.XingDongLi, cost);
        RecordManager.Instance.AddRecord($"前往{DataTable.table.TbScene.Get(pos2).Name}");
        // Staying in the same area costs 0 and spares the player the weather, but the scene is
        // still opened anew.
        if (pos1 != pos2)
        {
            EndureWeather();
        }

        Backdrops.Expect(pos2);
        Panels.PingPongBlackMask(() => GameSceneManager.Instance.GoToScene(pos2));
    }

    /// <summary>
    /// Whole-number division rounds down, so a cost of 1 becomes free; the two storms give no
    /// discount.
    /// </summary>
    private static int ByBicycle(int cost) => Run.weather switch
    {
        WeatherType.BaoYu or WeatherType.TaiFeng => cost,
        WeatherType.DaFeng => 0,
        _ => cost / 2,
    };

    /// <summary>
    /// Covers the two kinds of weather for which CloseAreasByWeather closes areas.
    /// </summary>
    private static void ExplainClosure()
    {
        if (Run.weather == WeatherType.BaoYu)
        {
            Panels.OpenFloatWindow("暴雨淹没了这里的一切，还是改天再来吧");
        }
        else if (Run.weather == WeatherType.TaiFeng)
        {
            Panels.OpenFloatWindow("这地方的台风太猛烈，还是明天再来吧");
        }
    }

    private static void EndureWeather()
    {
        if (Run.weather == WeatherType.KuShu)
        {
            RecordManager.Instance.AddRecord("天太热了，在路上走真是要命……");
            // Heat costs 2 of the property, or 1 when the talent triggers.
            var sweat = TalentIDType.MoFanDaGongRen.TryTrigger() ? 1 : 2;
            Properties.DeRealProperty(PropertyIdType.Thirsty, sweat);
        }
        else if (Run.weather is WeatherType.XiaoYu or WeatherType.BaoYu or WeatherType.DaWu)
        {
            // The talent has already lowered the cost; merely looking at the map must not count as its use.
            TalentIDType.MoFanDaGongRen.TryTrigger();
        }
    }
}
