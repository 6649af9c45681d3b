namespace Homeward.Playtest;

// A run's beginning, its nights and its end, and the screens between runs.
internal sealed partial class Hands
{
    /// <summary>Goes from the start screen to the first morning.</summary>
    /// <param name="pick">Chooses three of the talents on offer; the first three, unless given.</param>
    public void StartRun(Func<List<TalentIDType>, IEnumerable<TalentIDType>>? pick = null)
    {
        game.Tap(Reach<StartPanel>()?.btn_start);
        var choice = game.Panel<ChooseTalentPanel>();
        var offered = choice.viewList.ConvertAll(card => (TalentIDType)card.talentSetting.Id);
        foreach (var talent in (pick?.Invoke(offered) ?? offered).Take(choice.maxChooseNum))
        {
            game.Tap(choice.viewList[offered.IndexOf(talent)].btn_choose);
        }

        game.Tap(choice.btn_enterGame);
        Settle();
    }

    public void EndDay(EndDayChooseType night = EndDayChooseType.Sleep) => EndDay(_ => night);

    /// <summary>Passes the night and gets through the next morning, the smuggler's demands included.</summary>
    /// <param name="decide">Chooses the night, given a way to look up each one's chance of a theft.</param>
    public void EndDay(Func<Func<EndDayChooseType, int>, EndDayChooseType> decide)
    {
        if (Open<EndDayChoosePanel>(() => game.Panel<SingleGameMenuPanel>().btn_nextDay) is not { } evening)
        {
            return;
        }

        Select(decide(TheftChance));
        game.Tap(evening.btn_endDay);
        Settle();

        void Select(EndDayChooseType night) => game.Tap(evening.viewList.Find(view => view.type == night)?.btn);

        int TheftChance(EndDayChooseType night)
        {
            Select(night);
            return int.Parse([.. evening.txt_todayStolenRate.Value.Where(char.IsAsciiDigit)]);
        }
    }

    public void GiveUp()
    {
        Open<CommonHintPanel>(() => Menu.btn_giveUp);
        Settle();
    }

    /// <summary>Reads the ending and takes the reward, which leads to the nurture screen.</summary>
    public Outcome TakeResult()
    {
        var judge = game.Panel<JudgePanel>();
        var (ending, escaped, day) = (judge.resultType, judge.obj_win.Active, game.Run.day);
        game.AdvanceUntil(() => judge.btn_jump.Active, frameTime: 1);
        game.Tap(judge.btn_jump);
        game.Tap(judge.btn_confirm);

        var result = game.Panel<ResultPanel>();
        var reward = int.Parse(result.txt_awardNum.Value);
        game.Tap(result.btn_getAndQuit);
        return new Outcome(ending, escaped, day, reward);
    }
}
