/*
 * Turns text keyframes into a node's property value at a given time. Setting Keys parses the text
 * into an array; Apply finds the key in force, then loads its sprite or eases toward the next
 * key's number and passes that to Set. Values stay text until then, since a key may name a sprite.
 */
using System.Globalization;

namespace Engine;

/// <summary>The keyframes of one property of one node.</summary>
public sealed class Track
{
    private (float Time, string Value)[] keys = [];

    /// <summary>The name of a node below the animator.</summary>
    public string Target { get; set; } = "";

    public TrackProperty Property { get; set; }

    /// <summary>Pairs of seconds and value in rising time, as in "0:0 0.5:12 1:0".</summary>
    public string Keys
    {
        set => keys = [.. value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ReadKey)];
    }

    internal void Apply(Node node, float time)
    {
        // Before the first key the search gives -1, raised to 0, so at least one key must exist.
        // Of keys with equal times the last wins.
        var index = Math.Max(Array.FindLastIndex(keys, key => key.Time <= time), 0);
        if (Property == TrackProperty.Sprite)
        {
            ((Image)node).Sprite = Assets.Load<Sprite>(keys[index].Value);
            return;
        }

        var (from, to) = (keys[index], keys[Math.Min(index + 1, keys.Length - 1)]);
        // Past the last key both ends coincide, so t is 0 and nothing divides by zero. With "0:0
        // 0.5:12", time 0.125 gives t = 0.25, eased to 0.15625, hence 1.875.
        var t = to.Time > from.Time ? Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1) : 0;
        Set(node, float.Lerp(Number(from.Value), Number(to.Value), t * t * (3 - 2 * t)));
    }

    private static (float, string) ReadKey(string text) =>
        text.Split(':') is [var time, var value]
            ? (Number(time), value)
            : throw new FormatException($"\"{text}\" is no keyframe.");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Set(Node node, float value)
    {
        switch (Property)
        {
            case TrackProperty.X:
                node.Offset = node.Offset with { X = value };
                break;
            case TrackProperty.Y:
                node.Offset = node.Offset with { Y = value };
                break;
            case TrackProperty.Rotation:
                node.Rotation = value;
                break;
            case TrackProperty.Scale:
                node.Scale = new Vector2(value);
                break;
            case TrackProperty.Alpha:
                node.Alpha = value;
                break;
        }
    }
}
