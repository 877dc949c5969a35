using System.Text.RegularExpressions;

namespace Derevezir.Benchmark;

/// <summary>
/// The processor time that each kind of thread of this process has used, from the scheduler's own count in nanoseconds: the
/// rasteriser's threads, say, summed under one name whatever their number.
/// </summary>
internal sealed partial class ThreadTimes
{
    private const string Tasks = "/proc/self/task";
    private const double LeastPercent = 0.01;

    private readonly Dictionary<int, (string Kind, long Nanoseconds)> _threads;

    private ThreadTimes(Dictionary<int, (string, long)> threads) => _threads = threads;

    public static bool AreCounted => Directory.Exists(Tasks);

    public static ThreadTimes Now()
    {
        var threads = new Dictionary<int, (string, long)>();
        if (!AreCounted)
        {
            return new(threads);
        }

        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                var id = int.Parse(Path.GetFileName(task));
                var kind = id == Environment.ProcessId ? "main" : Numbering().Replace(File.ReadAllText(Path.Combine(task, "comm")).Trim(), "");
                var nanoseconds = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0]);
                threads[id] = (kind, nanoseconds);
            }
            catch (IOException)
            {
                // The thread ended while it was being read.
            }
        }

        return new(threads);
    }

    /// <summary>The kinds that took at least a hundredth of a percent of a core since <paramref name="earlier"/>, largest first.</summary>
    public string Since(ThreadTimes earlier, TimeSpan wall)
    {
        var kinds = _threads
            .Select(thread => (thread.Value.Kind, Used: thread.Value.Nanoseconds - earlier._threads.GetValueOrDefault(thread.Key).Nanoseconds))
            .GroupBy(thread => thread.Kind, thread => thread.Used)
            .Select(kind => (Name: kind.Key, Percent: 100 * kind.Sum() / wall.TotalNanoseconds))
            .Where(kind => kind.Percent >= LeastPercent)
            .OrderByDescending(kind => kind.Percent);
        return string.Join(", ", kinds.Select(kind => $"{kind.Name} {kind.Percent:0.00}"));
    }

    // Pools number their threads: "llvmpipe-3" is one of the rasteriser's.
    [GeneratedRegex(@"[-:]?\d+$")]
    private static partial Regex Numbering();
}
