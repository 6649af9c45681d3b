namespace Homeward.Gameplay;

/// <summary>Counts what the win endings ask about: items used and offerings (GongPin) found in this run.</summary>
public sealed class AchivementManager : RuleManager<AchivementManager>
{
    private static SingleGameAchieveData Counters => Run.achieveData;

    /// <summary>Counts one offering, or uses of an item given as its id and a count.</summary>
    public void GetAchievement(AchievementType type, params object[] args)
    {
        switch (type, args)
        {
            case (AchievementType.BenJuGetGongPin, _):
                Counters.getGongPinNum++;
                break;
            case (AchievementType.BenJuUseItem, [int item, int count]):
                Counters.useItemNumDic[item] = Counters.useItemNumDic.GetValueOrDefault(item) + count;
                break;
        }
    }

    /// <summary>The offerings found, or the uses of an item given as its id.</summary>
    public int CheckAchievementProcess(AchievementType type, params object[] args) => (type, args) switch
    {
        (AchievementType.BenJuGetGongPin, _) => Counters.getGongPinNum,
        (AchievementType.BenJuUseItem, [int item]) => Counters.useItemNumDic.GetValueOrDefault(item),
        _ => 0,
    };
}
