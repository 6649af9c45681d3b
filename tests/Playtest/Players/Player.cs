namespace Homeward.Playtest;

/// <summary>Plays one run by his habits, knowing only his <see cref="Sight"/> and his <see cref="Lore"/>.</summary>
/// <remarks>
/// He weighs everything in money. He takes the first three talents on offer that his habits do not rank above them,
/// watches no video, keeps out of the stories but for the errands that his habits give him, and never acts where he
/// could be caught.
/// </remarks>
internal sealed partial class Player(Hands hands, Habits habits)
{
    /// <summary>
    /// What he keeps for food and medicine when he pays an instalment early, out of the thieves' reach.
    /// </summary>
    private const int PocketMoney = 400;

    private const int LeastRest = 30;

    private readonly List<Job> jobs = [.. habits.Jobs.Select(place => new Job(place))];

    /// <summary>The money that each place has paid him, less what he has paid there.</summary>
    public Dictionary<NPCIDType, long> Takings { get; } = [];

    /// <summary>How far below a good day's price at the scrapyard he has bought, in all.</summary>
    public long DealingMargin { get; private set; }

    /// <summary>What he held on his last evening, less what he still owed.</summary>
    public long Surplus { get; private set; }

    /// <summary>
    /// What an action point is worth when it is kept for tomorrow: more once there is work to be had.
    /// </summary>
    private float PointWorth => jobs.Count switch
    {
        _ when Sight.IsLastDay => 0,
        0 => 1,
        _ => Sight.Day > 3 ? 6 : 2.5f,
    };

    public Outcome Play()
    {
        Begin();
        while (!hands.RunIsOver)
        {
            PlayADay();
        }

        return hands.TakeResult();
    }

    /// <summary>Starts a run with the talents that he prefers, then the first on offer that he does not spurn.</summary>
    public void Begin() => hands.StartRun(offered =>
        habits.Prefers.Intersect(offered).Concat(offered).Except(habits.Spurns));

    /// <summary>Plays one day and its night, up to the next morning or to the end of the run.</summary>
    public void PlayADay()
    {
        if (Sight.Day == habits.GivesUpOnDay)
        {
            hands.GiveUp();
        }
        else if (habits.OnlySleeps)
        {
            hands.EndDay();
        }
        else
        {
            LiveADay();
        }
    }

    private void LiveADay()
    {
        OpenDailyBoxes();
        if (Sight.Count(ItemIdType.BaoXiang) > 0 && Sight.Purse is { inBaoXianXiang: false })
        {
            hands.Stow(ItemIdType.Money);
        }

        foreach (var errand in habits.Errands)
        {
            LookAfterHimself();
            errand(hands);
        }

        MakeTheRounds();
        PassTheEvening();
        LookAfterHimself();
        if (PaymentSchedule.CanPayEarly && Sight.Money > PaymentSchedule.Due + PocketMoney)
        {
            hands.PayEarly();
        }

        Surplus = Sight.Money - PaymentSchedule.Due;
        hands.EndDay(habits.Night is { } night ? _ => night : ChooseNight);
    }

    /// <summary>
    /// Spends on the phone the action points that are worth more there, or that the night would waste.
    /// </summary>
    private void PassTheEvening()
    {
        while (!hands.RunIsOver && BestPastime() is { } pastime
            && (Sight.Room(PropertyIdType.XingDongLi) < LeastRest || WorthOf(pastime) > PointWorth * pastime.Consume))
        {
            hands.DoOnPhone(pastime);
        }
    }

    private ActionSetting? BestPastime() => DataTable.table.TbAction.DataList
        .Where(action => action.Consume < Sight.ActionPoints && WorthOf(action) > 0)
        .MaxBy(action => WorthOf(action) / action.Consume);

    private EndDayChooseType ChooseNight(Func<EndDayChooseType, int> theftChance)
    {
        EndDayChooseType[] nights = [EndDayChooseType.Guard, EndDayChooseType.Sleep, EndDayChooseType.Search];
        return nights.MaxBy(night =>
            (PointWorth * Math.Min(Lore.Rest(night), Sight.Room(PropertyIdType.XingDongLi)))
            + (night == EndDayChooseType.Search && !Sight.IsLastDay ? Lore.NightSearch : 0)
            - (Math.Min(theftChance(night), 100) / 100f * Lore.Theft));
    }
}
