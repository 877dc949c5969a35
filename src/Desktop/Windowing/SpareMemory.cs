using System.Runtime.InteropServices;

namespace Derevezir.Desktop;

/// <summary>
/// Hands back to the system the memory that a busy spell took and no longer uses. Skia, the graphics driver and the threads that
/// rasterise art free most of what they take, but the C library and the collector keep it resident until they are asked.
/// </summary>
internal static partial class SpareMemory
{
    private static bool _isMissing = !OperatingSystem.IsLinux();
    private static int _giving;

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
                if (!_isMissing)
                {
                    MallocTrim(0);
                }
            }
            catch (EntryPointNotFoundException)
            {
                _isMissing = true;
            }
            finally
            {
                Volatile.Write(ref _giving, 0);
            }
        });
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
