using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Homeward.Playtest;

/// <summary>
/// Spreads jobs over child processes, since the managers are singletons and one process holds one game.
/// </summary>
/// <remarks>A child reads a job from each line of its input and answers with a line, both in JSON.</remarks>
internal static class Workers
{
    public const string CommandName = "worker";

    private const string MemoryFolder = "/dev/shm";

    /// <summary>Runs the static method <paramref name="work"/> on every job; the results keep their order.</summary>
    public static TResult[] Map<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<TJob, TResult> work, Options options)
    {
        var processes = Math.Min(options.Number("processes", Environment.ProcessorCount), jobs.Count);
        if (processes <= 1)
        {
            return [.. jobs.Select(work)];
        }

        var results = new TResult[jobs.Count];
        var waiting = new ConcurrentQueue<(int, TJob)>(jobs.Index());
        Task.WaitAll(Enumerable.Range(0, processes).Select(_ => Task.Run(KeepOneBusy)));
        return results;

        async Task KeepOneBusy()
        {
            using var child = Start(work.Method);
            using var input = child.StandardInput;
            while (waiting.TryDequeue(out var next))
            {
                var (index, job) = next;
                await input.WriteLineAsync(JsonSerializer.Serialize(job));
                var answer = await child.StandardOutput.ReadLineAsync()
                    ?? throw new InvalidOperationException($"A worker died on {job}.");
                results[index] = JsonSerializer.Deserialize<TResult>(answer)!;
            }
        }
    }

    /// <summary>The child's side: serves jobs until its input ends.</summary>
    public static bool Serve(Options options)
    {
        var work = Type.GetType(options.Text("type")!, throwOnError: true)!
            .GetMethod(options.Text("method")!, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!;

        // Whatever the work prints must not be taken for an answer.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } line)
        {
            var job = JsonSerializer.Deserialize(line, work.GetParameters()[0].ParameterType);
            answers.WriteLine(JsonSerializer.Serialize(work.Invoke(null, [job])));
        }

        return true;
    }

    private static Process Start(MethodInfo work)
    {
        string[] arguments = [CommandName, "--type", work.DeclaringType!.FullName!, "--method", work.Name];
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Workers).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // Every core has a game to play, so none is free for background collection or for profiling the code.
        start.Environment["DOTNET_gcConcurrent"] = start.Environment["DOTNET_TieredPGO"] = "0";

        // A run saves hundreds of times, and would spend a quarter of its time waiting for a disk.
        if (Directory.Exists(MemoryFolder))
        {
            start.Environment["TMPDIR"] = MemoryFolder;
        }

        return Process.Start(start)!;
    }
}
