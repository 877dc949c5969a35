/*
 * Keeps the daily challenge's per-date records and flags in one persisted, synced model, and
 * answers questions about wins, months and celebrations. Reads go through Read and writes through
 * Update. Records are structs, so a change follows one path: fetch a copy, alter it, and put it
 * back with Store. UpdateRecord wraps that path for dates that must already have a record and logs
 * an error when there is none.
 */
namespace Derevezir.Game;

/// <summary>The only writer of the daily challenge's saved data. Games and streak have files of their own.</summary>
public sealed partial class DailyGameDataController : IDailyGameDataController
{
    private const string MetadataKey = "DailyGameMetaData";
    private const int CelebratedMonths = 3;

    private readonly PersistedModel<DailyGameDataModel> _dailyMetaDataModel =
        SaveFiles.Synced(MetadataKey, DailyGameDataModel.Merge, new DailyGameInstanceLegacyConverter());

    /// <summary>
    /// Passes the record by ref, since an ordinary Action would alter a copy of the struct and
    /// UpdateRecord would store it unchanged.
    /// </summary>
    private delegate void RecordChange(ref DailyPuzzleMetaData record);

    private DailyGameDataModel Read => _dailyMetaDataModel.Model;

    public QSDate GetCurrentDailyGameDate() => Read.CurrentDailyGameDate;

    public Option<DailyPuzzleMetaData> GetMetaData(QSDate puzzleDate) => Read.RecordOf(puzzleDate);

    /// <summary>
    /// Built anew on each call; a month already handed out does not show records stored later.
    /// </summary>
    public DailyGameMonthMetaData GetMonthMetaData(QSDate monthYear) => DailyGameMonthMetaData.New(monthYear, Read.MetaData);

    public bool IsTodayWon() => WonRecord(QSDate.Today()).IsSome();

    /// <summary>
    /// Goes by the day of the win, not the puzzle's date: the 3rd's puzzle won on the 10th comes
    /// before the 9th's won on the 9th. Unwrap holds because WonRecord lets through only records
    /// with a win date.
    /// </summary>
    public Option<QSDate> GetMostRecentlyWonGame(IEnumerable<QSDate> dates) => dates
        .FilterMap(WonRecord)
        .OrderByDescending(record => record.GetDateWon().Unwrap())
        .Select(record => record.GetPuzzleDate())
        .FirstSafe();

    public void UpdateDateStartedMetaData(QSDate puzzleDate, QSDate dateStarted) => UpdateRecord(
        puzzleDate,
        (ref record) =>
        {
            // The first start date stays; opening the same puzzle on a later day does not move it.
            if (record.GetStartedDate().IsNone())
            {
                record.SetStartedDate(dateStarted);
            }
        },
        "Trying to update the date started for a daily game that doesn't exist. Make sure you called this with DateTime.Today.");

    // Three months in all: this one and the two before it.
    public List<QSDate> UnseenCelebrationDatesFromThisMonthAndLastThreeMonths(QSDate currentDate) =>
    [
        .. Enumerable.Range(0, CelebratedMonths)
            .SelectMany(offset => GetMonthMetaData(currentDate.AddMonths(-offset)).GetUnseenCelebrationDates())
            .Order(),
    ];

    public void MarkCelebrationSeen(QSDate puzzleDate) => UpdateRecord(
        puzzleDate,
        (ref record) => record.SetSeenCelebration(true),
        "Trying to mark a celebration seen for a daily game that doesn't exist. This shouldn't be possible.");

    /// <summary>
    /// The dates come from a snapshot's own list, so storing each record during the loop does not
    /// disturb it.
    /// </summary>
    public void MarkCelebrationsSeenForMonth(QSDate monthYear) =>
        GetMonthMetaData(monthYear).GetUnseenCelebrationDates().ForEach(MarkCelebrationSeen);

    public bool HasSeenFutureDayPopup() => Read.HasSeenFutureDayPopup;

    public void MarkSeenFutureDayPopup() => Update(data => data.HasSeenFutureDayPopup = true);

    public void DEBUG_AwardWinForDate(QSDate puzzleDate) => Store(WonOnTheDay(puzzleDate));

    public void DEBUG_OverrideWin(QSDate puzzleDate, bool win, bool isGold)
    {
        var record = GetMetaData(puzzleDate)
            .UnwrapOr(DailyPuzzleMetaData.V1(puzzleDate, startedDate: puzzleDate, madeAnyMoves: win, repaired: win && isGold));
        // A win dated on the puzzle's day passes the in-time test of IsGold, and one dated a day
        // later fails it. Without a win the date is cleared.
        record.DEBUG_SetWinDate(win.ThenSome(isGold ? puzzleDate : puzzleDate.AddDays(1)));
        Store(record);
    }

    public void DEBUG_OverrideSeenCelebration(QSDate puzzleDate, bool hasSeen)
    {
        var record = GetMetaData(puzzleDate).UnwrapOr(WonOnTheDay(puzzleDate));
        record.SetSeenCelebration(hasSeen);
        Store(record);
    }

    public void DEBUG_OverrideRepaired(QSDate puzzleDate, bool isRepaired)
    {
        var record = GetMetaData(puzzleDate).UnwrapOr(WonOnTheDay(puzzleDate));
        record.SetRepaired(isRepaired);
        Store(record);
    }

    private static DailyPuzzleMetaData WonOnTheDay(QSDate date) =>
        DailyPuzzleMetaData.V1(date, startedDate: date, dateWon: date, madeAnyMoves: true);

    /// <summary>
    /// None both for a date without a record and for one not yet won, so the streak and today's
    /// check need no separate test for a missing record.
    /// </summary>
    private Option<DailyPuzzleMetaData> WonRecord(QSDate date) => GetMetaData(date).Filter(record => record.IsWon);

    private void UpdateRecord(QSDate date, RecordChange change, string errorWhenMissing)
    {
        if (GetMetaData(date).Is(out var record))
        {
            change(ref record);
            Store(record);
        }
        else
        {
            Log.Error(errorWhenMissing);
        }
    }

    // Written even when nothing changed, so that a write that failed earlier is made good by the next one.
    private void Store(DailyPuzzleMetaData record) => Update(data => data.Store(record));

    private void Update(Action<DailyGameDataModel> change) => _dailyMetaDataModel.UpdateInPlace(change);
}
