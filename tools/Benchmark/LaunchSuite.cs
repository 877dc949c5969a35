namespace Derevezir.Benchmark;

/// <summary>Times the published game from the outside, in turns with the bare loop, from its start to its first frame.</summary>
internal static class LaunchSuite
{
    private const string GameVariable = "DEREVEZIR_PUBLISHED";
    private const int Launches = 7;
    private const double MostTimesBare = 1.5;

    public static IEnumerable<Row> Run()
    {
        var program = Environment.GetEnvironmentVariable(GameVariable)
            ?? throw new LaunchException($"{GameVariable} does not name the published game. Use tools/Benchmark/run.");
        var data = Directory.CreateTempSubdirectory("derevezir-");
        var (bare, game) = (new Timings(), new Timings());
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(FirstFrameOf(Launch.OfBareLoop()));
            game.Add(FirstFrameOf(Launch.OfGame(program, data.FullName)));
        }

        data.Delete(recursive: true);
        yield return new("Launch to first frame: the bare loop", $"{bare}");
        yield return new("Launch to first frame: the published game", $"{game}", game.MedianAtMost(bare.Median * MostTimesBare));
    }

    private static TimeSpan FirstFrameOf(Launch launch)
    {
        using (launch)
        {
            return launch.FirstFrame;
        }
    }
}
