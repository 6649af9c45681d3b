namespace Homeward.Gameplay;

// The end of a run and its reward.
public sealed partial class SingleGameManager
{
    private const int RewardPerDay = 50;
    private const float RewardSharePerDay = 0.25f;

    private IDisposable? untilRewardTaken;

    public override void Init()
    {
        base.Init();

        // On a save root that has replaced the one whose reward was waiting, nothing is waiting.
        untilRewardTaken = null;
    }

    /// <summary>The one way in which a run ends; <paramref name="pass"/> is true for an escape.</summary>
    public void OnResult(bool pass, ResultType resultType)
    {
        // Until the reward is taken, a save would store a finished, emptied run that could be continued.
        untilRewardTaken ??= ArchiveManager.Instance.HoldSaves();
        GameSceneManager.Instance.CloseScreens();
        Items.DropRunItems();
        var reward = ItemStack.Of(ItemIdType.LunHuiBi, ResultAwardNum());
        gameInfo.lunHuiZhePro = TalentIDType.LunHuiZhe.TryTrigger() ? PropertyToCarry() : null;
        RecordManager.Instance.Clear();
        Panels.OpenPanel<JudgePanel>(Panels.trans_layer3, resultType, pass, reward);
    }

    /// <summary>Grants the finished run's reward, forgets the run and returns to the start screen.</summary>
    public void TakeReward(ItemIdType item, long num)
    {
        Items.GetItem(item, num);
        gameInfo.singleGameData = null;
        untilRewardTaken?.Dispose();
        untilRewardTaken = null;
        GameSceneManager.Instance.GoToScene(SceneType.Main);
    }

    /// <summary>The meta currency that the run has earned; one given up in its first days earns only a share.</summary>
    public int ResultAwardNum()
    {
        var earned = Run.totalConsumeXingDongLi + RewardPerDay * Run.day + ResultUltraAddLunHuiBi();
        var reward = (int)(Math.Min(Run.day * RewardSharePerDay, 1) * earned);
        return TalentIDType.WangYu.TryTrigger() ? (int)((1 + TalentIDType.WangYu.Fraction()) * reward) : reward;
    }

    public int ResultUltraAddLunHuiBi() => UpgradeManager.Instance.Bonus(UpgradeType.ResultUltraLunHuiBi);

    private static PropertyData PropertyToCarry()
    {
        var best = Run.realProList
            .Where(property => !property.setting.BasePro)
            .OrderBy(property => property.num)
            .Last();
        var kept = (long)(TalentIDType.LunHuiZhe.Fraction() * best.num);
        return new PropertyData { id = best.id, num = kept, setting = best.setting };
    }
}
