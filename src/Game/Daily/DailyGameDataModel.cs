/*
 * Stores the daily challenge's state as JSON in two generations: the OBSOLETE_ properties hold the
 * old date-times, and the others hold time-zone-free dates. After loading, MigrateToLatestVersion
 * fills the new properties from the old ones when the version is behind. Merge combines two copies
 * into a new model, record by record, without writing to the record table of either. The rest of
 * the game reaches records through RecordOf and Store, which share one key format.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The daily challenge's saved records, one for each date opened, and its streak bookkeeping.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyGameDataModel
{
    /// <summary>
    /// Also stamped on each record by DailyPuzzleMetaData. Raising it sends version 1 saves through
    /// MigrateToLatestVersion again, where CurrentDailyGameDate is overwritten from its old
    /// property.
    /// </summary>
    public const int LatestVersion = 1;

    /// <summary>
    /// Zero when the save has no version, which is what sends it through the migration.
    /// </summary>
    [JsonProperty]
    public int DataVersion { get; set; }

    /// <summary>The streak that the player had before there was a calendar, captured once.</summary>
    [JsonProperty]
    public int LegacyDailyStreak { get; set; }

    [JsonProperty]
    public int LifetimeMaxStreak { get; set; }

    [JsonProperty]
    public bool HasSeenFutureDayPopup { get; set; }

    /// <summary>
    /// The explicit JSON name is the key under which old saves hold this value, so it must not
    /// change. The attribute also makes the serializer include a private property.
    /// </summary>
    [JsonProperty("CurrentDailyGameDate")]
    private DateTime OBSOLETE_CurrentDailyGameDate { get; set; } = Clock.Now.Date;

    [JsonProperty("Data")]
    private Dictionary<DateTime, DailyPuzzleMetaData>? OBSOLETE_Data { get; set; } = [];

    [JsonProperty("CalendarFirstOpenDate")]
    private Option<DateTime> OBSOLETE_CalendarFirstOpenDate { get; set; }

    [JsonProperty("NonCalendarStreakFirstObtainedDate")]
    private Option<DateTime> OBSOLETE_NonCalendarStreakFirstObtainedDate { get; set; }

    /// <summary>
    /// Has a JSON name of its own because the plain one is taken by the old date-time, and both are
    /// written side by side.
    /// </summary>
    [JsonProperty("CurrentDailyGameQSDate")]
    public QSDate CurrentDailyGameDate { get; set; } = QSDate.Today();

    /// <summary>The records, by <see cref="DailyPuzzleMetaData.GetDictKey"/>.</summary>
    [JsonProperty]
    public Dictionary<string, DailyPuzzleMetaData> MetaData { get; private set; } = [];

    [JsonProperty("CalendarFirstOpenQSDate")]
    public Option<QSDate> CalendarFirstOpenDate { get; set; }

    [JsonProperty("NonCalendarStreakFirstObtainedQSDate")]
    public Option<QSDate> NonCalendarStreakFirstObtainedDate { get; set; }

    /// <summary>Merges the cloud's copy into the device's. Where both have a date, the later one is taken.</summary>
    public static DailyGameDataModel Merge(DailyGameDataModel current, DailyGameDataModel incoming)
    {
        var obsoleteFirstOpen = Later(current.OBSOLETE_CalendarFirstOpenDate, incoming.OBSOLETE_CalendarFirstOpenDate);
        // Worked out ahead because it also stands in for a missing capture date below, the same
        // fallback that CaptureNonCalendarDailyStreak uses.
        var firstOpen = Later(current.CalendarFirstOpenDate, incoming.CalendarFirstOpenDate);
        var merged = new DailyGameDataModel
        {
            DataVersion = Math.Max(current.DataVersion, incoming.DataVersion),
            LegacyDailyStreak = Math.Max(current.LegacyDailyStreak, incoming.LegacyDailyStreak),
            LifetimeMaxStreak = Math.Max(current.LifetimeMaxStreak, incoming.LifetimeMaxStreak),
            HasSeenFutureDayPopup = current.HasSeenFutureDayPopup || incoming.HasSeenFutureDayPopup,
            OBSOLETE_CurrentDailyGameDate = Later(current.OBSOLETE_CurrentDailyGameDate, incoming.OBSOLETE_CurrentDailyGameDate),
            OBSOLETE_Data = current.OBSOLETE_Data,
            OBSOLETE_CalendarFirstOpenDate = obsoleteFirstOpen,
            OBSOLETE_NonCalendarStreakFirstObtainedDate =
                Later(current.OBSOLETE_NonCalendarStreakFirstObtainedDate, incoming.OBSOLETE_NonCalendarStreakFirstObtainedDate)
                    .Or(obsoleteFirstOpen),
            CurrentDailyGameDate = Later(current.CurrentDailyGameDate, incoming.CurrentDailyGameDate),
            MetaData = new(current.MetaData),
            CalendarFirstOpenDate = firstOpen,
            NonCalendarStreakFirstObtainedDate =
                Later(current.NonCalendarStreakFirstObtainedDate, incoming.NonCalendarStreakFirstObtainedDate).Or(firstOpen),
        };
        // A date known only to the incoming copy is taken whole, and a shared one is merged field
        // by field. With 4 local and 3 incoming records, 2 of them shared, the result has 5.
        foreach (var (key, record) in incoming.MetaData)
        {
            merged.MetaData[key] = merged.MetaData.TryGetValue(key, out var local) ? Merge(local, record) : record;
        }

        return merged;
    }

    /// <summary>A copy with tables of its own. It keeps the version, so that its next load does not migrate it again.</summary>
    public DailyGameDataModel Clone()
    {
        var copy = (DailyGameDataModel)MemberwiseClone();
        // MemberwiseClone copies only the references to the tables, so without these two lines a
        // change to the copy's records would show in this model too. The records are structs and
        // are copied with their table.
        copy.OBSOLETE_Data = new(OBSOLETE_Data ?? []);
        copy.MetaData = new(MetaData);
        return copy;
    }

    public Option<DailyPuzzleMetaData> RecordOf(QSDate date) => MetaData.Get(DailyPuzzleMetaData.GetDictKey(date));

    public void Store(DailyPuzzleMetaData record) => MetaData[DailyPuzzleMetaData.GetDictKey(record.GetPuzzleDate())] = record;

    /// <summary>
    /// A flag set on either side stays set. Building through V1 gives the merged record the latest
    /// version and leaves its old date-times empty.
    /// </summary>
    private static DailyPuzzleMetaData Merge(DailyPuzzleMetaData current, DailyPuzzleMetaData incoming) => DailyPuzzleMetaData.V1(
        Later(current.GetPuzzleDate(), incoming.GetPuzzleDate()),
        Later(current.GetStartedDate(), incoming.GetStartedDate()),
        Later(current.GetDateWon(), incoming.GetDateWon()),
        current.HasMadeAnyMoves() || incoming.HasMadeAnyMoves(),
        current.GetHasInProgressModel() || incoming.GetHasInProgressModel(),
        current.HasSeenCelebration() || incoming.HasSeenCelebration(),
        current.IsRepaired() || incoming.IsRepaired());

    /// <summary>
    /// On a tie the incoming value is returned, which compares as equal.
    /// </summary>
    private static T Later<T>(T current, T incoming)
        where T : IComparable<T> =>
        current.CompareTo(incoming) > 0 ? current : incoming;

    private static Option<T> Later<T>(Option<T> current, Option<T> incoming)
        where T : IComparable<T> =>
        StatsItemUtil.CompareOptionalsForGreaterValue(current, incoming) > 0 ? current : incoming;

    // The first version kept date-times, which shift with the time zone.
    [OnDeserialized]
    private void MigrateToLatestVersion(StreamingContext context)
    {
        // The serializer calls this after the properties are filled, so the version tested is the
        // saved one.
        if (DataVersion >= LatestVersion)
        {
            return;
        }

        // Overwritten outright, because its initializer has already put today there and a missing
        // value cannot be told from a saved one. The optional dates below can be empty, so they
        // keep a value they already have.
        CurrentDailyGameDate = QSDate.FromDateTime(OBSOLETE_CurrentDailyGameDate);
        CalendarFirstOpenDate = CalendarFirstOpenDate.Or(OBSOLETE_CalendarFirstOpenDate.Map(QSDate.FromDateTime));
        NonCalendarStreakFirstObtainedDate =
            NonCalendarStreakFirstObtainedDate.Or(OBSOLETE_NonCalendarStreakFirstObtainedDate.Map(QSDate.FromDateTime));
        foreach (var (date, record) in OBSOLETE_Data ?? [])
        {
            // TryAdd keeps a record already stored under the new key. If two old date-times fall
            // on the same date, the first one read stays.
            MetaData.TryAdd(DailyPuzzleMetaData.GetDictKey(QSDate.FromDateTime(date)), record.Migrate());
        }

        DataVersion = LatestVersion;
    }
}
