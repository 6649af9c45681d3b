/*
 * Holds one immutable row of the weather table. TbWeather hands DeserializeWeatherSetting to its
 * base as the row reader, which runs the JSON constructor; that constructor passes values by
 * position, so its order must follow the record's parameters.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A weather: its weight, temperature and forecast.</summary>
public sealed record WeatherSetting(
    int Id,
    string Name,
    string Icon,
    int Rate,
    int Temperature,
    string Record,
    string Des,
    string News) : TableRow(Id)
{
    public const int __ID__ = 380968924;

    public WeatherSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Text("icon"),
            json.Int("rate"),
            json.Int("temperature"),
            json.Text("record"),
            json.Text("des"),
            json.Text("news"))
    {
    }

    public static WeatherSetting DeserializeWeatherSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
