namespace Homeward.Gameplay;

/// <summary>The talents of the run, the collection kept between runs, and the gifts that two talents bring.</summary>
public sealed partial class TalentManager : RuleManager<TalentManager>
{
    /// <summary>How often each rarity, from 1 up, is offered.</summary>
    private static readonly List<int> RarityWeights = [40, 30, 20, 10];

    private readonly List<int> chouLunHuiBiCostList = [100, 150, 250, 400, 500, 750, 1000, 1500];

    /// <summary>The price of the next paid draw (Chou).</summary>
    public int chouLunHuiBiCost =>
        chouLunHuiBiCostList[Math.Min(gameInfo.totalChouTalentNum, chouLunHuiBiCostList.Count - 1)];

    private static IReadOnlyList<TalentSetting> Rows => DataTable.table.TbTalent.DataList;

    public override void Init()
    {
        base.Init();
        if (gameInfo.candidateTalentList.Count == 0)
        {
            gameInfo.candidateTalentList.AddRange(Rows.Where(row => row.InitHave).Select(row => row.Id));
        }
    }

    public bool CheckIfHaveTalent(TalentIDType id) =>
        gameInfo.singleGameData?.choosedTalentList.Contains((int)id) ?? false;

    /// <summary>Whether the talent has ever taken effect, in any run.</summary>
    public bool CheckIfFunctioned(TalentIDType id) => gameInfo.functiondedTalentList.Contains((int)id);

    /// <summary>Notes that a talent took effect; the first time ever, the run log says what it does.</summary>
    public void OnTalentFunction(TalentIDType id)
    {
        if (!CheckIfFunctioned(id))
        {
            gameInfo.functiondedTalentList.Add((int)id);
            RecordManager.Instance.AddRecord($"触发天赋：{id.Row().Name}（{id.Row().FunctionDes})");
        }
    }

    /// <summary>Buys one talent that is not yet in the collection.</summary>
    public void OnChou()
    {
        var candidates = Rows.Where(row => !row.Blocked && !gameInfo.candidateTalentList.Contains(row.Id)).ToList();
        if (candidates.Count == 0)
        {
            Panels.OpenFloatWindow("已抽到全部天赋");
            return;
        }

        var drawn = Dice.Pick(candidates);
        if (!MetaCurrency.TrySpend(chouLunHuiBiCost))
        {
            return;
        }

        gameInfo.totalChouTalentNum++;
        gameInfo.candidateTalentList.Add(drawn.Id);
        Panels.OpenPanel<TalentChouResPanel>(Panels.trans_layer2, drawn);
        EventCenter.Broadcast(TheEventType.OnChouTalent);
        ArchiveManager.Instance.Save();
    }

    /// <summary>The offers for a new run, from the whole table. Only the last talent of a rarity can repeat.</summary>
    public List<TalentSetting> RdmChooseTalent(int num)
    {
        var groups = Rows.GroupBy(row => row.Rarity).ToDictionary(group => group.Key, group => group.ToList());
        List<TalentSetting> offers = [];
        while (offers.Count < num)
        {
            var group = groups[1 + CommonUtil.GetIndexByWeight(RarityWeights)];
            var offer = Dice.Pick(group);
            offers.Add(offer);
            if (group.Count > 1)
            {
                group.Remove(offer);
            }
        }

        return offers;
    }
}
