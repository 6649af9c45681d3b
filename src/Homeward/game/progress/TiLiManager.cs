namespace Homeward.Gameplay;

/// <summary>Stamina (TiLi), kept in the save and refilled by real time.</summary>
public sealed partial class TiLiManager : CommonInstance<TiLiManager>
{
    private const int SecondsPerPoint = ConstantVal.tiliReviveMinute * 60;

    public void AddTiLi(int n)
    {
        SaveRoot.tiLiNum += n;
        EventCenter.Broadcast(TheEventType.ADAddTiLi);
        EventCenter.Broadcast(TheEventType.OnTiLiChanged);
    }

    /// <summary>Pays out the whole periods between two Unix times; the rest of a period carries over.</summary>
    public void TimeAddTiLi(long before, long after)
    {
        var (periods, rest) = Math.DivRem(after - before, SecondsPerPoint);
        if (periods < 1)
        {
            return;
        }

        AddTiLi((int)Math.Max(0, Math.Min(periods, ConstantVal.tiLiLimite - SaveRoot.tiLiNum)));
        var times = SaveRoot.timeData;
        if (times.lastRecordedTime <= 0)
        {
            times.lastRecordedTime = times.lastReviveTiLiTime;
        }

        times.lastReviveTiLiTime = after - rest;
    }
}
