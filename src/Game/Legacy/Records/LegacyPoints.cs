namespace Derevezir.Game;

/// <summary>The previous app's running total under standard scoring. The leaderboard takes the statistics' total instead.</summary>
public sealed record LegacyPoints(int StandardCumulativeScore)
{
    public const string Filename = "points";

    public static Option<LegacyPoints> Load() =>
        LegacyData.GetData(Filename).Map(text => new LegacyPoints(Legacy.Library.Legacy_Points_GetStandardCumulative(text)));
}
