/*
 * Gathers one month's records and works out wins, trophies and what is left to play. New looks up
 * each day of the month once and keeps the records it finds, so a later change to the saved data
 * needs a new instance. TrophyFor turns a number of wins into a trophy. It is applied both to all
 * wins and to those whose celebration has been seen, and GetTrophyTransition compares the two
 * results.
 */
namespace Derevezir.Game;

/// <summary>A snapshot of one month's daily records, with the progress and the trophy that they add up to.</summary>
public sealed class DailyGameMonthMetaData
{
    public const int WinsForBronze = 10;
    public const int WinsForSilver = 20;

    private readonly QSDate _monthYear;
    private readonly List<QSDate> _days;
    private readonly Dictionary<QSDate, DailyPuzzleMetaData> _data = [];

    private DailyGameMonthMetaData(QSDate monthYear)
    {
        _monthYear = DailyCalendarRules.FirstOfMonth(monthYear);
        _days = new QSMonthYear(monthYear.Year, monthYear.Month).Days();
    }

    /// <summary>
    /// The order matters: the HasCompleted methods compare these values with &gt;=, so they must
    /// run from lowest to highest.
    /// </summary>
    public enum TrophyType
    {
        None,
        Bronze,
        Silver,
        Gold,
    }

    public enum TrophyTransition
    {
        NoTransition,
        NoneToBronze,
        BronzeToSilver,
        SilverToGold,
    }

    /// <summary>The first day of the month.</summary>
    public QSDate MonthYear => _monthYear;

    public static DailyGameMonthMetaData New(QSDate monthYear, IReadOnlyDictionary<string, DailyPuzzleMetaData> records)
    {
        var month = new DailyGameMonthMetaData(monthYear);
        foreach (var day in month._days)
        {
            // Days without a record are left out of _data, while _days still lists the whole
            // month.
            records.Get(DailyPuzzleMetaData.GetDictKey(day)).IfSome(record => month._data[day] = record);
        }

        return month;
    }

    public Option<DailyPuzzleMetaData> TryGetValue(QSDate date) => _data.Get(date);

    public int GetNumPuzzlesInMonth() => _days.Count;

    public int GetNumPuzzlesCompleted() => _data.Values.Count(record => record.IsWon);

    public int GetSeenCelebrationCount() => _data.Values.Count(record => record.HasSeenCelebration());

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete() => (float)GetNumPuzzlesCompleted() / GetNumPuzzlesInMonth();

    public bool HasCompleted10Puzzles() => GetTrophyType() >= TrophyType.Bronze;

    public bool HasCompleted20Puzzles() => GetTrophyType() >= TrophyType.Silver;

    public bool HasCompletedAllPuzzles() => GetTrophyType() == TrophyType.Gold;

    public TrophyType GetTrophyType() => TrophyFor(GetNumPuzzlesCompleted());

    /// <summary>The trophy that the player has been shown so far.</summary>
    public TrophyType GetTrophyTypePreCelebration() => TrophyFor(_data.Values.Count(record => record.IsWon && record.HasSeenCelebration()));

    /// <summary>
    /// With 10 wins of which 9 have been seen, this is NoneToBronze. Only single steps are named;
    /// equal trophies, or a pair such as None and Silver, give NoTransition.
    /// </summary>
    public TrophyTransition GetTrophyTransition() => (GetTrophyTypePreCelebration(), GetTrophyType()) switch
    {
        (TrophyType.None, TrophyType.Bronze) => TrophyTransition.NoneToBronze,
        (TrophyType.Bronze, TrophyType.Silver) => TrophyTransition.BronzeToSilver,
        (TrophyType.Silver, TrophyType.Gold) => TrophyTransition.SilverToGold,
        _ => TrophyTransition.NoTransition,
    };

    /// <summary>
    /// The next trophy's threshold less the wins so far: 12 wins give 20 - 12 = 8, and 25 wins in a
    /// month of 30 days give 5. A full month gives 0.
    /// </summary>
    public int GetWinsToNextTrophy() => GetTrophyType() switch
    {
        TrophyType.None => WinsForBronze,
        TrophyType.Bronze => WinsForSilver,
        _ => GetNumPuzzlesInMonth(),
    } - GetNumPuzzlesCompleted();

    public List<QSDate> GetUnseenCelebrationDates() =>
        _days.FindAll(day => _data.GetValueOrDefault(day) is { IsWon: true } record && !record.HasSeenCelebration());

    /// <summary>
    /// A day without a record yields a default one, which has no win date, so it counts as not won.
    /// </summary>
    public List<QSDate> GetNotWonDates() => _days.FindAll(day => !_data.GetValueOrDefault(day).IsWon);

    /// <summary>
    /// Leaves out days beyond the play-ahead limit. Only that upper end is checked, so earlier days
    /// of the month count however old they are.
    /// </summary>
    public int GetPlayableGames() => GetNotWonDates().Count(day => day <= DailyCalendarRules.LastPlayableDate);

    /// <summary>
    /// Gold is tested first because a full month also meets the silver threshold, and its own
    /// threshold varies with the month's length.
    /// </summary>
    private TrophyType TrophyFor(int wins) => wins switch
    {
        _ when wins >= GetNumPuzzlesInMonth() => TrophyType.Gold,
        >= WinsForSilver => TrophyType.Silver,
        >= WinsForBronze => TrophyType.Bronze,
        _ => TrophyType.None,
    };
}
