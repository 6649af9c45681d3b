namespace Homeward.Gameplay;

/// <summary>Prize draws (ChouJiang) bought, and the counts toward their guaranteed prizes (BaoDi).</summary>
public sealed class ChouJiangData
{
    public int totalBoughtNum;
    public int baoDi10Num;
    public int baoDi50Num;
    public int baoDi100Num;
}
