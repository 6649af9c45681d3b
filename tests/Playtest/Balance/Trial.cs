namespace Homeward.Playtest;

/// <summary>One automatic player's run on one seed, and how it went.</summary>
internal sealed record Trial(int Seed, Outcome Outcome)
{
    /// <inheritdoc cref="Player.Takings"/>
    public Dictionary<NPCIDType, long> Takings { get; init; } = [];

    /// <inheritdoc cref="Player.DealingMargin"/>
    public long DealingMargin { get; init; }

    /// <inheritdoc cref="Player.Surplus"/>
    public long Surplus { get; init; }

    /// <summary>Whether the coins held afterwards leave the choice between a talent draw and an upgrade.</summary>
    public bool PaysForProgress { get; init; }

    /// <summary>What went wrong in the game itself, if anything did.</summary>
    public string? Fault { get; init; }

    public static Trial Play(Entry entry)
    {
        using var game = GameDriver.AtStart(entry.Seed);
        var upgrades = game.Info.upgradeDataList;
        if (entry.Habits.HasAllUpgrades)
        {
            upgrades.ForEach(upgrade => upgrade.curLevel = Prices(upgrade).Count);
        }

        var firstStep = Math.Max(TalentManager.Instance.chouLunHuiBiCost, upgrades.Min(upgrade => Prices(upgrade)[0]));
        var player = new Player(new Hands(game), entry.Habits);
        try
        {
            return new(entry.Seed, player.Play())
            {
                Takings = player.Takings,
                DealingMargin = player.DealingMargin,
                Surplus = player.Surplus,
                PaysForProgress = Sight.Count(ItemIdType.LunHuiBi) >= firstStep,
                Fault = game.Errors.FirstOrDefault(),
            };
        }
        catch (Exception exception)
        {
            var nothing = new Outcome(ResultType.None, Escaped: false, Day: 0, Reward: 0);
            return new(entry.Seed, nothing) { Fault = exception.ToString() };
        }
    }

    private static List<int> Prices(SingleUpgradeData upgrade) =>
        CommonUtil.SplitCfgOneDepth(upgrade.setting.NextLvNeedNum);
}
