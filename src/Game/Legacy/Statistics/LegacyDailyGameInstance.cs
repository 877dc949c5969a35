/*
 * Carries the daily solve-time buckets and the two latest dates between the previous app's archive
 * and today's models. Load reads the archive from the local store through LegacyArchive. To write
 * one, the two update methods fill an instance, in either order, and ToBoost encodes it; without
 * buckets it gives no archive.
 */
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The previous app's daily wins by solve time, and the days on which a daily game was last started and won.</summary>
public sealed class LegacyDailyGameInstance
{
    public const string StorageKey = "DailyGameDataInstance.sav";

    public StatsItem<int[]>? MinuteBuckets { get; set; }
    public Option<YearMonthDay> MostRecentlyStartedGameDate { get; set; }
    public Option<YearMonthDay> MostRecentlyWonGameDate { get; set; }

    public static Option<LegacyDailyGameInstance> Load() => FromBoost(GetData());

    public static Option<byte[]> GetData() => LegacyAndroid.GetPrefFromLocalStore(StorageKey);

    public static Option<LegacyDailyGameInstance> FromBoost(Option<byte[]> data) =>
        LegacyArchive.Read<LegacyDailyGameInstance>(data, Legacy.Library.Legacy_DailyGameInstance_BoostToJson);

    public bool HasNullValuesFromVersionZero() => MinuteBuckets is null;

    /// <summary>
    /// The buckets are the only item tested, so there is no partly filled state to report and none
    /// is given without a log entry.
    /// </summary>
    public Option<byte[]> ToBoost() => HasNullValuesFromVersionZero()
        ? Option.None
        : LegacyArchive.Write(this, Legacy.Library.Legacy_DailyGameInstance_JsonToBoost);

    public void UpdateFromStatsModel(StatsModel statsModel) => MinuteBuckets = statsModel.DailyGameWinsByMinuteStats.Clone();

    public void UpdateFromDailyGameDataModel(DailyGameDataModel dailyGameDataModel)
    {
        MostRecentlyStartedGameDate = Latest(record => record.GetStartedDate());
        MostRecentlyWonGameDate = Latest(record => record.GetDateWon());

        // Games without the date are dropped, and none is given when no game is left. The maximum
        // is taken before the conversion because YearMonthDay defines no order. Wins on the 3rd,
        // 9th and 5th of a month give the 9th.
        Option<YearMonthDay> Latest(Func<DailyPuzzleMetaData, Option<QSDate>> date) =>
            dailyGameDataModel.MetaData.Values.FilterMap(date).ToList().MaxOrNone().Map(YearMonthDay.FromQSDate);
    }

    /// <summary>A date as the previous app wrote it.</summary>
    public readonly record struct YearMonthDay(
        [property: JsonProperty("year")] int Year,
        [property: JsonProperty("month")] int Month,
        [property: JsonProperty("day")] int Day)
    {
        public static YearMonthDay FromQSDate(QSDate date) => new(date.Year, date.Month, date.Day);

        public QSDate ToQSDate() => QSDate.FromYearMonthDay(Year, Month, Day);

        /// <summary>
        /// Midnight local time. Numbers that form no date, such as month 13, are accepted by the
        /// record and throw only here.
        /// </summary>
        public DateTime ToDateTime() => new(Year, Month, Day, 0, 0, 0, DateTimeKind.Local);
    }
}
