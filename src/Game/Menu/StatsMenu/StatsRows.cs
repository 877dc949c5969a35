using static QS.StringUtil;

namespace Derevezir.Game;

/// <summary>One tab of the statistics: the figures of a game mode, and the button that resets them.</summary>
public sealed class StatsRows : Column
{
    private readonly GameMode _mode;
    private readonly StatsTile _gamesPlayed = new("StatsGamesPlayed");
    private readonly StatsTile _gamesWon = new("StatsGamesWon");
    private readonly StatsTile _winPercent = new("StatsWinPercent");
    private readonly ValueRow _currentStreak = Kit.ValueRow("StatsCurrentStreak", icon: Icons.Flame);
    private readonly ValueRow _longestStreak = Kit.ValueRow("StatsLongestStreak", icon: Icons.Crown);
    private readonly ValueRow _bestTime = Kit.ValueRow("StatsBestTime", icon: Icons.Star);
    private readonly ValueRow _avgTime = Kit.ValueRow("StatsAvgTime", icon: Icons.Timer);
    private readonly ValueRow _totalTime = Kit.ValueRow("StatsTotalTime", icon: Icons.Clock);
    private readonly ValueRow _avgMoves = Kit.ValueRow("StatsAvgMoves", icon: Icons.Moves);
    private readonly ValueRow _totalMoves = Kit.ValueRow("StatsTotalMoves", icon: Icons.Cards);
    private readonly DailyGameWinTimes? _dailyGameWinTimes;

    public StatsRows(GameMode mode)
        : base(Space.Medium)
    {
        _mode = mode;
        this.Named($"{mode}Stats").Add(
            Kit.Grid(3, _gamesPlayed, _gamesWon, _winPercent),
            Kit.Rows(_currentStreak, _longestStreak, _bestTime, _avgTime, _totalTime, _avgMoves, _totalMoves));
        if (mode == GameMode.Daily)
        {
            _dailyGameWinTimes = new DailyGameWinTimes();
            Add(Kit.Section("StatsWinTimes", _dailyGameWinTimes));
        }

        Add(Kit.SmallButton("StatsReset", ShowResetPopup, Tone.SoftDanger, Icons.Restart));
    }

    private static IStatsController Stats => App.Get.Stats;

    private static IGameModelManager Games => App.Get.Game.Model;

    // The statistics include unfinished daily games by themselves, but not the classic one.
    private bool HasUncountedGame => _mode == GameMode.Classic && !Games.IsGameWonForGameMode(_mode);

    public void UpdateText()
    {
        var (played, won) = (Stats.GetGamesPlayed(_mode), Stats.GetGamesWon(_mode));
        _gamesPlayed.SetText(FormatNumber(played));
        _gamesWon.SetText(FormatNumber(won));
        _winPercent.SetText(FormatPercent(won, played));
        _totalMoves.SetText(FormatNumber(GetTotalMoves()));
        UpdatePlayTimeText();
        _avgMoves.SetText(FormatAverageMoves(Stats.GetTotalMoveCount(_mode), played));
        _bestTime.SetText(FormatBestTime(Stats.GetBestTime(_mode)));
        _currentStreak.SetText(FormatNumber(Stats.GetCurrentWinningStreak(_mode)));
        _longestStreak.SetText(FormatNumber(Stats.GetLongestWinningStreak(_mode)));
        _dailyGameWinTimes?.UpdateDailyGameWinTimes();
    }

    public void UpdatePlayTimeText()
    {
        _totalTime.SetText(FormatTime(GetTotalTime()));
        _avgTime.SetText(FormatAverageTime(Stats.GetPlayTime(_mode), Stats.GetGamesPlayed(_mode)));
    }

    private int GetTotalMoves() => Stats.GetTotalMoveCount(_mode) + (HasUncountedGame ? Games.GetMoveCountForGameMode(_mode) : 0);

    private TimeSpan GetTotalTime() =>
        Stats.GetPlayTime(_mode) + (HasUncountedGame ? Games.GetTimeToAddToTotalTimeStatForGameMode(_mode) : TimeSpan.Zero);

    private void ShowResetPopup() => QSM.Get.Popup.EnqueuePopup(new ResetStatsPopup(_mode));
}
