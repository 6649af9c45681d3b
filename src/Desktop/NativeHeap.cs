using System.Runtime.InteropServices;

namespace Homeward.Desktop;

/// <summary>Keeps the C library on Linux from hoarding the memory of pictures that have been dropped.</summary>
/// <remarks>Left alone, it gives every thread a heap of its own and lets each grow: 40 MB more, and creeping.</remarks>
internal static partial class NativeHeap
{
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);
    private static readonly Timer Trimmer = new(_ => ReturnFreePages(keep: 0));

    private enum Option
    {
        TrimThreshold = -1,
        MapThreshold = -3,
        MostArenas = -8,
    }

    public static void KeepCompact()
    {
        // Only glibc has these options, and only it has this name.
        if (NativeLibrary.TryLoad("libc.so.6", out _))
        {
            Set(Option.MostArenas, 1);
            Set(Option.MapThreshold, 512 << 10);
            Set(Option.TrimThreshold, 4 << 20);
            Trimmer.Change(TrimInterval, TrimInterval);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial void Set(Option option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial void ReturnFreePages(nuint keep);
}
