namespace Homeward.Gameplay;

// How low values bring conditions, and how conditions and sicknesses lower the limits.
public sealed partial class PropertyManager
{
    /// <summary>The smallest limit that buffs leave to a property that has one.</summary>
    private const int LowestLimit = 1;

    /// <summary>The condition that a survival value brings while it is below half of its limit.</summary>
    private static readonly Dictionary<PropertyIdType, BuffIdType> Conditions = new()
    {
        [PropertyIdType.San] = BuffIdType.DianKuang,
        [PropertyIdType.Thirsty] = BuffIdType.KouGan,
        [PropertyIdType.Hungry] = BuffIdType.JiE,
        [PropertyIdType.Health] = BuffIdType.XuRuo,
    };

    /// <summary>A property's limit before talents and buffs.</summary>
    public long PropertyLimit(PropertyIdType id) =>
        DataTable.table.TbProperty.Get(id).InitLimit + UpgradeManager.Instance.Bonus(UpgradeType.ProLimitAdd, (int)id);

    public void OnPropertyChange(PropertyIdType id)
    {
        if (!Conditions.TryGetValue(id, out var condition))
        {
            return;
        }

        var property = Effective(id);
        if ((float)property.num / property.limit < 0.5f)
        {
            Buffs.AddBuff(condition);
        }
        else
        {
            Buffs.RemoveBuff(condition);
        }

        // The other three conditions weigh on the limits by how low their value is; weakness does not.
        if (id != PropertyIdType.Health)
        {
            RefreshProLimit();
        }
    }

    /// <summary>Applies the active buffs to every limit; each value keeps its ratio to its limit.</summary>
    public void RefreshProLimit()
    {
        foreach (var basis in Run.proList)
        {
            var modifier = LimitModifier((PropertyIdType)basis.id);
            var effective = FindRealProperty((PropertyIdType)basis.id) ?? AddEffective(basis);
            if (basis.limit < 1)
            {
                continue;
            }

            if (effective.limit > 0 && !IsHeldUntouched(basis, effective))
            {
                basis.num = ((float)effective.num / effective.limit * basis.limit).Rounded();
            }

            var limit = ((1 + modifier) * basis.limit).Rounded();
            if (limit >= LowestLimit)
            {
                effective.limit = limit;
                effective.num = ((basis.num >= 1 ? 1 + modifier : 1 - modifier) * basis.num).Rounded();
            }
            else
            {
                HoldAtLowestLimit(basis, effective);
            }
        }

        EventCenter.Broadcast(TheEventType.RefreshProperty);
    }

    /// <summary>
    /// Penalties that would take the whole limit leave a cap of one point, never none. The value fills it as far as
    /// the base value fills its own limit, so that the base value goes on following what is spent and gained.
    /// </summary>
    private static void HoldAtLowestLimit(PropertyData basis, PropertyData effective)
    {
        effective.limit = LowestLimit;
        effective.num = HeldValue(basis);
    }

    private static long HeldValue(PropertyData basis) =>
        Math.Clamp(((float)basis.num / basis.limit * LowestLimit).Rounded(), 0, LowestLimit);

    /// <summary>
    /// A value held at a cap of one point that nothing has spent or gained since: one point cannot carry the base
    /// value's ratio, so the base value stands instead of being rounded to empty or full at every refresh.
    /// </summary>
    private static bool IsHeldUntouched(PropertyData basis, PropertyData effective) =>
        basis.limit > LowestLimit && effective.limit == LowestLimit && effective.num == HeldValue(basis);

    /// <summary>How full the lower half of a property is, though never less than its condition's floor.</summary>
    public float Reserve(PropertyIdType id, BuffData condition)
    {
        var property = Effective(id);
        var reserve = (float)property.num / (property.limit - property.limit / 2);
        return Math.Max(reserve, Percent.Fraction(CommonUtil.ToFloat(condition.setting.Param3)));
    }

    private float LimitModifier(PropertyIdType id)
    {
        var modifier = Term(BuffIdType.DianKuang, buff => -0.01f * Reserve(PropertyIdType.San, buff) * buff.intParam1);
        modifier += Term(BuffIdType.FaShao, buff => -0.01f * buff.intParam2);
        if (id == PropertyIdType.XingDongLi)
        {
            modifier += Term(BuffIdType.KouGan, buff =>
                -0.01f * Reserve(PropertyIdType.Thirsty, buff) * buff.intParam1);
            modifier += Term(BuffIdType.JiE, buff =>
                -0.01f * (1 - Reserve(PropertyIdType.Hungry, buff)) * buff.intParam1);
            modifier += Term(BuffIdType.ShouShang, buff => -0.01f * buff.curLayer * buff.intParam1);
        }

        return modifier;

        static float Term(BuffIdType id, Func<BuffData, float> term) =>
            Buffs.FindIdBuff(id) is { } buff ? term(buff) : 0;
    }

    private static PropertyData AddEffective(PropertyData basis)
    {
        var effective = basis.Copy();
        effective.setting = basis.setting;
        Run.realProList.Add(effective);
        return effective;
    }
}
