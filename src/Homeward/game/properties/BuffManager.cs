/*
 * Keeps at most one entry per buff id in the run's buffDic, and refreshes the property limits
 * whenever an entry comes or goes. PropertyManager adds and lifts the four conditions as values
 * cross half of their limits, the nightly draw adds sicknesses, and medicine removes the ids it
 * lists. The two managers call each other: a changed buff refreshes the limits, and a changed
 * value can change a buff. The circle ends because RefreshProLimit sets values directly and does
 * not call OnPropertyChange.
 */
namespace Homeward.Gameplay;

/// <summary>The conditions and sicknesses of the run: how they come, what they do at night, and how they go.</summary>
public sealed class BuffManager : RuleManager<BuffManager>
{
    private const int BaseSicknessChance = 4;
    private const int HumidSicknessChance = 30;

    /// <summary>
    /// A buff without a line here, such as ShiMian, still refreshes the limits and is broadcast,
    /// but nothing is narrated.
    /// </summary>
    private static readonly Dictionary<BuffIdType, string> OnsetLines = new()
    {
        [BuffIdType.DianKuang] = "沮丧，悲伤，愤怒的感觉在脑子里打架，简直无法集中精力干任何事！",
        [BuffIdType.KouGan] = "我感觉渴坏了……",
        [BuffIdType.JiE] = "再不吃饭我要饿虚脱了……",
        [BuffIdType.XuRuo] = "感觉整个人病怏怏的，下一秒就要得病的样子……",
        [BuffIdType.WeiYan] = "胃疼得不得了，吃啥吐啥，这样下去可不行……",
        [BuffIdType.FaShao] = "发高烧了，头晕晕的贼难受，喝水也没用……",
    };

    private static readonly Dictionary<BuffIdType, string> RecoveryLines = new()
    {
        [BuffIdType.DianKuang] = "心情变得好多了，感觉元气又恢复了",
        [BuffIdType.KouGan] = "身体不再缺水，感觉状态好多了",
        [BuffIdType.JiE] = "填饱了肚子，人感觉好多了",
        [BuffIdType.XuRuo] = "身体不再病怏怏的，又能加把劲了",
        [BuffIdType.ShiMian] = "这下不用担心睡不着觉了",
        [BuffIdType.GanRan] = "身体恢复了……",
        [BuffIdType.LiJi] = "终于不拉肚子了……",
        [BuffIdType.WeiYan] = "胃舒服多了，这下不再吃啥吐啥了……",
        [BuffIdType.FaShao] = "烧退了，人清醒多了……",
    };

    public override void Init()
    {
        base.Init();
        // Without a run the loop gets an empty dictionary.
        foreach (var (id, buff) in gameInfo.singleGameData?.buffDic ?? [])
        {
            buff.setting = DataTable.table.TbBuff.Get(id);
        }
    }

    public BuffData? FindIdBuff(BuffIdType buffId) => Run.buffDic.GetValueOrDefault((int)buffId);

    /// <summary>Adds a buff unless it is already active: buffs do not stack.</summary>
    public void AddBuff(BuffIdType buffId)
    {
        if (Run.buffDic.TryAdd((int)buffId, CreateBuff(buffId)))
        {
            OnChanged(TheEventType.OnAddBuff, OnsetLines.GetValueOrDefault(buffId));
        }
    }

    public void RemoveBuff(BuffIdType buffId)
    {
        if (Run.buffDic.Remove((int)buffId))
        {
            OnChanged(TheEventType.OnRemoveBuff, RecoveryLines.GetValueOrDefault(buffId));
        }
    }

    /// <summary>Takes one unit, whether or not there is anything for it to cure.</summary>
    public void UseMedicine(ItemData item)
    {
        if (Items.LoseItem(item, 1))
        {
            CommonUtil.SplitCfgOneDepth(item.itemSetting.Param1).ForEach(id => RemoveBuff((BuffIdType)id));
        }
    }

    public void OnEndDay()
    {
        // The draw comes before the two lookups below, so a GanRan or LiJi caught now already
        // hurts tonight.
        if (Dice.Chance(SicknessChance()))
        {
            AddBuff((BuffIdType)Dice.Pick(DataTable.FindIllBuffList()).Id);
        }

        if (FindIdBuff(BuffIdType.GanRan) is { } infection)
        {
            var victim = Dice.Pick(Run.realProList.FindAll(property => property.setting.BasePro));
            Properties.DeRealProperty((PropertyIdType)victim.id, infection.intParam1);
        }

        if (FindIdBuff(BuffIdType.LiJi) is { } dysentery)
        {
            Properties.DeRealProperty(PropertyIdType.Thirsty, dysentery.intParam1);
        }

        foreach (var buff in Run.buffDic.Values)
        {
            // Layers stop at zero and the buff stays. Only ShouShang starts with layers from the
            // table: three layers at strength 5 weigh 15% on the action point limit, two layers
            // 10%.
            buff.curLayer = Math.Max(0, buff.curLayer - 1);
        }
    }

    /// <summary>The chance of falling ill tonight, in percent.</summary>
    public int SicknessChance()
    {
        // With neither condition active the result is 4, or 34 in ChaoShi weather. NextDay sets
        // the new weather only after OnEndDay, so the ending day's weather counts.
        var chance = BaseSicknessChance;
        if (FindIdBuff(BuffIdType.DianKuang) is { } madness)
        {
            // With San at 25 of 100 the reserve is 25 / 50 = 0.5, so an intParam2 of 20 adds 10,
            // unless the floor in Param3 is higher.
            chance += (Properties.Reserve(PropertyIdType.San, madness) * madness.intParam2).Rounded();
        }

        if (FindIdBuff(BuffIdType.XuRuo) is { } weakness)
        {
            chance += (Properties.Reserve(PropertyIdType.Health, weakness) * weakness.intParam1).Rounded();
        }

        return Run.weather == WeatherType.ChaoShi ? chance + HumidSicknessChance : chance;
    }

    private static BuffData CreateBuff(BuffIdType id)
    {
        var row = DataTable.table.TbBuff.Get(id);
        var first = CommonUtil.ToInt32(row.Param1);
        var second = CommonUtil.ToInt32(row.Param2);
        // Param1 is the layer count for ShouShang but a strength for the other defined buffs, so
        // the named arms must stand before the general one.
        var buff = new BuffData { id = row.Id, setting = row };
        (buff.curLayer, buff.intParam1, buff.intParam2) = id switch
        {
            BuffIdType.ShouShang => (first, second, 0),
            BuffIdType.DianKuang or BuffIdType.FaShao => (0, first, second),
            _ when Enum.IsDefined(id) => (0, first, 0),
            _ => (0, 0, 0),
        };
        return buff;
    }

    private static void OnChanged(TheEventType change, string? line)
    {
        // Runs after buffDic has changed, because LimitModifier looks the buffs up there;
        // listeners then find the new limits.
        Properties.RefreshProLimit();
        EventCenter.Broadcast(change);
        if (line is not null)
        {
            Dialogs.Narrate(line);
        }
    }
}
