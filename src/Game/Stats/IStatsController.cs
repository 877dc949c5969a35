namespace Derevezir.Game;

/// <summary>The player's statistics. Daily totals include unfinished games; a setter takes any value as a best.</summary>
public interface IStatsController
{
    event Action<GameMode>? OnPlayTimeChanged;
    event Action? OnResetStats;

    int GetGamesWon(GameMode gameMode);
    void IncrementGamesWon(GameMode gameMode);

    int GetGamesPlayed(GameMode gameMode);
    void IncrementGamesPlayed(GameMode gameMode);

    int GetTotalMoveCount(GameMode gameMode);
    void IncrementTotalMoveCount(GameMode gameMode, int amount);

    Option<int> GetFewestMoves(GameMode gameMode);
    void SetFewestMoves(GameMode gameMode, int moves);

    Option<int> GetBestScore(GameMode gameMode);
    void SetBestScore(GameMode gameMode, int score);

    Option<TimeSpan> GetBestTime(GameMode gameMode);
    void SetBestTime(GameMode gameMode, TimeSpan timeSpan);

    TimeSpan GetPlayTime(GameMode gameMode);
    void IncrementPlayTime(GameMode gameMode, TimeSpan timeSpan);

    /// <summary>Tells the listeners that the game in play has run for another second.</summary>
    void UpdatePlayTime(GameMode gameMode);

    /// <summary>For daily games, the calendar's streak.</summary>
    int GetCurrentWinningStreak(GameMode gameMode);

    /// <summary>For daily games, the calendar's longest streak.</summary>
    int GetLongestWinningStreak(GameMode gameMode);

    int GetNonCalendarCurrentWinningStreak(GameMode gameMode);
    int GetNonCalendarLongestWinningStreak(GameMode gameMode);
    void IncrementClassicWinningStreak();
    void UpdateDailyWinningStreak();
    void ResetWinningStreak(GameMode gameMode);

    int GetDailyGamesWonInMinuteRange(StatsModel.MinuteRange range);
    void RecordDailyGameWinTime(TimeSpan gameTime);

    void ResetStats(GameMode gameMode);
}
