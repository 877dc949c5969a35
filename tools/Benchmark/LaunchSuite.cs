/*
 * Weighs the published folder, then launches the bare loop and the game in turn, seven times each,
 * and holds the game's median to 1.5 times the bare loop's. Rows are yielded lazily, so the
 * folder's row is out before the first launch.
 */
namespace Derevezir.Benchmark;

/// <summary>Times the published game from the outside, in turns with the bare loop, from its start to its first frame.</summary>
internal static class LaunchSuite
{
    private const string GameVariable = "DEREVEZIR_PUBLISHED";
    private const int Launches = 7;
    private const double MostTimesBare = 1.5;
    private const double MostFolderMegabytes = 80;

    public static IEnumerable<Row> Run()
    {
        var program = Environment.GetEnvironmentVariable(GameVariable)
            ?? throw new LaunchException($"{GameVariable} does not name the published game. Use tools/Benchmark/run.");
        yield return FolderOf(program);
        var data = Directory.CreateTempSubdirectory("derevezir-");
        var (bare, game) = (new Timings(), new Timings());
        // Taking turns spreads a change in the machine's load over both sets of timings.
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(FirstFrameOf(Launch.OfBareLoop()));
            game.Add(FirstFrameOf(Launch.OfGame(program, data.FullName)));
        }

        data.Delete(recursive: true);
        yield return new("Launch to first frame: the bare loop", $"{bare}");
        yield return new("Launch to first frame: the published game", $"{game}", game.MedianAtMost(bare.Median * MostTimesBare));
    }

    private static Row FolderOf(string program)
    {
        // The full path comes first because a plain file name has an empty directory part, which
        // DirectoryInfo refuses.
        var folder = new DirectoryInfo(Path.GetDirectoryName(Path.GetFullPath(program)) ?? ".");
        var megabytes = folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) / MemorySuite.Megabyte;
        return new("The published folder", $"{megabytes:0.0} MB", Goal.AtMost(megabytes, MostFolderMegabytes, " MB"));
    }

    private static TimeSpan FirstFrameOf(Launch launch)
    {
        // Leaving the block kills the process, which clears the display for the next launch.
        using (launch)
        {
            return launch.FirstFrame;
        }
    }
}
