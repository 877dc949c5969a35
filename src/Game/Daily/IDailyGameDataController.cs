namespace Derevezir.Game;

/// <summary>The daily challenge's saved data: a game and a record for each date opened, and the streak.</summary>
public interface IDailyGameDataController
{
    /// <summary>None until the first <see cref="LoadDailyGame"/>.</summary>
    Option<GameModel> ReadDailyGame();

    /// <summary>Saves the loaded game, then loads this date's, or starts it from the date's deal.</summary>
    void LoadDailyGame(QSDate puzzleDate);

    void ResetDailyGame();
    void UpdateDailyGame(Action<GameModel> change);
    T UpdateDailyGame<T>(Func<GameModel, T> change);
    void UpdateDailyGameSkipSaveSkipMetaData(Action<GameModel> change);
    QSDate GetCurrentDailyGameDate();

    Option<DailyPuzzleMetaData> GetMetaData(QSDate puzzleDate);
    DailyGameMonthMetaData GetMonthMetaData(QSDate monthYear);
    bool IsTodayWon();

    /// <summary>Of the dates that are won, the one won last; the first of them when several were won that day.</summary>
    Option<QSDate> GetMostRecentlyWonGame(IEnumerable<QSDate> dates);

    /// <summary>Records the start date, unless the record has one.</summary>
    void UpdateDateStartedMetaData(QSDate puzzleDate, QSDate dateStarted);

    /// <summary>Oldest first.</summary>
    List<QSDate> UnseenCelebrationDatesFromThisMonthAndLastThreeMonths(QSDate currentDate);

    void MarkCelebrationSeen(QSDate puzzleDate);
    void MarkCelebrationsSeenForMonth(QSDate monthYear);

    (int Current, int Lifetime) GetCurrentAndLifetimeStreak();

    /// <summary>The first day of the run of gold days that ends yesterday; today when yesterday is not gold.</summary>
    QSDate GetDayStreakEnded();

    /// <summary>From 0 to 3: how many times the daily win bonus is paid.</summary>
    int GetStreakBonus();

    /// <summary>Makes a won day gold. Whether it may be repaired is the caller's to check.</summary>
    void RepairStreak(QSDate puzzleDate);

    /// <summary>Carries the streak from before the calendar over from the statistics, once.</summary>
    void CaptureNonCalendarDailyStreak();

    void CaptureFirstNonCalendarStreakAndOpenCalendarDate();
    int GetLegacyCapturedDailyStreak();
    Option<QSDate> GetCalendarFirstOpenDate();
    Option<QSDate> GetNonCalendarStreakFirstObtainedDate();

    int GetInProgressGameCount();
    int GetInProgressGameMoves();
    TimeSpan GetInProgressGameTimeToAddToTotalTimeStat();

    void MarkSeenFutureDayPopup();
    bool HasSeenFutureDayPopup();

    /// <summary>Deletes the games of dates that can no longer be played. Their records stay.</summary>
    void PurgeUnplayableDailyGames();

    void DEBUG_AwardWinForDate(QSDate puzzleDate);
    void DEBUG_OverrideWin(QSDate puzzleDate, bool win, bool isGold);
    void DEBUG_OverrideSeenCelebration(QSDate puzzleDate, bool hasSeen);
    void DEBUG_OverrideRepaired(QSDate puzzleDate, bool isRepaired);
}
