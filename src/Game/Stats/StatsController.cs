/*
 * Reads each game mode's statistics from the save's current model and writes them through
 * UpdateStats, which is handed the change as a callback. Daily games have a second source, the
 * daily controller: its unfinished games are added to some totals as they are read, and its
 * calendar overwrites the stored streaks before GetCurrentWinningStreak or GetLongestWinningStreak
 * answers. Listeners hear of added play time and of resets after the change has been made. A mode
 * that StatsForGameMode does not know makes it throw.
 */
namespace Derevezir.Game;

/// <summary>The only writer of the saved statistics during play.</summary>
public sealed class StatsController(ISaveData saveData) : IStatsController
{
    public event Action<GameMode>? OnPlayTimeChanged;
    public event Action? OnResetStats;

    private IDailyGameDataController Daily => saveData.DailyGame;

    public int GetGamesWon(GameMode gameMode) => Read(gameMode).GameWinCount.Value;

    public void IncrementGamesWon(GameMode gameMode) => Update(gameMode, stats => Add(stats.GameWinCount, 1));

    /// <summary>
    /// Unfinished daily games are added on reading and not stored: with 10 counted and 2 in
    /// progress the answer is 12, while the saved count stays 10.
    /// </summary>
    public int GetGamesPlayed(GameMode gameMode) =>
        Read(gameMode).GamePlayCount.Value + (gameMode == GameMode.Daily ? Daily.GetInProgressGameCount() : 0);

    public void IncrementGamesPlayed(GameMode gameMode) => Update(gameMode, stats => Add(stats.GamePlayCount, 1));

    public int GetTotalMoveCount(GameMode gameMode) =>
        Read(gameMode).TotalMoveCount.Value + (gameMode == GameMode.Daily ? Daily.GetInProgressGameMoves() : 0);

    public void IncrementTotalMoveCount(GameMode gameMode, int amount) => Update(gameMode, stats => Add(stats.TotalMoveCount, amount));

    public Option<int> GetFewestMoves(GameMode gameMode) => Read(gameMode).FewestMoves.Value;

    public void SetFewestMoves(GameMode gameMode, int moves) => Update(gameMode, stats => stats.FewestMoves.SetStat(moves));

    public Option<int> GetBestScore(GameMode gameMode) => Read(gameMode).BestScore.Value;

    public void SetBestScore(GameMode gameMode, int score) => Update(gameMode, stats => stats.BestScore.SetStat(score));

    public Option<TimeSpan> GetBestTime(GameMode gameMode) => Read(gameMode).BestTime.Value;

    public void SetBestTime(GameMode gameMode, TimeSpan timeSpan) => Update(gameMode, stats => stats.BestTime.SetStat(timeSpan));

    public TimeSpan GetPlayTime(GameMode gameMode) => Read(gameMode).GamePlayTime.Value
        + (gameMode == GameMode.Daily ? Daily.GetInProgressGameTimeToAddToTotalTimeStat() : TimeSpan.Zero);

    public void IncrementPlayTime(GameMode gameMode, TimeSpan timeSpan)
    {
        Update(gameMode, stats => stats.GamePlayTime.SetStat(stats.GamePlayTime.Value + timeSpan));
        // Raised after the new total is stored, so a listener that calls GetPlayTime sees it.
        UpdatePlayTime(gameMode);
    }

    public void UpdatePlayTime(GameMode gameMode) => OnPlayTimeChanged?.Invoke(gameMode);

    /// <summary>
    /// For daily games this read also writes, as it first stores the calendar's streaks; the
    /// NonCalendar getters return the stored values untouched.
    /// </summary>
    public int GetCurrentWinningStreak(GameMode gameMode) => ReadWithCalendarStreaks(gameMode).CurrentWinningStreak.Value;

    public int GetLongestWinningStreak(GameMode gameMode) => ReadWithCalendarStreaks(gameMode).LongestWinningStreak.Value;

    public int GetNonCalendarCurrentWinningStreak(GameMode gameMode) => Read(gameMode).CurrentWinningStreak.Value;

    public int GetNonCalendarLongestWinningStreak(GameMode gameMode) => Read(gameMode).LongestWinningStreak.Value;

    public void IncrementClassicWinningStreak()
    {
        var current = GetCurrentWinningStreak(GameMode.Classic) + 1;
        // A run of 4 with a longest of 4 becomes 5 and 5; a run of 2 with a longest of 9 becomes 3
        // and 9.
        SetStreaks(GameMode.Classic, current, Math.Max(current, GetLongestWinningStreak(GameMode.Classic)));
    }

    public void UpdateDailyWinningStreak()
    {
        var (current, lifetime) = Daily.GetCurrentAndLifetimeStreak();
        SetStreaks(GameMode.Daily, current, lifetime);
    }

    /// <summary>
    /// Uses SetStat and not ResetStat, so the epoch stays as it is, and the longest streak is kept.
    /// A daily streak is replaced by the calendar's at the next GetCurrentWinningStreak.
    /// </summary>
    public void ResetWinningStreak(GameMode gameMode) => Update(gameMode, stats => stats.CurrentWinningStreak.SetStat(0));

    public int GetDailyGamesWonInMinuteRange(StatsModel.MinuteRange range) => saveData.ReadStats.GetDailyGamesWonInMinuteRange(range);

    public void RecordDailyGameWinTime(TimeSpan gameTime) => saveData.UpdateStats(stats => stats.RecordDailyGameWinTime(gameTime));

    public void ResetStats(GameMode gameMode)
    {
        saveData.UpdateStats(stats => stats.ResetStatsForGameMode(gameMode));
        OnResetStats?.Invoke();
    }

    private static void Add(StatsItem<int> item, int amount) => item.SetStat(item.Value + amount);

    /// <summary>
    /// SetStat stamps even an unchanged value with the present time, and a merge of the current
    /// streak within one epoch goes by that time.
    /// </summary>
    private void SetStreaks(GameMode gameMode, int current, int longest) => Update(gameMode, stats =>
    {
        stats.CurrentWinningStreak.SetStat(current);
        stats.LongestWinningStreak.SetStat(longest);
    });

    // The calendar's streak changes with the date, so the stored copy is refreshed whenever it is shown.
    private StatsModel.GameModeStatsItems ReadWithCalendarStreaks(GameMode gameMode)
    {
        if (gameMode == GameMode.Daily)
        {
            UpdateDailyWinningStreak();
        }

        return Read(gameMode);
    }

    private StatsModel.GameModeStatsItems Read(GameMode gameMode) => saveData.ReadStats.StatsForGameMode(gameMode);

    private void Update(GameMode gameMode, Action<StatsModel.GameModeStatsItems> change) =>
        saveData.UpdateStats(stats => change(stats.StatsForGameMode(gameMode)));
}
