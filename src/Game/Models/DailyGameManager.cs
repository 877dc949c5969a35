/*
 * Forwards reads and changes of the daily game to the data controller it was given, and keeps no
 * game itself. When ReadGame is empty, the readers of score, moves, time and state answer zero or
 * false instead of failing.
 */
namespace Derevezir.Game;

/// <summary>The daily challenge's game in play; each change also reaches the date's record.</summary>
public sealed class DailyGameManager(IDailyGameDataController data, IMetricsController metrics) : IGameModeManager
{
    public Option<GameModel> ReadGame => data.ReadDailyGame();

    /// <summary>
    /// The board is cloned twice on the way, once to play on and once to keep for a replay.
    /// </summary>
    public static GameModel GetNewDailyGame(QSDate date) =>
        GameModel.FromGameState(GameStateLoader.LoadDailyGameState(date), dailyGameDate: date);

    public void OpenDailyGame(QSDate date)
    {
        metrics.SetHasSeenDailyGameCTA();
        data.LoadDailyGame(date);
        // The first date is the puzzle's and the second the day it is opened, which differ for
        // another day's puzzle.
        data.UpdateDateStartedMetaData(date, QSDate.Today());
    }

    public void UpdateGame(Action<GameModel> change) => data.UpdateDailyGame(change);

    public TResult UpdateGame<TResult>(Func<GameModel, TResult> change) => data.UpdateDailyGame(change);

    public void UpdateGameSkipSaveSkipMetaData(Action<GameModel> change) => data.UpdateDailyGameSkipSaveSkipMetaData(change);

    public void ResetDailyGame() => data.ResetDailyGame();

    public int GetCurrentDailyGameScore() => ReadGame.Map(game => game.Score).UnwrapOr(0);

    public int GetCurrentDailyGameMoveCount() => ReadGame.Map(game => game.MoveCount).UnwrapOr(0);

    /// <summary>
    /// Imported play time is left out: 10 minutes on the timer, 4 of them imported, give 6.
    /// </summary>
    public TimeSpan GetCurrentDailyGameTimeToAddToTotalTimeStat() =>
        ReadGame.Map(game => game.GetTimeToAddToTotalTimeStat()).UnwrapOr(TimeSpan.Zero);

    public bool HasStarted() => ReadGame.Map(game => game.HasStarted).UnwrapOr(false);

    public bool IsCurrentDailyGameWon() => ReadGame.Map(game => game.IsGameWon()).UnwrapOr(false);
}
