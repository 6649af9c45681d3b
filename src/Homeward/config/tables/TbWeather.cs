using System.Text.Json;

namespace cfg;

/// <summary>The weathers.</summary>
public sealed class TbWeather(JsonElement json)
    : Table<WeatherSetting, WeatherType>(json, WeatherSetting.DeserializeWeatherSetting);
