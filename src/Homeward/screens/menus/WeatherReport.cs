namespace Homeward.Screens;

/// <summary>Today's weather as the top strip and the notice board show it.</summary>
public static class WeatherReport
{
    private const int SpreadBound = 6;

    /// <summary>The range around the temperature is drawn anew at each call.</summary>
    public static void Show(Text name, Image icon, Text temperature, Text range)
    {
        var weather = WeatherManager.Instance.curWeatherSetting;
        name.SetText(WeatherManager.Instance.WeatherName);
        icon.Sprite = Sprites.BaseUI(weather.Icon);
        temperature.SetText($"{weather.Temperature}℃");
        var lowest = weather.Temperature - RandomManager.Next(0, SpreadBound);
        var highest = weather.Temperature + RandomManager.Next(0, SpreadBound);
        range.SetText($"{lowest}~{highest}");
    }
}
