/*
 * Checks the order in which the pool hands objects out again, which returned objects it refuses,
 * and when it destroys idle ones. Tests take and return nodes through two small helpers and let
 * time pass in long frames, since the pool does its clearing as frames go by. Sameness of nodes is
 * the evidence: a reused node is the very object returned before.
 */
namespace Homeward.Tests;

/// <summary>What the object pool hands out again, and what it destroys.</summary>
public sealed class PoolTests : IDisposable
{
    private const ObjectPoolSingle Kind = ObjectPoolSingle.AudioClipView;

    private readonly GameDriver game = GameDriver.Bare();

    private static ObjectPoolManager Pool => ObjectPoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Objects_come_back_oldest_first_and_once_each_unless_they_were_destroyed()
    {
        var (first, second, third) = (Take(), Take(), Take());
        // The second node is returned twice but queued once, ahead of the first. The third is
        // destroyed while it waits, so the third take must give a new node.
        Return(second, first, second, third);
        third.Destroy();

        Assert.Equal([second, first], [Take(), Take()]);
        Assert.DoesNotContain(Take(), (Node[])[first, second, third]);
        Assert.True(first.Active);
    }

    [Fact]
    public void An_object_goes_back_each_time_it_is_handed_out_but_not_once_it_is_set_aside()
    {
        var reused = Take();
        Return(reused);
        Assert.Same(reused, Take());
        // A second return is accepted because the node was handed out in between; the guard
        // against double returns must be lifted on each handout.
        Return(reused);
        Assert.Same(reused, Take());

        var waiting = Enumerable.Range(0, 101).Select(_ => Take()).ToArray();
        Return(waiting);
        game.Frame(2);
        // The oldest of the 101 has been set aside for destruction by now. Taking it back into the
        // queue would hand out a node that is about to be destroyed.
        Return(waiting[0]);

        Assert.DoesNotContain(waiting[0], Enumerable.Range(0, 101).Select(_ => Take()));
    }

    [Fact]
    public void Objects_that_waited_over_a_minute_are_destroyed_one_to_a_pass()
    {
        Node[] waiting = [Take(), Take(), Take()];
        Return(waiting);

        // The running times are 60, 63, 64 and 64.3 seconds. Nothing goes at exactly 60, one node
        // at 63, none at 64 and the next at 64.3, so a frame does not always bring a pass.
        var destroyed = Array.ConvertAll([60, 3, 1, 0.3f], seconds =>
        {
            game.Frame(seconds);
            return waiting.Count(node => node.Destroyed);
        });

        Assert.Equal([0, 1, 1, 2], destroyed);
    }

    [Fact]
    public void The_oldest_of_more_than_a_hundred_is_set_aside_to_be_destroyed()
    {
        var waiting = Enumerable.Range(0, 101).Select(_ => Take()).ToArray();
        Return(waiting);

        game.Frame(2);
        Assert.Same(waiting[1], Take());
        // Being set aside ends reuse at once, but the node lives on until the later frame.
        Assert.False(waiting[0].Destroyed);

        game.Frame(60);
        Assert.True(waiting[0].Destroyed);
    }

    [Fact]
    public void What_is_missing_is_logged_and_gives_nothing()
    {
        Assert.Null(Pool.GetObjcectFromPool(Kind, "UIPanel/Nothing", isTemp: true));
        Assert.Null(ResourceManager.Instance.GetObj<Sprite>("BaseUI/nothing"));
        Pool.DisappearObjectToPool(Kind, null, isTempObj: true);

        // The missing panel and the null node each leave an error; the missing sprite adds none.
        Assert.Equal(["找不到名字为UIPanel/Nothing的物体", "exist null pool obj!"], game.Errors);
    }

    private static Node Take() => Pool.GetObjcectFromPool(Kind, ConstantVal.GetPanelPath($"{Kind}"), isTemp: true)!;

    private static void Return(params Node[] nodes) =>
        Array.ForEach(nodes, node => Pool.DisappearObjectToPool(Kind, node, isTempObj: true));
}
