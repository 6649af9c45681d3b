namespace Homeward.Framework;

// The one value that is not fixed, as talents raise it.
public static partial class ConstantVal
{
    private const int BaseJinShouZhiNum = 6;

    /// <summary>
    /// The run's golden-finger (JinShouZhi) allowance. Reading it triggers the talents that raise it.
    /// </summary>
    public static int maxJinShouZhiNum =>
        BaseJinShouZhiNum + ExtraUses(TalentIDType.TianShengZhuJue) + ExtraUses(TalentIDType.WeiMianZhiZi);

    private static int ExtraUses(TalentIDType talent) => talent.TryTrigger() ? talent.Number() : 0;
}
