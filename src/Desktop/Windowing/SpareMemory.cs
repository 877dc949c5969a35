using System.Runtime.InteropServices;

namespace Derevezir.Desktop;

/// <summary>
/// Hands back to the system the memory that a busy spell took and no longer uses. Skia, the graphics driver and the threads that
/// rasterise art free most of what they take, but the C library and the collector keep it resident until they are asked.
/// </summary>
internal static partial class SpareMemory
{
    private const int MmapThreshold = -3;

    // The driver's and Skia's larger buffers, mapped on their own, give their pages back as soon as they are freed.
    private const int LargeBlockBytes = 64 << 10;

    private static bool _isMissing = !OperatingSystem.IsLinux();
    private static int _giving;

    /// <summary>
    /// Keeps large blocks out of the C library's heaps. Otherwise the library raises this bound to the size of each large block
    /// that is freed, up to 32 MB, and the blocks that follow come to sit among small ones, where a trim cannot give them back.
    /// </summary>
    public static void MapLargeBlocksApart() => Call(() => SetMallocOption(MmapThreshold, LargeBlockBytes));

    /// <summary>On a worker thread, unless it is still doing so.</summary>
    public static void GiveBack()
    {
        if (Interlocked.Exchange(ref _giving, 1) == 1)
        {
            return;
        }

        Task.Run(() =>
        {
            try
            {
                // Also gives back the regions that the collection empties, where a collection of its own would keep them.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                Call(() => MallocTrim(0));
            }
            finally
            {
                Volatile.Write(ref _giving, 0);
            }
        });
    }

    private static void Call(Func<int> call)
    {
        if (_isMissing)
        {
            return;
        }

        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
