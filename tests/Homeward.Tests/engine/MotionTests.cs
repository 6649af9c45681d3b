/*
 * Drives tweens and routines by hand with Stage.Step, which advances time by the given seconds, so
 * that nothing depends on the real clock. Callbacks and routines write to the shared list of
 * steps, and the tests compare its content or length after each frame. Count supplies the routine,
 * and Actor runs a test's code at the moment a component starts.
 */
namespace Homeward.Tests;

/// <summary>Tweens and routines, from their start to their end or failure.</summary>
public sealed class MotionTests : StageFixture
{
    private readonly List<string> steps = [];

    [Fact]
    public void A_tween_ends_exactly_on_its_value_and_completes_once()
    {
        var count = 0L;
        Tween.Count(this, 0, 1L << 40, seconds: 1, value => count = value).Linear().OnComplete(() => steps.Add("done"));

        // A quarter of the time gives a quarter of 2^40, which is 2^38. The later steps run far
        // past the end, the second of them to show that completion is not repeated.
        Stage.Step(0.25f);
        Assert.Equal(1L << 38, count);
        Stage.Step(5);
        Stage.Step(5);

        Assert.Equal(1L << 40, count);
        Assert.Equal(["done"], steps);
    }

    [Fact]
    public void A_tween_that_is_stopped_or_loses_its_node_never_completes()
    {
        Node[] nodes =
        [
            Show(new Node { Name = "stopped" }),
            Show(new Node { Name = "destroyed" }),
            Show(new Node { Name = "kept" }),
        ];
        Array.ForEach(nodes, node => Tween.Fade(node, 0, seconds: 1).Linear().OnComplete(() => steps.Add(node.Name)));
        Stage.Step(0.5f);

        Tween.Stop(nodes[0]);
        nodes[1].Destroy();
        Stage.Step(1);

        // The first two stay at the 0.5 they had reached after half the time; the third fades on
        // to 0.
        Assert.Equal([0.5f, 0.5f, 0], nodes.Select(node => node.Alpha));
        Assert.Equal(["kept"], steps);
    }

    [Fact]
    public void A_routine_started_within_a_frame_goes_on_in_later_frames_as_its_waits_end()
    {
        var reply = new TaskCompletionSource();
        var actor = Show(new Node()).AddComponent<Actor>();
        actor.Starting = () => actor.StartRoutine(Count(Wait.NextFrame, Wait.Seconds(1), Wait.For(reply.Task)));

        // ToList runs the five frames now, before the reply is given. Frame 1 starts the routine,
        // frame 2 ends the first wait, and frame 4 ends the second after two halves of a second.
        // The count then stays at 3 until the task is done.
        var reached = Enumerable.Range(0, 5).Select(_ => StepsAfter(0.5f)).ToList();
        reply.SetResult();

        Assert.Equal([1, 2, 2, 3, 3, 4], [.. reached, StepsAfter(0)]);
    }

    [Fact]
    public void A_routine_ends_with_its_node_even_when_the_pool_hands_that_out_again_at_once()
    {
        var screen = Show(new Node());
        screen.Add(new Node()).AddComponent<Actor>().StartRoutine(Count(Wait.Seconds(1)));

        screen.Active = false;
        screen.Active = true;

        // The one step dates from before the node was switched off. Two seconds outlast the wait,
        // so a surviving routine would have added "end".
        Assert.Equal(1, StepsAfter(2));
    }

    [Fact]
    public void A_failing_step_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        Show(new Node()).AddComponent<Actor>().Starting = () => throw new InvalidOperationException("broken");
        Show(new Node()).AddComponent<Actor>().StartRoutine(Count(Wait.NextFrame));

        // The second actor's routine took its first step when it was started and ends in the frame
        // in which the first actor throws.
        Assert.Equal(2, StepsAfter(0));
        // With (?s) the dot also matches line breaks, so the message and the stack entry may be on
        // different lines of one log entry.
        Assert.Matches("(?s)broken.*OnStart", Assert.Single(Driver.LogLines));
    }

    private int StepsAfter(float seconds)
    {
        Stage.Step(seconds);
        return steps.Count;
    }

    /// <summary>
    /// Runs lazily: it notes a step before each wait and "end" after the last, so n waits lead to n
    /// + 1 entries.
    /// </summary>
    private IEnumerable<Wait> Count(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            steps.Add("step");
            yield return wait;
        }

        steps.Add("end");
    }

    /// <summary>A component that does at its start what the test says.</summary>
    private sealed class Actor : Component
    {
        public Action? Starting { get; set; }

        protected override void OnStart() => Starting?.Invoke();
    }
}
