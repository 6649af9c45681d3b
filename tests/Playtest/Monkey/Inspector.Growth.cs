namespace Homeward.Playtest;

// Leaks. A node can pile up on the canvas, inside a pooled object or in the pool itself; a listener, on the bus.
internal sealed partial class Inspector
{
    private readonly Dictionary<string, int> pooledSizes = [];
    private readonly HashSet<Node> measuredInPool = [];
    private (int Nodes, int Listeners)? atStart;

    /// <summary>How often the bare start screen was compared with its first showing.</summary>
    public int Censuses { get; private set; }

    private static Node Pool => ObjectPoolManager.Instance.Node;

    private static IEnumerable<Delegate> Listeners =>
    [
        .. EventCenter.eventDic.Values.SelectMany(list => list),
        .. EventCenter.eventDicWithParam.Values.SelectMany(list => list),
    ];

    /// <summary>Waits for as long as the pool keeps shrinking; no pooled object or sound may be left then.</summary>
    public void CheckAtRest()
    {
        for (var before = int.MaxValue; Pool.Children.Count < before;)
        {
            before = Pool.Children.Count;
            game.Advance(seconds: 150, frameTime: 1.25f);
        }

        Require(Pool.Children.Count == 0, $"The pool never lets go of {Pool.Children.FirstOrDefault()}.");
        var stray = game.Stage.Root.Children.FirstOrDefault(node => node.GetComponent<ViewBase>() is not null);
        Require(stray is null, $"{stray} never closes.");
    }

    private void CheckGrowth()
    {
        CheckClosedViews();
        if (Open.Where(panel => panel is not TongZhiPanel { Singles: [] }).ToList() is [StartPanel start])
        {
            TakeCensus(start);
        }
    }

    private void CheckClosedViews()
    {
        var closed = Listeners.Select(listener => listener.Target).OfType<ViewBase>()
            .FirstOrDefault(view => view.Destroyed || view.Node.Ancestors().Contains(Pool));
        Require(closed is null, $"A closed {closed?.GetType().Name} still listens.");

        measuredInPool.RemoveWhere(node => node.Parent != Pool);
        foreach (var node in Pool.Children.Where(measuredInPool.Add))
        {
            var size = node.Descendants().Count();
            pooledSizes.TryAdd(node.Name, size);
            var first = pooledSizes[node.Name];
            Require(size <= first, $"{node.Name} went to the pool with {size} nodes, and at first with {first}.");
        }
    }

    private void TakeCensus(StartPanel start)
    {
        // The coins show only when there are some, the toasts' screen stays from the first toast on,
        // and sounds ring out.
        Component[] passing =
            [.. start.Singles, .. Open.OfType<TongZhiPanel>(), .. game.Views<AudioClipView>(game.Stage.Root)];
        var optional = passing.SelectMany(view => view.Node.Descendants()).ToHashSet();
        var nodes = game.Stage.Canvas.Descendants().Count(node => !optional.Contains(node));
        var listeners = Listeners.Count(
            listener => listener.Target is not Component view || !optional.Contains(view.Node));
        atStart ??= (nodes, listeners);
        Require(atStart == (nodes, listeners), $"Nodes and listeners went from {atStart} to {(nodes, listeners)}.");
        Censuses++;
    }
}
