/*
 * Groups achievement and daily task progress under the save root, in collections that start empty
 * rather than null.
 */
namespace Homeward.Gameplay;

/// <summary>Achievements (ChengJiu) and daily tasks.</summary>
public sealed class AllAchievementData
{
    public Dictionary<AchievementType, SingleAchievementData> achievementDic = [];
    public List<TaskData> dailyTaskList = [];
    public Dictionary<AchievementType, TaskData> chengJiuTaskDic = [];
    public List<AccomplishType> dailyProcessList = [];
}
