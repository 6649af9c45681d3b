/*
 * Pins down how listeners of one event are ordered, told apart and removed, and how a reset ends
 * both listeners and managers. Tests register callbacks that write to a shared list or raise a
 * counter, broadcast the event, and compare the result. The host-only driver is made before each
 * test and disposed after it.
 */
namespace Homeward.Tests;

/// <summary>The order and identity of listeners, and the life of a singleton.</summary>
public sealed class EventCenterTests : IDisposable
{
    private const TheEventType Event = TheEventType.NextDay;

    private readonly GameDriver host = GameDriver.HostOnly();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Argument_listeners_come_first_and_each_kind_runs_from_the_latest()
    {
        EventCenter.Register(Event, () => calls.Add("a"));
        EventCenter.Register(Event, args => calls.Add($"b{args[0]}"));
        EventCenter.Register(Event, () => calls.Add("c"));
        EventCenter.Register(Event, args => calls.Add($"d{args[0]}"));

        // With an argument both kinds run: d and b, the latest first, then c and a. The broadcast
        // without one reaches c and a alone.
        EventCenter.Broadcast(Event, 7);
        EventCenter.Broadcast(Event);

        Assert.Equal(["d7", "b7", "c", "a", "c", "a"], calls);
    }

    [Fact]
    public void A_listener_is_a_method_of_one_object_and_is_registered_once()
    {
        Counter first = new(), second = new();
        EventCenter.Register(Event, first.Raise);
        EventCenter.Register(Event, first.Raise);
        EventCenter.Register(Event, second.Raise);
        // The same method on another object is a different listener, so this removes nothing. The
        // first counter is registered twice but raised once, and the second hears both broadcasts.
        EventCenter.Remove(Event, new Counter().Raise);
        EventCenter.Broadcast(Event);
        EventCenter.Remove(Event, first.Raise);
        EventCenter.Broadcast(Event);
        EventCenter.Remove(Event, second.Raise);

        Assert.Equal((1, 2), (first.Count, second.Count));
        // Removing the last listener must also remove the event's entry, not leave an empty list
        // behind.
        Assert.Empty(EventCenter.eventDic);
    }

    [Fact]
    public void Listeners_may_leave_and_join_during_a_broadcast()
    {
        EventCenter.Register(Event, () => calls.Add("stays"));
        EventCenter.Register(Event, Leave);

        // Leave was registered last and so runs first. It removes itself and adds a listener, but
        // the running broadcast neither skips the remaining one nor calls the newcomer, which is
        // heard in the second broadcast.
        EventCenter.Broadcast(Event);
        EventCenter.Broadcast(Event);

        Assert.Equal(["leaves", "stays", "joined", "stays"], calls);

        void Leave()
        {
            calls.Add("leaves");
            EventCenter.Remove(Event, Leave);
            EventCenter.Register(Event, () => calls.Add("joined"));
        }
    }

    [Fact]
    public void A_manager_exists_once_until_the_game_is_reset()
    {
        var counter = Counter.Instance;
        EventCenter.Register(Event, counter.Raise);
        Assert.False(counter.initOk);
        counter.Init();
        Assert.True(Counter.Instance.initOk);

        // The reset drops the listeners along with the instances, so the old counter, still held
        // here, is not raised by the broadcast that follows.
        Singletons.ResetAll();
        EventCenter.Broadcast(Event);

        Assert.NotSame(counter, Counter.Instance);
        Assert.Equal(0, counter.Count);
    }

    /// <summary>A manager that counts the calls of its listener.</summary>
    private sealed class Counter : CommonInstance<Counter>
    {
        public int Count { get; private set; }

        public void Raise() => Count++;
    }
}
