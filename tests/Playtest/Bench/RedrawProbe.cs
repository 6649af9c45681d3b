/*
 * Finds the gallery scenes that are slowest to redraw and answers with their times. Run surveys
 * every shot with a few frames, keeps the five with the highest median and measures those again at
 * length. Measure arranges one scene in the shared window and times it in turns with a plain
 * picture copy, so each scene has a floor of its own.
 */
using System.Reflection;
using Homeward.Desktop;

namespace Homeward.Playtest;

/// <summary>Redraws every scene of the gallery in the window, and the slowest of them many times more.</summary>
internal static class RedrawProbe
{
    private const int SurveyFrames = 30;
    private const int Finalists = 5;
    /// <summary>
    /// Measure adds whole stretches, so a count that is no multiple of Stretch is rounded up: 40
    /// would give 60 samples.
    /// </summary>
    private const int FinalFrames = 600;

    /// <summary>
    /// Floor and scene take turns in stretches, so that both meet the same load and neither a cold cache.
    /// </summary>
    private const int Stretch = 30;

    public static void Run(int seed)
    {
        using var window = new GameWindow();
        window.Resize(Bench.Width, Bench.Height);
        var finalists = Gallery.Shots
            .OrderByDescending(shot => Measure(shot, SurveyFrames).Scene.Median)
            .Take(Finalists)
            .ToList();
        var results = finalists.ConvertAll(shot => Measure(shot, FinalFrames));
        foreach (var (shot, (scene, copy)) in finalists.Zip(results))
        {
            Console.Error.WriteLine(
                $"redraw {shot.Name}: median {scene.Median:0.00} ms, 99th {scene.Tail:0.00}, floor {copy.Median:0.00}");
        }

        // The two may be different scenes: one is chosen by its ratio to its own floor, the other
        // by its tail in milliseconds alone.
        var slowest = results.MaxBy(result => result.Scene.Median / result.Copy.Median);
        var mostUneven = results.MaxBy(result => result.Scene.Tail);
        Bench.Answer(slowest.Scene.Median, mostUneven.Scene.Tail, slowest.Copy.Median, mostUneven.Copy.Tail);

        (Timings Scene, Timings Copy) Measure(MethodInfo shot, int frames)
        {
            using var game = GameDriver.AtStart(seed);
            Gallery.Arrange(shot, game);
            var loop = new FrameLoop(window, game.Stage, speaker: null);
            using var picture = new CopiedPicture(window);
            // This frame goes untimed, which keeps the work of a first drawing out of the samples.
            loop.Frame(0);

            var (scene, copy) = (new Timings(), new Timings());
            for (var done = 0; done < frames; done += Stretch)
            {
                Repeat(copy, picture.Show);
                Repeat(scene, () => Redraw(window, loop));
            }

            return (scene, copy);
        }
    }

    private static void Redraw(GameWindow window, FrameLoop loop)
    {
        window.Invalidate();
        // A frame that reports false must not count as a quick one, so it ends the probe.
        if (!loop.Frame(0))
        {
            throw new InvalidOperationException("The window is not showing.");
        }
    }

    private static void Repeat(Timings timings, Action frame)
    {
        for (var i = 0; i < Stretch; i++)
        {
            timings.Add(Timings.Of(frame));
        }
    }
}
