/*
 * Writes finished and abandoned games into the statistics, metrics and leaderboards. An abandoned
 * game goes in through AddGameAndTimeToStatsIfAbandoned, which leaves won games alone; for a win,
 * AddGameToStats also updates the streaks, records and boards. GetBestStats has to be read before
 * that if the old records are wanted, because RecordBests overwrites them. The counters are added
 * to on each call, so a game must be entered once.
 */
using static Derevezir.Game.DerevezirSocialIds;

namespace Derevezir.Game;

/// <summary>Enters a game that has ended, won or given up, into the statistics, the metrics and the leaderboards.</summary>
internal sealed class GameRecorder(App app)
{
    private IStatsController Stats => app.Stats;

    private IAchievementsScoresController Boards => app.AchievementsScores;

    public void AddGameAndTimeToStatsIfAbandoned(GameModel game, GameMode gameMode)
    {
        if (game.IsGameWon())
        {
            return;
        }

        // Stays open until the method returns, so the streak, the counts and the time all fall
        // within one batch.
        using var batch = new SaveBatch();
        // A classic deal that is left without a move keeps the winning streak.
        if (game.MoveCount > 0 && gameMode == GameMode.Classic)
        {
            Stats.ResetWinningStreak(GameMode.Classic);
        }

        if (game.HasStarted)
        {
            AddGameToStats(game, gameMode);
        }

        // Outside the HasStarted test, so time spent looking at an unstarted deal still counts.
        AddTimeToStats(game, gameMode);
    }

    public void AddGameToStats(GameModel game, GameMode gameMode)
    {
        Stats.IncrementGamesPlayed(gameMode);
        Stats.IncrementTotalMoveCount(gameMode, game.MoveCount);
        app.Metrics.IncrementTotalGamesPlayed();
        if (QSM.Get.Sunvesta.IsEnabled())
        {
            app.Metrics.IncrementGamesPlayedWithLorvex();
        }

        if (game.IsGameWon())
        {
            CountWin(game, gameMode);
            RecordBests(game, gameMode);
            ReportStatsToLeaderboard(game, gameMode);
        }
    }

    /// <summary>
    /// The game itself says how much time is to be added. GetTime would not do, because play time
    /// runs on through a replay.
    /// </summary>
    public void AddTimeToStats(GameModel game, GameMode gameMode) =>
        Stats.IncrementPlayTime(gameMode, game.GetTimeToAddToTotalTimeStat());

    /// <summary>The mode's records as they stand, with a value that any game beats where there is none.</summary>
    public EndOfGameStats GetBestStats(GameMode gameMode) => new()
    {
        Time = Stats.GetBestTime(gameMode).UnwrapOr(TimeSpan.MaxValue),
        Moves = Stats.GetFewestMoves(gameMode).UnwrapOr(int.MaxValue),
        Score = Stats.GetBestScore(gameMode).UnwrapOr(0),
        Total = Boards.GetScore(VegasCumulative),

        // The calendar has the winning move already, so only the stored streak is still the one to beat.
        DailyStreak = Stats.GetNonCalendarLongestWinningStreak(gameMode),
    };

    /// <summary>
    /// A live event win raises the mode's win count and nothing else here; the streaks belong to
    /// daily and classic games.
    /// </summary>
    private void CountWin(GameModel game, GameMode gameMode)
    {
        Stats.IncrementGamesWon(gameMode);
        if (gameMode == GameMode.Daily)
        {
            app.Metrics.IncrementDailyGamesWon();
            Stats.RecordDailyGameWinTime(game.GetTime());
            Stats.UpdateDailyWinningStreak();
        }
        else if (gameMode == GameMode.Classic)
        {
            app.Metrics.IncrementClassicGamesWon();
            Stats.IncrementClassicWinningStreak();
        }
    }

    /// <summary>
    /// Where there is no record yet, the game sets it. A tie changes nothing: with a best time of
    /// 90 seconds, another 90 leaves it and 89 replaces it.
    /// </summary>
    private void RecordBests(GameModel game, GameMode gameMode)
    {
        if (!Stats.GetBestTime(gameMode).Is(out var bestTime) || game.GetTime() < bestTime)
        {
            Stats.SetBestTime(gameMode, game.GetTime());
        }

        if (!Stats.GetFewestMoves(gameMode).Is(out var fewestMoves) || game.MoveCount < fewestMoves)
        {
            Stats.SetFewestMoves(gameMode, game.MoveCount);
        }

        if (!Stats.GetBestScore(gameMode).Is(out var bestScore) || game.Score > bestScore)
        {
            Stats.SetBestScore(gameMode, game.Score);
        }
    }

    private void ReportStatsToLeaderboard(GameModel game, GameMode gameMode)
    {
        // The scoring mode, draw mode and score come from the manager's current game for this
        // mode, not from the game passed in, so the won game must still be current there.
        var games = app.Game.Model;
        var isVegas = games.GetCurrentGameScoringModeForGameMode(gameMode) == ScoringMode.Vegas;
        var timeBoard = (isVegas, games.GetCurrentGameDrawModeForGameMode(gameMode)) switch
        {
            (true, DrawMode.DrawThree) => VegasDrawThreeBestTimes2,
            (true, _) => VegasDrawOneBestTimes2,
            (false, DrawMode.DrawThree) => DrawThreeBestTimes2,
            (false, _) => DrawOneBestTimes2,
        };
        if (game.GetTime() < Boards.GetBestTime(timeBoard))
        {
            Boards.ReportLeaderboardTime(timeBoard, game.GetTime());
        }

        // The Vegas board keeps the most cash ever held; the standard board is a running total.
        long points = games.GetCurrentScoreForGameMode(gameMode);
        if (isVegas)
        {
            // With 100 banked and 30 from this game, a board at 120 goes to 130 and a board at 150
            // stays. With cumulative scoring off the bank counts as 0 and the game stands alone.
            var banked = app.Settings.GetCumulativeScoring() ? app.Settings.GetVegasCumulatedCash() : 0;
            Boards.ReportLeaderboardScore(VegasCumulative, Math.Max(Boards.GetScore(VegasCumulative), points + banked));
        }
        else
        {
            // A board at 1000 and a game of 250 give 1250, so reporting the same win twice would
            // add it twice.
            Boards.ReportLeaderboardScore(StandardCumulative, Boards.GetScore(StandardCumulative) + points);
        }
    }
}
