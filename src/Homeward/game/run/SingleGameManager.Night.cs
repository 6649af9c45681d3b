/*
 * Takes the night's losses from the survival values and finds the ending when one of them is used
 * up. OnEndDay runs the night in a fade callback: the chosen activity first, then the losses, then
 * NextDay, which calls OnCheckIfDead once the buffs have taken their share too. The losses are
 * drawn first, adjusted by the ending day's weather, and only then applied through
 * PropertyManager.
 */
namespace Homeward.Gameplay;

// A night's losses, and the deaths that they can bring.
public sealed partial class SingleGameManager
{
    /// <summary>
    /// The order decides the ending when several values have run out: hunger comes first and San
    /// last.
    /// </summary>
    private static readonly (PropertyIdType Property, ResultType Ending, string LastWords)[] Deaths =
    [
        (PropertyIdType.Hungry, ResultType.ESi, "你饥肠辘辘，失去意识的最后梦到了小时候吃的蛋炒饭"),
        (PropertyIdType.Thirsty, ResultType.KeSi, "你口干舌燥，在梦里遇到了一条永不枯竭的清泉河"),
        (PropertyIdType.Health, ResultType.BingSi, "在失去意识的最后一秒，你身上的病痛消失了，就如同你刚来到这个世界一般"),
        (PropertyIdType.San, ResultType.JingShenShiChang, "你的内心感到前所未有的平静，你知道那是来自往生的召唤"),
    ];

    /// <summary>Passes the night behind a black fade, and begins the next day.</summary>
    public void OnEndDay(EndDayChooseType type)
    {
        Backdrops.Expect(SceneType.Home);
        Panels.PingPongBlackMask(() =>
        {
            // The activity comes before the losses, so these are measured against what it leaves.
            EndDayManager.Instance.OnEndDay(type);
            SufferNightLosses();
            GameTimeManager.Instance.NextDay();
        });
    }

    /// <summary>True, with the death's dialog open, when a survival value has run out.</summary>
    public bool OnCheckIfDead()
    {
        foreach (var (property, ending, lastWords) in Deaths)
        {
            // A property missing from the run reads as 0 and so counts as run out.
            if (Properties.FindRealProNum(property) <= 0)
            {
                Dialogs.Narrate(lastWords, () => OnResult(false, ending));
                return true;
            }
        }

        return false;
    }

    private static void SufferNightLosses()
    {
        // The upper bound is exclusive: hunger costs 5 to 9, health and San 0 to 5. With 6 left, a
        // draw of 8 becomes 6 and the value reaches 0.
        var hunger = AtMostAll(PropertyIdType.Hungry, RandomManager.Next(5, 10));
        var water = AtMostAll(PropertyIdType.Thirsty, RandomManager.Next(5, 10) + SweatInHeat());
        var health = AtMostAll(PropertyIdType.Health, RandomManager.Next(0, 6));
        var spirit = AtMostAll(PropertyIdType.San, RandomManager.Next(0, 6));

        switch (Run.weather)
        {
            case WeatherType.DuoYun:
                RecordManager.Instance.AddRecord("今天天气十分舒适，感觉身体没那么不舒服了");
                water = health = 0;
                break;
            case WeatherType.QingLang:
                RecordManager.Instance.AddRecord("天气十分晴朗，感觉身体回复了不少");
                // The loss was fixed before this gain and still follows: health 3 with a draw of 5
                // loses 3, so it goes to 7 and ends at 4, buffs aside.
                Properties.AddRealProperty(PropertyIdType.Health, 4);
                Properties.AddRealProperty(PropertyIdType.San, 4);
                break;
            case WeatherType.DaFeng:
                var ruffle = TalentIDType.MoFanDaGongRen.TryTrigger() ? 2 : 4;
                RecordManager.Instance.AddRecord("今天的风把造型都吹乱了……");
                Properties.DeRealProperty(PropertyIdType.Clean, ruffle);
                break;
            case WeatherType.Mai:
                health += 2;
                break;
        }

        Properties.DeRealProperty(PropertyIdType.Hungry, hunger);
        // Rain needs no case above, because DeRealProperty itself cancels this loss in XiaoYu and
        // BaoYu.
        Properties.DeRealProperty(PropertyIdType.Thirsty, water);
        Properties.DeRealProperty(PropertyIdType.Health, health);
        Properties.DeRealProperty(PropertyIdType.San, spirit);
    }

    /// <summary>A loss larger than the value would be refused, so a deadly night takes exactly what is left.</summary>
    private static long AtMostAll(PropertyIdType id, int loss) => Math.Min(loss, Properties.FindRealProNum(id));

    private static int SweatInHeat()
    {
        if (Run.weather is not (WeatherType.KuShu or WeatherType.YanRe))
        {
            return 0;
        }

        RecordManager.Instance.AddRecord("天太热了，睡一觉感觉自己脱水了……");
        // Added to the draw of 5 to 9, heat makes the water loss 11 to 15, or 8 to 12 when the
        // talent triggers.
        return TalentIDType.MoFanDaGongRen.TryTrigger() ? 3 : 6;
    }
}
