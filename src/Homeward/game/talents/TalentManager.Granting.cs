namespace Homeward.Gameplay;

// Talents for a run that is already under way. The game fixes them at the start.
public sealed partial class TalentManager
{
    public void OnSetTalent(IEnumerable<TalentSetting> talents) =>
        Run.choosedTalentList.AddRange(talents.Select(row => row.Id));
}
