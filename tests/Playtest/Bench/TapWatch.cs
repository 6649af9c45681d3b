using System.Diagnostics;
using Homeward.Desktop;

namespace Homeward.Playtest;

/// <summary>Times each tap from the press to the frame on screen.</summary>
/// <remarks>
/// A tap may start a fade or an animation whose real work comes later, so every frame up to the next tap counts as
/// its frame too, and the slowest stands for it.
/// </remarks>
/// <param name="inRealTime">Lets a frame last as long as the game is told it does, as it would for a player.</param>
internal sealed class TapWatch(FrameLoop loop, bool inRealTime)
{
    private const int TapsDescribed = 8;

    /// <summary>Seconds between the taps of the most impatient player.</summary>
    private const float QuickestRepeat = 0.1f;

    private readonly List<(double Time, bool First, string Screens)> taps = [];
    private readonly HashSet<object> seen = [];
    private long? pressed;

    public Timings All => new(taps.Select(tap => tap.Time));

    public void BeginTap()
    {
        Pass(QuickestRepeat);
        taps.Add((0, false, ""));
        pressed = Stopwatch.GetTimestamp();
    }

    public void Frame(float seconds)
    {
        Pass(pressed is null ? seconds : 0);
        var start = pressed ?? Stopwatch.GetTimestamp();
        loop.Frame(seconds);
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        pressed = null;

        var known = seen.Count;
        var panels = Panels.panelList.ConvertAll(panel => panel.GetType().Name);
        seen.UnionWith(panels);
        seen.UnionWith(
            Stage.Current.Canvas.Descendants(activeOnly: true)
                .OfType<Image>()
                .Select(image => image.Sprite)
                .OfType<Sprite>());
        if (taps is [.., var tap])
        {
            var screens = time > tap.Time ? string.Join(", ", panels.TakeLast(3)) : tap.Screens;
            taps[^1] = (Math.Max(time, tap.Time), tap.First || seen.Count > known, screens);
        }
    }

    /// <summary>
    /// A percentile hides the worst cases, so they are named, with how much of the game the taps have seen.
    /// </summary>
    public string Describe()
    {
        var firsts = new Timings(taps.Where(tap => tap.First).Select(tap => tap.Time));
        var screens = seen.OfType<string>().Count();
        var backdrops = seen.OfType<Sprite>().Count(sprite => sprite.Size == Canvas.DesignSize);
        string[] lines =
        [
            $"{taps.Count} taps through {screens} screens and {backdrops} backdrops: median {All.Median:0.0} ms",
            $"{taps.Count(tap => tap.First)} taps showed a screen or picture for the first time: "
                + $"median {firsts.Median:0.0} ms",
            .. taps.OrderByDescending(tap => tap.Time).Take(TapsDescribed)
                .Select(tap => $"tap {tap.Time:0.0} ms: {tap.Screens}"),
        ];
        return string.Join(Environment.NewLine, lines);
    }

    private void Pass(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(inRealTime ? seconds : 0));
}
