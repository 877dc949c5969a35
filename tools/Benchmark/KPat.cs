using System.ComponentModel;
using System.Diagnostics;

namespace Derevezir.Benchmark;

/// <summary>
/// KDE's patience game, the yardstick for resident memory: started on the same display, given time to settle, and measured
/// as the game is, by its resident set.
/// </summary>
internal static class KPat
{
    /// <summary>What KPat 22.12 from Debian held on this benchmark's display, for a machine that does not have it.</summary>
    public const double RecordedMegabytes = 179;

    private const string Program = "kpat";

    // Debian puts its games here, which a shell's path does not always hold.
    private static readonly string[] GameFolders = ["/usr/games"];

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan Level = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>KPat's resident memory once it has settled, or null where it is not installed.</summary>
    public static double? MeasureResidentMegabytes()
    {
        if (Find() is not { } program)
        {
            return null;
        }

        // A home of its own, so that every run finds KPat as a first start does and the player's own settings stay as they are.
        var home = Directory.CreateTempSubdirectory("kpat-");
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["HOME"] = home.FullName;
        start.Environment.Remove("XDG_CONFIG_HOME");
        start.Environment.Remove("XDG_DATA_HOME");
        start.Environment.Remove("XDG_CACHE_HOME");
        using var process = Start(start, home);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            return Settle(process) / MemorySuite.Megabyte;
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            // Not the wait without a limit, which waits for the end of its output too: a process that it started and left
            // behind may hold that open for as long as it lives.
            process.WaitForExit(Patience);
            home.Delete(recursive: true);
        }
    }

    private static Process Start(ProcessStartInfo start, DirectoryInfo home)
    {
        try
        {
            return Process.Start(start) ?? throw new LaunchException($"{start.FileName} did not start.");
        }
        catch (Win32Exception problem)
        {
            home.Delete(recursive: true);
            throw new LaunchException($"{start.FileName} did not start: {problem.Message}", problem);
        }
    }

    private static string? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Concat(GameFolders)
            .Select(folder => Path.Combine(folder, Program))
            .FirstOrDefault(File.Exists);

    // Settled once its resident set has stayed within a megabyte for three seconds.
    private static long Settle(Process process)
    {
        var watch = Stopwatch.StartNew();
        var (level, since) = (0L, TimeSpan.Zero);
        while (watch.Elapsed < Patience)
        {
            if (process.WaitForExit(Poll))
            {
                throw new LaunchException($"KPat ended by itself, with exit code {process.ExitCode}.");
            }

            process.Refresh();
            var resident = process.WorkingSet64;
            if (Math.Abs(resident - level) > MemorySuite.Megabyte)
            {
                (level, since) = (resident, watch.Elapsed);
            }
            else if (watch.Elapsed - since >= Level)
            {
                return resident;
            }
        }

        return level;
    }
}
