/*
 * Lays out the figures of one game mode and fills them from the statistics controller. The
 * constructor builds the rows without values; UpdateTextForGameMode fills them all, and
 * UpdatePlayTimeText only the two that depend on play time. Totals also take in a classic game
 * that is not yet won, read from the game model, while averages use the stored figures alone. The
 * reset button queues a ResetStatsPopup for the same mode.
 */
using static QS.StringUtil;

namespace Derevezir.Game;

/// <summary>One tab of the statistics: the figures of a game mode, and the button that resets them.</summary>
public sealed class StatsRows : Column
{
    private readonly GameMode _mode;
    /// <summary>
    /// Null in every mode but Daily, so the refresh skips it there.
    /// </summary>
    private readonly DailyGameWinTimes? _dailyGameWinTimes;

    public StatsRows(GameMode mode)
        : base(Space.Medium)
    {
        _mode = mode;
        this.Named($"{mode}Stats").Add(
            Kit.Grid(3, GamesPlayedRow, GamesWonRow, WinPercentRow),
            Kit.Rows(CurrentStreakRow, LongestStreakRow, BestTimeRow, AvgTimeRow, TotalTimeRow, AvgMovesRow, TotalMovesRow));
        if (mode == GameMode.Daily)
        {
            _dailyGameWinTimes = new DailyGameWinTimes();
            Add(Kit.Section("StatsWinTimes", _dailyGameWinTimes));
        }

        // Added last so that it stays below the win times, when there are any.
        Add(Kit.SmallButton("StatsReset", ShowResetPopup, Tone.SoftDanger, Icons.Restart));
    }

    private static IStatsController Stats => App.Get.Stats;

    private static IGameModelManager Games => App.Get.Game.Model;

    /// <summary>
    /// Property initializers run before the constructor's body, so the tiles and rows exist by the
    /// time it adds them.
    /// </summary>
    private StatsTile GamesPlayedRow { get; } = new("StatsGamesPlayed");
    private StatsTile GamesWonRow { get; } = new("StatsGamesWon");
    private StatsTile WinPercentRow { get; } = new("StatsWinPercent");
    private ValueRow CurrentStreakRow { get; } = Kit.ValueRow("StatsCurrentStreak", icon: Icons.Flame);
    private ValueRow LongestStreakRow { get; } = Kit.ValueRow("StatsLongestStreak", icon: Icons.Crown);
    private ValueRow BestTimeRow { get; } = Kit.ValueRow("StatsBestTime", icon: Icons.Star);
    private ValueRow AvgTimeRow { get; } = Kit.ValueRow("StatsAvgTime", icon: Icons.Timer);
    private ValueRow TotalTimeRow { get; } = Kit.ValueRow("StatsTotalTime", icon: Icons.Clock);
    private ValueRow AvgMovesRow { get; } = Kit.ValueRow("StatsAvgMoves", icon: Icons.Moves);
    private ValueRow TotalMovesRow { get; } = Kit.ValueRow("StatsTotalMoves", icon: Icons.Cards);

    // The statistics include unfinished daily games by themselves, but not the classic one.
    private bool HasUncountedGame => _mode == GameMode.Classic && !Games.IsGameWonForGameMode(_mode);

    public void UpdateTextForGameMode()
    {
        var (played, won) = (Stats.GetGamesPlayed(_mode), Stats.GetGamesWon(_mode));
        GamesPlayedRow.SetText(FormatNumber(played));
        GamesWonRow.SetText(FormatNumber(won));
        WinPercentRow.SetText(FormatPercent(won, played));
        TotalMovesRow.SetText(FormatNumber(GetTotalMoves()));
        UpdatePlayTimeText();
        // Takes the stored move count rather than GetTotalMoves, so moves of an unfinished classic
        // game raise the total but not the average.
        AvgMovesRow.SetText(FormatAverageMoves(Stats.GetTotalMoveCount(_mode), played));
        BestTimeRow.SetText(FormatBestTime(Stats.GetBestTime(_mode)));
        CurrentStreakRow.SetText(FormatNumber(Stats.GetCurrentWinningStreak(_mode)));
        LongestStreakRow.SetText(FormatNumber(Stats.GetLongestWinningStreak(_mode)));
        _dailyGameWinTimes?.UpdateDailyGameWinTimes();
    }

    /// <summary>
    /// Kept apart so that a change in play time can refresh these two rows without reading the
    /// other figures again.
    /// </summary>
    public void UpdatePlayTimeText()
    {
        TotalTimeRow.SetText(FormatTime(GetTotalTime()));
        AvgTimeRow.SetText(FormatAverageTime(Stats.GetPlayTime(_mode), Stats.GetGamesPlayed(_mode)));
    }

    /// <summary>
    /// With 500 moves stored and 20 made in an unwon classic game this gives 520; once that game is
    /// won, only the stored count is used.
    /// </summary>
    private int GetTotalMoves() => Stats.GetTotalMoveCount(_mode) + (HasUncountedGame ? Games.GetMoveCountForGameMode(_mode) : 0);

    private TimeSpan GetTotalTime() =>
        Stats.GetPlayTime(_mode) + (HasUncountedGame ? Games.GetTimeToAddToTotalTimeStatForGameMode(_mode) : TimeSpan.Zero);

    private void ShowResetPopup() => QSM.Get.Popup.EnqueuePopup(new ResetStatsPopup(_mode));
}
