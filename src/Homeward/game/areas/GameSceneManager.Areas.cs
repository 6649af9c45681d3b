/*
 * Works on the run's list of areas, whose alertness PosData adds up from a scheduled part, a
 * fading part and two reliefs. OnNewDayStart renews these each morning, along with closures, the
 * bonus box and unlocks, and reads the day and weather from Run, so both must be set before it is
 * called. During the day other rules raise or lower the parts, and CheckIfJingJieZhiFunction turns
 * the total into a chance of capture.
 */
namespace Homeward.Gameplay;

// The areas of a run: their alertness and the capture roll, and what each morning changes in them.
public sealed partial class GameSceneManager
{
    /// <summary>Up to this alertness nobody is ever caught.</summary>
    public const int SafeAlertness = 50;

    /// <summary>
    /// Applies to the part added by AddJingJieZhi; scheduled rises do not fade.
    /// </summary>
    private const int AlertnessFadePerDay = 10;
    /// <summary>
    /// Enough to bring a sum of up to 110 down to the safe level for the day.
    /// </summary>
    private const int Relaxation = -60;
    private const int TyphoonStrikes = 2;

    /// <summary>
    /// Null when the run has no such area.
    /// </summary>
    public PosData? FindPosData(SceneType sceneType) => Run.posList.Find(area => area.sceneType == sceneType);

    public List<NPCData> FindPosNPCList(SceneType sceneType) =>
        Run.npcList.FindAll(npc => npc.belongScene == (int)sceneType);

    /// <summary>Raises an area's alertness, unless it is one where nobody keeps watch.</summary>
    public void AddJingJieZhi(SceneType sceneType, int num)
    {
        if (FindPosData(sceneType) is { } area && area.IsPatrolled())
        {
            area.ultraAddJingJieZhi += num;
        }

        // Sent even when the area was skipped, so listeners can't take it as proof of a change.
        EventCenter.Broadcast(TheEventType.OnJingJieZhiChange);
    }

    /// <summary>Lowers the alertness of every watched area for the rest of the run.</summary>
    public void NPCDeJingJieZhi(int num)
    {
        foreach (var area in Run.posList.Where(HasSchedule))
        {
            // No morning step resets this field, so repeated calls add up.
            area.npcRelaxNum -= num;
        }
    }

    /// <summary>The capture roll: true, with the capture screen open, when the player is caught.</summary>
    public bool CheckIfJingJieZhiFunction(SceneType sceneType)
    {
        // An unknown area counts as 0 and is safe. Above 50 the chance grows evenly: a total of 75
        // has an excess of 25 out of 50 and rolls with 50, a total of 100 with 100.
        var excess = (FindPosData(sceneType)?.TotalJingJieZhi() ?? 0) - SafeAlertness;
        if (excess <= 0 || !Dice.Chance((int)(excess / (float)(PosData.MaxAlertness - SafeAlertness) * 100)))
        {
            return false;
        }

        Panels.OpenPanel<BeCapturedPanel>(Panels.trans_layer3);
        return true;
    }

    /// <summary>
    /// The loop clears yesterday's box and relief, so it must run before PlaceBonusBox and
    /// RelaxAreas set today's. The flag is cleared first because any area in the loop may raise it.
    /// </summary>
    public void OnNewDayStart()
    {
        newDayJingJieZhiAdd = false;
        CloseAreasByWeather();
        foreach (var area in Run.posList)
        {
            area.haveUltraBox = false;
            RaiseScheduledAlertness(area);
            // An extra 25 becomes 15 the next morning, and 5 becomes 0.
            area.ultraAddJingJieZhi = Math.Max(0, area.ultraAddJingJieZhi - AlertnessFadePerDay);
            area.todayRelaxNum = 0;
        }

        PlaceBonusBox();
        RelaxAreas();
        CheckAndUnlockPos();
    }

    /// <summary>
    /// An unlocked area stays unlocked. The days are compared exactly, so the check has to run on
    /// the day itself.
    /// </summary>
    public void CheckAndUnlockPos()
    {
        foreach (var area in Run.posList)
        {
            area.unlocked |= area.sceneType switch
            {
                SceneType.Home or SceneType.PinMinQu => true,
                SceneType.XiaoZhen => Run.day == 1,
                SceneType.YuLin => Run.day == 2,
                SceneType.JieTou => Run.day == 4,
                SceneType.FuRenQu or SceneType.LuTianJiuBa => Run.day == 6,
                _ => false,
            };
        }
    }

    private static bool HasSchedule(PosData area) => !string.IsNullOrWhiteSpace(area.setting.JingJieZhiAddPerPeriod);

    private static void CloseAreasByWeather()
    {
        foreach (var area in Run.posList)
        {
            // Assigned for every area, which also lifts yesterday's closures, including those of a
            // typhoon.
            area.weatherClosed = Run.weather == WeatherType.BaoYu && area.sceneType == SceneType.YuLin;
        }

        var exposed = Run.posList.FindAll(area => area.setting.TaiFengInfluence);
        if (Run.weather == WeatherType.TaiFeng && exposed.Count > 0)
        {
            for (var strike = 0; strike < TyphoonStrikes; strike++)
            {
                // Both draws use the full list, so they may hit the same area and close just one.
                Dice.Pick(exposed).weatherClosed = true;
            }
        }
    }

    private void RaiseScheduledAlertness(PosData area)
    {
        // The index of the next scheduled rise; the same index serves the list of days and, if it
        // has several entries, the list of rises.
        var step = area.nextAddJingJieZhiIndex;
        var days = CommonUtil.SplitCfgOneDepth(area.setting.JingJieZhiAddPerPeriod);
        if (!HasSchedule(area) || Run.day != days[step])
        {
            return;
        }

        var rises = CommonUtil.SplitCfgOneDepth(area.setting.PerPeriodJingJieZhiAddNum);
        var rise = rises.Count == 1 ? rises[0] : rises[step];
        if (TalentIDType.WeiZhuangZhe.TryTrigger())
        {
            // The cast drops the fraction: a rise of 15 cut by 0.25 becomes 11.
            rise = (int)((1 - TalentIDType.WeiZhuangZhe.Fraction()) * rise);
        }

        area.jingJieZhi += rise;
        // Stays on the last entry when the schedule is used up; as that day has passed, later days
        // no longer match.
        area.nextAddJingJieZhiIndex = Math.Min(step + 1, days.Count - 1);
        newDayJingJieZhiAdd = true;
    }

    private static void PlaceBonusBox()
    {
        const TalentIDType Drifter = TalentIDType.LiuLangZhe;
        // Areas roll in list order and the first success ends the search, so at most one gets the
        // box. The talent is reported only then.
        if (Drifter.IsChosen()
            && Run.posList.Find(area => area.setting.HavePossibleBox && Dice.Chance(Drifter.Number())) is { } lucky)
        {
            lucky.haveUltraBox = true;
            TalentManager.Instance.OnTalentFunction(Drifter);
        }
    }

    private static void RelaxAreas()
    {
        // A copy, because removing a drawn area keeps it from being drawn twice and must not take
        // it out of the run.
        var candidates = Run.posList.ToList();
        for (var left = TalentIDType.DiaoHuLiShan.TryTrigger() ? 2 : 1; left > 0; left--)
        {
            var area = Dice.Pick(candidates);
            RecordManager.Instance.AddRecord($"{area.setting.Name}似乎放松了警惕，去那边也许不会被抓住");
            area.todayRelaxNum = Relaxation;
            candidates.Remove(area);
        }
    }
}
