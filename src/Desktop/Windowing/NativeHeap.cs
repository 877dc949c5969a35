using System.Runtime.InteropServices;

namespace Derevezir.Desktop;

/// <summary>
/// Hands back to the system the pages that the C library's heaps hold free. Skia, the graphics driver and the threads that
/// rasterise art free most of what a busy spell takes, but the C library keeps it resident until it is asked.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _isMissing = !OperatingSystem.IsLinux();
    private static int _trimming;

    /// <summary>Trims on a worker thread, unless a trim is still running or the C library has no such call.</summary>
    public static void Trim()
    {
        if (_isMissing || Interlocked.Exchange(ref _trimming, 1) == 1)
        {
            return;
        }

        Task.Run(() =>
        {
            try
            {
                MallocTrim(0);
            }
            catch (EntryPointNotFoundException)
            {
                _isMissing = true;
            }
            finally
            {
                Volatile.Write(ref _trimming, 0);
            }
        });
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
