namespace Engine;

/// <summary>A value on its way from one state to another, slowing toward the end unless made linear.</summary>
public sealed class Tween
{
    private readonly object target;
    private readonly float duration;
    private readonly Action<float> apply;
    private Action? completed;
    private float elapsed;
    private bool linear;
    private bool ended;

    private Tween(object target, float duration, Action<float> apply) =>
        (this.target, this.duration, this.apply) = (target, duration, apply);

    /// <summary>Calls <paramref name="apply"/> every frame with the progress from 0 to 1.</summary>
    /// <param name="target">What <see cref="Stop"/> finds the tween by.</param>
    public static Tween Run(object target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        Stage.Current.Tweens.Add(tween);
        return tween;
    }

    public static Tween Value(object target, float from, float to, float seconds, Action<float> set) =>
        Run(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Count(object target, long from, long to, float seconds, Action<long> set) =>
        Run(target, seconds, t => set(from + (long)Math.Round((to - from) * (double)t)));

    public static Tween Fade(Node node, float alpha, float seconds) =>
        Value(node, node.Alpha, alpha, seconds, value => node.Alpha = value);

    public static Tween Scale(Node node, float scale, float seconds) =>
        Value(node, node.Scale.X, scale, seconds, value => node.Scale = new Vector2(value));

    public static Tween Move(Node node, Vector2 worldPosition, float seconds)
    {
        var from = node.WorldPosition;
        return Run(node, seconds, t => node.WorldPosition = Vector2.Lerp(from, worldPosition, t));
    }

    /// <summary>
    /// Moves the node's <see cref="Node.Offset"/> through <paramref name="points"/>, equally long on each leg.
    /// </summary>
    public static Tween Shift(Node node, IReadOnlyList<Vector2> points, float seconds) => Run(node, seconds, t =>
    {
        var along = t * (points.Count - 1);
        var leg = (int)along;
        node.Offset = Vector2.Lerp(points[leg], points[Math.Min(leg + 1, points.Count - 1)], along - leg);
    });

    /// <summary>Ends every tween of <paramref name="target"/> where it stands, without completing it.</summary>
    public static void Stop(object target) =>
        Stage.Current.Tweens.ForEach(tween => tween.ended |= tween.target == target);

    public Tween Linear()
    {
        linear = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    internal static void StepAll(List<Tween> tweens, float deltaTime)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Stage.Guard(deltaTime, tweens[i].Step);
        }

        tweens.RemoveAll(tween => tween.ended);
    }

    private void Step(float deltaTime)
    {
        ended |= target is Node { Destroyed: true };
        if (ended)
        {
            return;
        }

        elapsed += deltaTime;
        ended = elapsed >= duration;
        var t = ended ? 1 : elapsed / duration;
        apply(linear ? t : t * (2 - t));
        if (t >= 1)
        {
            completed?.Invoke();
        }
    }
}
