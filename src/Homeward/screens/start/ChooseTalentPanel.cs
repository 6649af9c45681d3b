/*
 * Shows random talents as views and collects the player's choice to start a run. The views call
 * OnChoosed, which keeps choosedViewList and the count on screen in step, and Enter passes the
 * chosen ids to the mask panel. The two advert buttons change nothing themselves; the events
 * registered in Init replace the offer or start the game.
 */
namespace Homeward.Screens;

/// <summary>Offers ten talents, of which the player takes three into the run.</summary>
public sealed class ChooseTalentPanel : PanelBase
{
    public Node grid = null!;
    public readonly List<SingleChooseTalentView> viewList = [];
    public Button btn_enterGame = null!;
    public Button btn_regenerate = null!;
    public Button btn_chooseAll = null!;
    public Button btn_back = null!;
    public Text txt_choosedNum = null!;

    /// <summary>In the order of choosing.</summary>
    public readonly List<SingleChooseTalentView> choosedViewList = [];
    public int maxChooseNum = 3;

    private const int OfferSize = 10;
    private const int FewestTalents = 3;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_enterGame, Enter);
        addBtnListener(btn_regenerate, () => ADManager.Instance.WatchAD(ADType.RegenerateTalent));
        addBtnListener(btn_chooseAll, () => ADManager.Instance.WatchAD(ADType.ChooseAllTalent));
        addBtnListener(btn_back, () => GameSceneManager.Instance.GoToScene(SceneType.Main));
        RegisterEvent(TheEventType.OnRegenerateTalent, MakeOffer);
        // Takes the ids of all views on offer, so neither the limit on choices nor the fade of the
        // mask panel applies on this path.
        RegisterEvent(TheEventType.OnChoosedAllTalent, () => SingleGameManager.Instance.StartNewGame(IdsOf(viewList)));
        // Appends to the current offer without withdrawing it, so the grid can then hold more than
        // OfferSize talents.
        RegisterEvent(TheEventType.GM_InsertTalent, talent => Offer(DataTable.table.TbTalent.Get(talent.Get<int>(0))));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        Backdrops.Expect(SceneType.Home);
        MakeOffer();
    }

    /// <summary>Chooses the talent, or gives it back if it was chosen.</summary>
    public void OnChoosed(SingleChooseTalentView view)
    {
        // Remove both tests and takes out, so a chosen view can be given back even when the limit
        // is reached; the limit matters for a new choice.
        if (choosedViewList.Remove(view))
        {
            view.Choose(false);
        }
        else if (choosedViewList.Count >= maxChooseNum)
        {
            Panels.OpenFloatWindow($"最多只能选择{maxChooseNum}个天赋");
        }
        else
        {
            view.Choose(true);
            choosedViewList.Add(view);
        }

        ShowChosenCount();
    }

    public override void Clear()
    {
        base.Clear();
        WithdrawOffer();
    }

    private static List<int> IdsOf(List<SingleChooseTalentView> views) =>
        views.ConvertAll(view => view.talentSetting.Id);

    private void MakeOffer()
    {
        // Withdrawing comes first, or the new talents would join the old ones; the count is
        // written last, when it is back to 0.
        WithdrawOffer();
        TalentManager.Instance.RdmChooseTalent(OfferSize).ForEach(Offer);
        ShowChosenCount();
    }

    private void Offer(TalentSetting talent) => viewList.Add(AddSingle<SingleChooseTalentView>(grid, talent, this));

    private void WithdrawOffer()
    {
        // Both lists refer to views in the grid and are emptied with it, or choices that are no
        // longer on screen would still count towards the limit.
        viewList.Clear();
        choosedViewList.Clear();
        ClearSingles(grid);
    }

    private void ShowChosenCount() => txt_choosedNum.SetText($"{choosedViewList.Count}/{maxChooseNum}");

    private void Enter()
    {
        // With maxChooseNum at its initial 3, this minimum means exactly three talents; a higher
        // maximum would allow a range.
        if (choosedViewList.Count < FewestTalents)
        {
            Panels.OpenFloatWindow($"您至少选择{FewestTalents}个天赋");
            return;
        }

        // IdsOf makes a new list, so the mask panel can hold it through the fade even if Clear
        // empties the choice here meanwhile.
        Panels.OpenPanel<EnterGameMaskPanel>(Panels.trans_layer2, IdsOf(choosedViewList));
    }
}
