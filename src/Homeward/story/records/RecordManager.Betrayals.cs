namespace Homeward.Story;

// The two ways in which trusting ChenChen catches up with the player.
public sealed partial class RecordManager
{
    private static readonly string[] SmugglerFoundDead =
    [
        "一个大麻袋被抛在垃圾桶旁，正不断渗出红色的液体，麻袋的口并没有完全封好，一只伤痕累累的手露在了麻袋外",
        "你大着胆子揭开麻袋......晴天霹雳！麻袋里装着的竟然是赛高的尸体！",
        "你吓得瘫倒在地，脑子里却浮现起辰辰说要去联系中间人时高兴的脸......赛高的死一定跟她有关系......",
        "回国的路已经断绝，你既后悔，又绝望",
    ];

    private static readonly string[] Ambush =
    [
        "好小子，原来躲在这里交易",
        "要不是辰辰告诉我们跟着你就能找到那个中间人，我们还真不一定能抓住他",
        "就知道有不老实的人会帮这些猪仔回国......呵呵，多亏了辰辰，让我们钓到了两条大鱼，你们两个乖乖跟我们回去接受惩罚吧！",
    ];

    /// <summary>Ends the run, in place of the morning's story, if ChenChen was given the smuggler's number.</summary>
    public bool CheckIfSmugglerFoundDead() => LoseRunIf(Run.result_chenChen1, SmugglerFoundDead, ResultType.ChenChen1);

    /// <summary>Ends the run, after a meeting with the smuggler, if ChenChen has had the player followed.</summary>
    public bool CheckIfBeCapturedByChenChen2() => LoseRunIf(Run.result_chenChen2, Ambush, ResultType.ChenChen2);

    private static bool LoseRunIf(bool betrayed, string[] scene, ResultType ending)
    {
        if (betrayed)
        {
            Dialogs.Narrate(scene, () => StoryEnding.Reach(ending, pass: false));
        }

        return betrayed;
    }
}
