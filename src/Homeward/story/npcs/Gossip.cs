/*
 * Supplies each piece of gossip as one constant string, whose two '|' marks part it into the three
 * bubbles. A rewording must keep exactly two marks, so no sentence can hold one of its own.
 */
namespace Homeward.Story;

/// <summary>What the aunties say, in three speech bubbles, once someone's story has closed.</summary>
internal static class Gossip
{
    public const string AKuAbducted =
        "听说了吧，村尾那个叫阿苦那妮儿，被抢去当小老婆了|可不是内，听说还是她弟弟搞的，带人来的家里|可惨嘞";

    public const string AKuAssaulted =
        "听说了吧，村尾那个叫阿苦那妮儿，昨天卖玉米的时候被村头那几个不三不四的给....|你小声点，不要命了|可惨嘞，听说人还没到医院就咽气了";

    public const string AKuMarriedRich =
        "阿苦那闺女嫁去城里了吧|听说傍上了个大款，那大款家女都和阿苦一样大了|可是要过好日子嘞";

    public const string AKuBeatenToDeath =
        "昨晚可吓死我嘞，阿苦那妮儿被活活打死了|可不是嘛，他爸都收人钱了他还敢跑|被打的时候听说一声都没叫，也没求饶，你说她什么时候那么硬气过阿";

    public const string AKuMarriedOff =
        "阿苦那闺女嫁去城里了吧|听说嫁给了个傻子|可不是嘛，他家大儿子终于娶上媳妇了";

    public const string WaLiAnTeGone =
        "最近常在村里晃悠的那个高个子不见了|是呢|看着是个外国人，可能回去了吧";
}
