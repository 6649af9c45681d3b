namespace Homeward.Gameplay;

/// <summary>How a rule asks about a talent: whether the run has it, and what its numbers are.</summary>
public static class TalentRules
{
    public static bool IsChosen(this TalentIDType talent) => TalentManager.Instance.CheckIfHaveTalent(talent);

    /// <summary>Says whether the run has the talent, and if so records that it took effect.</summary>
    public static bool TryTrigger(this TalentIDType talent)
    {
        if (!talent.IsChosen())
        {
            return false;
        }

        TalentManager.Instance.OnTalentFunction(talent);
        return true;
    }

    public static TalentSetting Row(this TalentIDType talent) => DataTable.table.TbTalent.Get(talent);

    /// <summary>The talent's parameter as one whole number.</summary>
    public static int Number(this TalentIDType talent) => CommonUtil.ToInt32(talent.Row().Param1);

    /// <summary>The talent's parameter as a list of whole numbers.</summary>
    public static List<int> Numbers(this TalentIDType talent) => CommonUtil.SplitCfgOneDepth(talent.Row().Param1);

    /// <summary>The talent's parameter as a percentage, which may have decimals.</summary>
    public static float Percentage(this TalentIDType talent) => CommonUtil.ToFloat(talent.Row().Param1);

    /// <summary>The talent's percentage divided by 100.</summary>
    public static float Fraction(this TalentIDType talent) => Percent.Fraction(talent.Percentage());
}
