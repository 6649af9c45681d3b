namespace Homeward.Gameplay;

/// <summary>The rows of the weather table.</summary>
public enum WeatherType
{
    None = 0,
    KuShu = 1, // scorching heat
    YanRe = 2, // hot
    DuoYun = 3, // cloudy
    XiaoYu = 4, // light rain
    BaoYu = 5, // rainstorm
    DaWu = 6, // thick fog
    ChaoShi = 7, // humid
    QingLang = 8, // clear
    DaFeng = 9, // strong wind
    Mai = 10, // haze
    TaiFeng = 11, // typhoon
    End = 12, // marks the end, never a weather
}
