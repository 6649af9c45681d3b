/*
 * Maps each listed weather to a fixed temperature, from 21 for BaoYu to 45 for KuShu; a weather
 * without an arm gives 0 instead of throwing.
 */
namespace Homeward.Gameplay;

// Built-in temperatures. The screens show those of the weather table.
public sealed partial class WeatherManager
{
    public int WeatherTemperature(WeatherType weather) => weather switch
    {
        WeatherType.KuShu => 45,
        WeatherType.YanRe => 38,
        WeatherType.DuoYun => 23,
        WeatherType.XiaoYu => 22,
        WeatherType.BaoYu => 21,
        WeatherType.DaWu => 31,
        WeatherType.ChaoShi => 34,
        WeatherType.QingLang => 26,
        WeatherType.DaFeng => 27,
        WeatherType.Mai => 31,
        WeatherType.TaiFeng => 22,
        _ => 0,
    };
}
