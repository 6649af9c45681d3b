namespace Homeward.Framework;

// Curves, distances and directions.
public static partial class CommonUtil
{
    private const float ArrivalDistance = 0.6f;

    // The canvas counts y downward.
    private static readonly Vector2 CanvasUp = -Vector2.UnitY;

    /// <summary>A point of the quadratic Bézier curve from p0 to p2 with the control point p1.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        GetBezierPoint(t, new Vector3(p0, 0), new Vector3(p1, 0), new Vector3(p2, 0)).AsVector2();

    public static Vector3 GetBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);

    /// <summary>Evenly spaced points of the curve, both ends included.</summary>
    public static Vector3[] GetBeizerList(Vector3 start, Vector3 control, Vector3 end, int segmentNum) =>
    [
        .. Enumerable.Range(0, segmentNum + 1)
            .Select(i => GetBezierPoint(i / (float)segmentNum, start, control, end)),
    ];

    /// <summary>Throws a node along an arc that bends upward.</summary>
    public static void LocalBezierMove(
        Node item, Vector2 start, Vector2 end, int resolution, float height, Action? cb, float time) =>
        MoveAlongArc(item, start, end, resolution, CanvasUp * height, cb, time);

    /// <summary>Throws a node along an arc that bends to the side of its way.</summary>
    public static void LocalBezierMove2(
        Node item, Vector2 start, Vector2 end, int resolution, float height, Action? cb, float time)
    {
        var way = start == end ? Vector2.Zero : Vector2.Normalize(end - start);
        MoveAlongArc(item, start, end, resolution, new Vector2(way.Y, -way.X) * height, cb, time);
    }

    public static float GetDistanceX(Node a, Node b) => Math.Abs(a.WorldPosition.X - b.WorldPosition.X);

    public static bool CheckIfArrive(Vector2 p1, Vector2 p2) => Vector2.Distance(p1, p2) < ArrivalDistance;

    public static float ManHattanDistance(Vector2 a, Vector2 b) => Vector2.Sum(Vector2.Abs(a - b));

    /// <summary>The square (PingFang) of the distance.</summary>
    public static float DistancePingFang(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static Vector2 FindNearbyPos(Vector2 source, float maxVal) =>
        source + new Vector2(RandomManager.Next(-maxVal, maxVal), RandomManager.Next(-maxVal, maxVal));

    public static Vector2 DirectionTypeToDirection(DirectionType direction) => direction switch
    {
        DirectionType.Left => new Vector2(-1, 0),
        DirectionType.Right => new Vector2(1, 0),
        DirectionType.Up => new Vector2(0, 1),
        DirectionType.Down => new Vector2(0, -1),
        _ => Vector2.Zero,
    };

    /// <summary>Whether a node's pivot lies strictly inside a view, by default the whole window.</summary>
    public static bool IsInView(Node item, Node? view = null)
    {
        var bounds = (view ?? Stage.Current.Canvas).WorldBounds;
        var point = item.WorldPosition;
        return bounds.Left < point.X && point.X < bounds.Right && bounds.Top < point.Y && point.Y < bounds.Bottom;
    }

    private static void MoveAlongArc(
        Node item, Vector2 start, Vector2 end, int resolution, Vector2 bend, Action? then, float seconds)
    {
        var control = ((start + end) / 2) + bend;
        var points = Enumerable.Range(1, resolution)
            .Select(i => CalculateCubicBezierPoint(i / (float)resolution, start, control, end));
        Tween.Shift(item, [start, .. points], seconds).Linear().OnComplete(then);
    }
}
