/*
 * Picks what the player hears on a morning from the run's day and sicknesses. DailyDialog tells at
 * most one scene: the introduction, a demand handed to DemandPayment, or a monologue looked up by
 * day. BadBuffDialog works separately and turns the sicknesses found in BuffManager into one line.
 */
namespace Homeward.Story;

// What is said on a morning: the introduction, the monologues and the complaints.
public sealed partial class RecordManager
{
    private static readonly string[] Introduction =
    [
        "能逃出来还能搭上我这条线，你比其他“猪仔”强太多了......放心，说好的10000元送你回国，不过嘛......",
        "你说你刚逃出来身无分文我理解，但是没钱我很难帮你办事啊，万一你突然死了或者被抓回去，我岂不是一毛都赚不到？",
        "10天后我会来找你收取1000元作为预付，我不管你怎么弄到，捡破烂卖钱也好，给我把钱准备好，那么第10天见！",
    ];

    /// <summary>
    /// Keyed by Run.day; a day without an entry, such as 3, has no monologue.
    /// </summary>
    private static readonly Dictionary<int, string[]> MonologuesByDay = new()
    {
        [1] =
        [
            "30天后有“清洗”，必须在那之前离开......该死的黑中介，狮子大开口，竟然要10000块钱才肯带我离开这里",
            "小镇附近的战火已经平息，解除交通封锁了，也许可以去买点必需品",
        ],
        [2] = ["乱葬岗附近的战火已经平息，解除交通封锁了"],
        [4] = ["街头已经被政府军收回，解除交通封锁了"],
        [5] = ["钱......哪里才有钱，这些瓶瓶罐罐才值几个钱？下次交钱只剩5天了......"],
        [6] = ["富人区跟露天酒吧已经被政府军收回，解除交通封锁了"],
        [9] = ["明天就是赛高要来收取预付金的日子了......"],
        [15] = ["哪里都不能去，躲躲藏藏，真是让人受够了......"],
        [19] = ["明天就是赛高要来收钱的日子了......"],
        [29] = ["明天就是要把所有交付金额给赛高结清的日子了......"],
    };

    private static readonly (BuffIdType Sickness, string Line)[] Complaints =
    [
        (BuffIdType.ShiMian, "一晚上没合眼，感觉完全没力气……"),
        (BuffIdType.GanRan, "身体到处不舒服……"),
        (BuffIdType.LiJi, "晚上去了好多趟厕所，估计脱水严重……"),
    ];

    /// <summary>The smuggler who sells the way home.</summary>
    public readonly DialogP zhongJieP = new() { name = "赛高", portrait = "NPC/img_da_saigao" };

    public readonly DialogP me = new() { isMe = true };

    /// <summary>Tells this morning's part of the story, if it has one.</summary>
    public void DailyDialog()
    {
        // The order decides which scene wins: a monologue keyed to a day on which payment falls
        // due would not be told.
        if (Run.day == 0)
        {
            IntroduceSmuggler();
        }
        else if (PaymentSchedule.FallsDueToday)
        {
            DemandPayment();
        }
        else if (MonologuesByDay.TryGetValue(Run.day, out var lines))
        {
            Dialogs.Narrate(lines);
        }
    }

    /// <summary>Complains about the sicknesses that spoilt the night.</summary>
    public void BadBuffDialog()
    {
        // Joined in the order of Complaints, without a separator: ShiMian and LiJi together give
        // the first and third sentences as one narration. With none of the three the result is
        // empty and no dialog opens.
        var line = string.Concat(Complaints
            .Where(complaint => BuffManager.Instance.FindIdBuff(complaint.Sickness) is not null)
            .Select(complaint => complaint.Line));
        if (line != "")
        {
            Dialogs.Narrate(line);
        }
    }

    private void IntroduceSmuggler()
    {
        Dialogs.CreateDialog(
            [.. Introduction.Select((line, index) => new DialogData(zhongJieP, line, index == 0 ? zhongJieP : null))]);
        // The same lines go to the phone chat at once, without waiting for the dialog to be read.
        foreach (var line in Introduction)
        {
            AddChat(line, isMe: false);
        }
    }
}
