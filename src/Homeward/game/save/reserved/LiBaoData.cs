namespace Homeward.Gameplay;

/// <summary>How often each gift pack (LiBao) was bought.</summary>
public sealed class LiBaoData
{
    public Dictionary<TarnLiBaoLengthType, int> boughtLiBaoInfoDic = [];
}
