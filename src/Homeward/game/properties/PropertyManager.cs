/*
 * Changes the run's effective values through AddRealProperty and DeRealProperty, which end in the
 * same order: store the value, let OnPropertyChange add or lift the condition tied to it,
 * broadcast, then announce. Food, night losses and cost entries go through these two, so caps,
 * refusals, rain and the San talent are applied in one place. The effective values (realProList)
 * stand beside base values (proList), and RefreshProLimit carries changes from one list to the
 * other.
 */
namespace Homeward.Gameplay;

/// <summary>
/// The player's action points, survival values and abilities. Play sees only the effective ("real") ones.
/// </summary>
public sealed partial class PropertyManager : RuleManager<PropertyManager>
{
    private static BuffManager Buffs => BuffManager.Instance;

    public override void Init()
    {
        // The base call sets gameInfo, which the lines below read. Effective entries are copies of
        // the base ones, so both lists need their table rows linked.
        base.Init();
        if (gameInfo.singleGameData is { } run)
        {
            run.proList.ForEach(Relink);
            run.realProList.ForEach(Relink);
        }

        if (gameInfo.lunHuiZhePro is { } carried)
        {
            Relink(carried);
        }
    }

    public PropertyData? FindRealProperty(PropertyIdType id) =>
        Run.realProList.Find(property => property.id == (int)id);

    /// <summary>
    /// A property that the run lacks reads as 0 here, whereas the methods that change a value go
    /// through Effective and throw.
    /// </summary>
    public long FindRealProNum(PropertyIdType id) => FindRealProperty(id)?.num ?? 0;

    public bool CheckIfPropertyEnough(PropertyIdType id, long num) => FindRealProNum(id) >= num;

    public void AddRealProperty(PropertyIdType id, long num)
    {
        var property = Effective(id);
        // A limit below 1 means no cap. With a limit of 100, 95 + 10 stops at 100.
        property.num = property.limit >= 1 ? Math.Min(property.num + num, property.limit) : property.num + num;
        OnPropertyChange(id);
        EventCenter.Broadcast(TheEventType.AddProperty);
        Announce(property, '+', num);
    }

    /// <summary>Lowers a value. A loss larger than the value is refused as a whole.</summary>
    public void DeRealProperty(PropertyIdType id, long num)
    {
        var property = Effective(id);
        // The full loss is compared, before rain or a talent reduces it. A refusal leaves the
        // totals, records and conditions untouched.
        if (property.num < num)
        {
            return;
        }

        switch (id)
        {
            case PropertyIdType.XingDongLi:
                Run.totalConsumeXingDongLi += (int)num;
                break;
            case PropertyIdType.Thirsty when Run.weather is WeatherType.XiaoYu or WeatherType.BaoYu:
                // A loss of zero still runs the condition check and the broadcast below, but
                // Announce stays silent.
                num = 0;
                RecordManager.Instance.AddRecord("由于雨水的滋润，水分流失减少");
                break;
            case PropertyIdType.San when TalentIDType.XiaDaBiYeDe.TryTrigger():
                // The cast drops the fraction: at a talent fraction of 0.25, a loss of 5 becomes
                // 3.75 and then 3.
                num = (long)((1 - TalentIDType.XiaDaBiYeDe.Fraction()) * num);
                break;
        }

        property.num -= num;
        OnPropertyChange(id);
        EventCenter.Broadcast(TheEventType.DeProperty);
        Announce(property, '-', num);
    }

    /// <summary>The action points that a night gives back.</summary>
    public int XingDongLiAddPerDay(EndDayChooseType type)
    {
        var rest = type switch
        {
            EndDayChooseType.Search => 30,
            EndDayChooseType.Sleep => 50,
            EndDayChooseType.Guard => 40,
            _ => 0,
        };
        if (TalentIDType.BaiYangZuo.TryTrigger())
        {
            rest += TalentIDType.BaiYangZuo.Number();
        }

        rest += XingDongLiUpgradeUltraAddPerDay();
        // Insomnia spoils the whole sum, talent and upgrade included: Sleep with an upgrade of 10
        // gives 60, and a Param1 of 50 leaves 30.
        return Buffs.FindIdBuff(BuffIdType.ShiMian) is { } insomnia
            ? Spoil(rest, CommonUtil.ToFloat(insomnia.setting.Param1))
            : rest;
    }

    public int XingDongLiUpgradeUltraAddPerDay() => UpgradeManager.Instance.Bonus(UpgradeType.XingDongLiUltraRevive);

    /// <summary>Eats or drinks one unit.</summary>
    public void OnEat(ItemData item)
    {
        if (!Items.LoseItem(item, 1))
        {
            return;
        }

        foreach (var effect in CommonUtil.SplitCfg(item.itemSetting.Param1))
        {
            var id = (PropertyIdType)effect[0];
            // The upgrade bonus is added before sickness takes its share, so the bonus is spoiled
            // too.
            var amount = effect[1] + UpgradeManager.Instance.UseItemAdd(id);
            if (amount > 0 && SicknessThatSpoils(id) is { } sickness)
            {
                amount = Spoil(amount, sickness.intParam1);
            }

            // The sign is tested again because spoiling can round a gain away: 1 at 50% is 0.5,
            // which rounds to 0 and takes the other branch as a loss of nothing.
            if (amount > 0)
            {
                AddRealProperty(id, amount);
            }
            else
            {
                DeRealProperty(id, -amount);
            }
        }
    }

    private static int Spoil(int gain, float percent) => ((1 - Percent.Fraction(percent)) * gain).Rounded();

    private static BuffData? SicknessThatSpoils(PropertyIdType id) => id switch
    {
        PropertyIdType.Hungry => Buffs.FindIdBuff(BuffIdType.WeiYan),
        PropertyIdType.Thirsty => Buffs.FindIdBuff(BuffIdType.FaShao),
        _ => null,
    };

    private PropertyData Effective(PropertyIdType id) =>
        FindRealProperty(id) ?? throw new KeyNotFoundException($"The run has no property {id}.");

    private static void Relink(PropertyData property) => property.setting = DataTable.table.TbProperty.Get(property.id);

    private static void Announce(PropertyData property, char sign, long num)
    {
        if (num != 0)
        {
            var text = $"{property.setting.Name}{sign}{num}";
            Panels.AddTongZhi(TongZhiType.Common, text);
            RecordManager.Instance.AddRecord(text);
        }
    }
}
