namespace Derevezir.Game;

/// <summary>The daily wins and dates of a <see cref="LegacyData_V1"/>; declared so that such a file is recognised.</summary>
public sealed record LegacyDailyGameInstance_V1(
    List<int>? MinuteBuckets, Option<DateTime> MostRecentlyStartedGameDate, Option<DateTime> MostRecentlyWonGameDate);
