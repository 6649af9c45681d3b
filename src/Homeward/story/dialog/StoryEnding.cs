namespace Homeward.Story;

/// <summary>Closes a run with one of the story's endings.</summary>
public static class StoryEnding
{
    public static void Reach(ResultType ending, bool pass)
    {
        SingleGameManager.Instance.OnResult(pass, ending);
        JudgeManager.Instance.TriggerResult(ending);
    }
}
