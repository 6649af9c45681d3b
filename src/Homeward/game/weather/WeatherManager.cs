/*
 * Chooses the weather of the day, keeps it in Run.weather and supplies the texts about it.
 * SetNewWeather draws, stores and logs; the properties look up Run.weather on each call, so they
 * follow a new draw at once. Names, remarks and effects come from the dictionary here, but the
 * draw and curWeatherSetting use the weather table, so a new weather needs an entry in both.
 */
namespace Homeward.Gameplay;

/// <summary>Draws each day's weather and describes it; its effects stand with the rules that they change.</summary>
public sealed partial class WeatherManager : RuleManager<WeatherManager>
{
    /// <summary>
    /// The effects are only text for the player: changing a number here does not change the rule it
    /// describes.
    /// </summary>
    private static readonly Dictionary<WeatherType, Forecast> Forecasts = new()
    {
        [WeatherType.KuShu] = new("酷暑", "滚烫的太阳，晒的人都要脱水了",
            "每行动一个地点，水分额外-2，结束一天时 水分额外-6"),
        [WeatherType.YanRe] = new("炎热", "又是高温的一天，热得人口干舌燥",
            "结束一天时 水分额外-6"),
        [WeatherType.DuoYun] = new("多云", "难得的好天气……",
            "结束一天时水分跟健康不减少"),
        [WeatherType.XiaoYu] = new("小雨", "下雨了，除了路面有些湿滑，还挺舒服的",
            "水分不会减少， 前往其它地点行动力消耗翻倍"),
        [WeatherType.BaoYu] = new("暴雨", "好大的雨，路都看不清，真不想出门呀……",
            "水分不会减少，前往其它地点行动力消耗翻倍，无法使用交通工具，无法前往雨林"),
        [WeatherType.DaWu] = new("大雾", "今天雾很大，出门的人很少，行动也不容易被发现……",
            "前往其它地点行动力消耗翻倍，随机NPC出现概率降低，警戒值降低50%"),
        [WeatherType.ChaoShi] = new("潮湿", "今天好潮湿，会不会生病啊……",
            "生病概率+30%"),
        [WeatherType.QingLang] = new("晴朗", "真是一个舒适的天气，好想做一只猫啊……",
            "结束一天时健康+4，精神+4"),
        [WeatherType.DaFeng] = new("大风", "今天的风适合骑车……就是容易把造型吹乱",
            "骑自行车出行不消耗行动点，结束一天时整洁-4"),
        [WeatherType.Mai] = new("霾", "这灰蒙蒙的阴霾，感觉自己生病了……",
            "结束一天时健康额外-2"),
        [WeatherType.TaiFeng] = new("台风", "好大的台风，这是不让人出门啊……",
            "前往其它地点行动力消耗翻倍，无法使用交通工具,随机地点被台风破坏"),
    };

    public WeatherSetting curWeatherSetting => DataTable.table.TbWeather.Get(Run.weather);

    public string WeatherName => ForecastOf(Run.weather).Name;

    /// <summary>Today's weather as a line of the run log.</summary>
    public string WeatherRecord => ForecastOf(Run.weather).Remark;

    public string WeatherDes(WeatherType weather) => ForecastOf(weather).Effects;

    public void SetNewWeather()
    {
        var drawn = Dice.PickByWeight(DataTable.table.TbWeather.DataList, row => row.Rate);
        // The talent replaces whatever was drawn with DuoYun.
        Run.weather = TalentIDType.TianQiYuBao.TryTrigger() ? WeatherType.DuoYun : (WeatherType)drawn.Id;
        // Must follow the assignment, because WeatherRecord reads Run.weather.
        RecordManager.Instance.AddRecord(WeatherRecord);
    }

    /// <summary>
    /// A weather without an entry yields empty texts, not an exception.
    /// </summary>
    private static Forecast ForecastOf(WeatherType weather) => Forecasts.GetValueOrDefault(weather, new("", "", ""));

    /// <summary>A weather's name, the player's remark on it, and what it does.</summary>
    private sealed record Forecast(string Name, string Remark, string Effects);
}
