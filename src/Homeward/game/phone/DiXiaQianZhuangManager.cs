namespace Homeward.Gameplay;

/// <summary>The underground bank (DiXiaQianZhuang): the day's exchange rate and the worth of its credit.</summary>
public sealed class DiXiaQianZhuangManager : RuleManager<DiXiaQianZhuangManager>
{
    private const int MoneyPerCredit = 100;

    public void OnStartNewGame()
    {
        if (Run.todayHuiLv == 0)
        {
            GenerateHuiLv();
        }
    }

    /// <summary>Draws the day's exchange rate (HuiLv).</summary>
    public void GenerateHuiLv() =>
        Run.todayHuiLv = RandomManager.Next(50, TalentIDType.CaoPanShou.TryTrigger() ? 100 : 151);

    /// <summary>Turns credit coins (XinYongBi), in which the smuggler counts, into money.</summary>
    public int XinYongBiToMoney(int credit) => credit * MoneyPerCredit;
}
