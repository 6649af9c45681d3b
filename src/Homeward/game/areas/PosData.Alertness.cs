namespace Homeward.Gameplay;

// What follows from the stored fields.
public sealed partial class PosData
{
    public const int MaxAlertness = 100;

    /// <summary>An area without an alertness schedule is never patrolled.</summary>
    public bool IsPatrolled() => !string.IsNullOrWhiteSpace(setting.PerPeriodJingJieZhiAddNum);

    /// <summary>The area's alertness as the player meets it today, from 0 to 100.</summary>
    public int TotalJingJieZhi()
    {
        var alertness = jingJieZhi + ultraAddJingJieZhi + todayRelaxNum + npcRelaxNum;
        if (TalentIDType.GuYongZhe.IsChosen())
        {
            alertness = (int)(alertness * 0.8f);
        }

        if (Run.weather == WeatherType.DaWu)
        {
            alertness = (int)(alertness * 0.5f);
        }

        return Math.Clamp(alertness, 0, MaxAlertness);
    }
}
