namespace Homeward.Gameplay;

/// <summary>The collector's album (TuJian).</summary>
public sealed class AllTuJianData
{
    public List<SingleTuJianData> dataList = [];
}
