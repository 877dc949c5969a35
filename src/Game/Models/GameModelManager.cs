/*
 * Holds one manager each for classic, daily and live event games, and picks among them by
 * CurrentGameMode. Updates go to the picked manager, while reads go through ReadActiveGame or
 * through ActiveGame, which throws when the mode has no game. A daily or live event game is opened
 * in a fixed order: mode, load, then the origin. The members that take a GameMode leave
 * CurrentGameMode alone, so they can ask about a game that is not in play.
 */
namespace Derevezir.Game;

/// <summary>The single door to the game in play: sends every read and update to the manager of the current mode.</summary>
public sealed class GameModelManager : IGameModelManager
{
    private readonly ISettingsController _settings;
    private readonly ClassicGameManager _classicGameManager;
    private readonly DailyGameManager _dailyGameManager;
    private readonly LiveEventGameManager _liveEventGameManager;

    public GameModelManager(
        ISaveData saveData, ISettingsController settings, IMetricsController metrics, bool shouldReplaceFirstClassicGame)
    {
        _settings = settings;
        _classicGameManager = new ClassicGameManager(saveData, metrics);
        _dailyGameManager = new DailyGameManager(saveData.DailyGame, metrics);
        _liveEventGameManager = new LiveEventGameManager(saveData.LiveEventGame);

        // A new install's game was shuffled before remote configuration could offer a curated deal. One under way is kept,
        // since damaged metrics look like a new install's; the question is settled either way.
        if (shouldReplaceFirstClassicGame)
        {
            // HasStarted is true after a move or a restart, so only an untouched deal is replaced.
            if (!saveData.ReadClassicGame.HasStarted)
            {
                _classicGameManager.SetNewClassicGame(Option.None);
            }

            metrics.SetShouldReplaceFirstClassicGame();
        }
    }

    public enum GameMode
    {
        /// <summary>
        /// As the first value it is the enum's default, so a new manager is in classic mode though
        /// its constructor sets none. Putting another value first would change that.
        /// </summary>
        Classic,
        Daily,
        LiveEvent,
    }

    /// <summary>Set together with the opening of a game of the mode, so that the mode has its game.</summary>
    public GameMode CurrentGameMode { get; set; }

    /// <summary>The game of the current mode; null, with an error in the log, while no game of that mode has been opened.</summary>
    public GameModel? ReadActiveGame => CurrentGameMode switch
    {
        GameMode.Classic => _classicGameManager.ReadGame,
        GameMode.Daily => Loaded(_dailyGameManager.ReadGame, "Attempted to read a daily game that has not been loaded yet."),
        GameMode.LiveEvent => Loaded(_liveEventGameManager.ReadGame, "Attempted to read a puzzle game that has not been loaded yet."),
        _ => throw new ArgumentOutOfRangeException(nameof(CurrentGameMode), CurrentGameMode, null),
    };

    /// <summary>The game of the current mode, for the reads and actions that have nothing to do without one.</summary>
    internal GameModel ActiveGame => ReadActiveGame ?? throw new InvalidOperationException("No game of the current mode is open.");

    /// <summary>
    /// Gives the manager and not its game, so that a change passes through the manager's own
    /// UpdateGame instead of going straight to the model.
    /// </summary>
    private IGameModeManager ActiveManager => CurrentGameMode switch
    {
        GameMode.Classic => _classicGameManager,
        GameMode.Daily => _dailyGameManager,
        GameMode.LiveEvent => _liveEventGameManager,
        _ => throw new ArgumentOutOfRangeException(nameof(CurrentGameMode), CurrentGameMode, null),
    };

    public void UpdateActiveGame(Action<GameModel> change) => ActiveManager.UpdateGame(change);

    /// <summary>
    /// Hands back what the change returns: passing game =&gt; game.Undo() gives the caller the
    /// undone BoardChange, or None if it was refused.
    /// </summary>
    public TResult UpdateActiveGame<TResult>(Func<GameModel, TResult> change) => ActiveManager.UpdateGame(change);

    public void UpdateActiveGameSkipSaveSkipMetaData(Action<GameModel> change)
    {
        switch (CurrentGameMode)
        {
            case GameMode.Classic:
                _classicGameManager.UpdateGameSkipSave(change);
                break;
            case GameMode.Daily:
                _dailyGameManager.UpdateGameSkipSaveSkipMetaData(change);
                break;
            case GameMode.LiveEvent:
                // A live event game takes the same UpdateGame as an ordinary change, so the
                // skipping applies to the other two modes.
                _liveEventGameManager.UpdateGame(change);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(CurrentGameMode), CurrentGameMode, null);
        }
    }

    /// <summary>
    /// Nothing is loaded here, because the classic manager's ReadGame gives a game and not an
    /// Option.
    /// </summary>
    public void OpenClassicGame() => CurrentGameMode = GameMode.Classic;

    // The mode is switched before the load, so that anyone told of the loaded game reads it as the game in play.
    public void OpenDailyGame(QSDate dailyGameDate, Option<string> dailyGameOpenedFrom)
    {
        CurrentGameMode = GameMode.Daily;
        _dailyGameManager.OpenDailyGame(dailyGameDate);
        // ActiveGame throws if the load left the mode without a game.
        ActiveGame.SetStartedFrom(dailyGameOpenedFrom);
    }

    /// <summary>
    /// Keeps the order of OpenDailyGame. Setting the origin before the load would write it to the
    /// live event game opened earlier, or throw if there was none.
    /// </summary>
    public void OpenLiveEvent(LiveEventGameId liveEventGameId, int dealIndex, Option<string> liveEventOpenedFrom)
    {
        CurrentGameMode = GameMode.LiveEvent;
        _liveEventGameManager.OpenGame(liveEventGameId, dealIndex);
        ActiveGame.SetStartedFrom(liveEventOpenedFrom);
    }

    /// <summary>Deals a new classic game: the given board, else the next curated deal, else a shuffled deck.</summary>
    public void NewGameFromGameState(Option<GameState> gameStateOverride)
    {
        // Only classic mode deals. Any other mode logs an error and keeps its game without
        // throwing, so the caller is not told that nothing was dealt.
        switch (CurrentGameMode)
        {
            case GameMode.Classic:
                _classicGameManager.SetNewClassicGame(gameStateOverride);
                break;
            case GameMode.Daily:
                Log.Error("Daily games should be opened with a date, not started from a game state");
                break;
            case GameMode.LiveEvent:
                Log.Error("Live Event games should be opened with a LiveEventGameId, not started from a game state");
                break;
            default:
                Log.Error("Unhandled game mode in GameModelManager::NewGameFromGameState");
                break;
        }
    }

    /// <summary>Replaces the game in play by a new game, with a new id, of the same deal.</summary>
    public void ReplayGame()
    {
        switch (CurrentGameMode)
        {
            case GameMode.LiveEvent:
                _liveEventGameManager.ResetPuzzleGame();
                break;
            case GameMode.Daily:
                _dailyGameManager.ResetDailyGame();
                break;
            case GameMode.Classic:
                // Passing the initial board as the override keeps the classic manager from picking
                // a curated or shuffled deal. GetInitialGameState returns a clone, so the new game
                // does not share a board with the one it replaces.
                NewGameFromGameState(ActiveGame.GetInitialGameState());
                break;
        }
    }

    public bool CurrentGameIsDaily() => CurrentGameMode == GameMode.Daily;
    /// <summary>
    /// Counts the first try as well: no restarts give 1, two restarts give 3.
    /// </summary>
    public int GetAttemptCount() => ActiveGame.RestartCount + 1;
    public bool IsInCheatFeatureDeadEnd() => ActiveGame.IsInCheatFeatureDeadEnd();

    /// <summary>
    /// This is the live board and not a copy, so changing it changes the game without going through
    /// UpdateActiveGame.
    /// </summary>
    public GameState GetGameState() => ActiveGame.CurrentState;
    public IReadOnlyList<CardId> CardsIds() => GetGameState().CardsIds();
    public Card GetCard(CardId cardId) => ActiveGame.Card(cardId);
    public int GetCardsShowingInWaste() => GetGameState().Waste.GetCardsShowingWaste();
    public GameMode GetCurrentGameMode() => CurrentGameMode;
    public int GetCurrentScore() => ActiveGame.Score;
    public int GetCurrentVegasScore() => ActiveGame.VegasScore;
    public int GetMoveCount() => ActiveGame.MoveCount;
    public TimeSpan GetTime() => ActiveGame.GetTime();
    public int GetTotalCardInteraction() => ActiveGame.GetTotalCardInteractions();
    /// <summary>
    /// Refuses only under Vegas scoring: from the start when drawing one card, after two refills
    /// when drawing three.
    /// </summary>
    public bool AllowRestock() => ActiveGame.AllowRestock();
    /// <summary>
    /// Imported moves count in GetMoveCount but are not in the history: a game imported with 30
    /// moves reports 30, yet allows no undo until a new move is made.
    /// </summary>
    public bool AllowUndo() => ActiveGame.CanUndo;
    public bool IsGameWon() => ActiveGame.IsGameWon();
    public Option<QSDate> DailyPuzzleDate() => ActiveGame.DailyGameDate;
    public string GetGameID() => ActiveGame.GameID;
    public string GetDealID() => ActiveGame.DealID;
    public string GetDeckID() => ActiveGame.DeckID;
    public string GetCuratedGameSetID() => ActiveGame.SetID;
    public int GetUndoCount() => ActiveGame.UndosUsed;
    public int GetHintCount() => ActiveGame.HintsUsed;
    public int GetRestartCount() => ActiveGame.RestartCount;
    public int GetRevealsUsed() => ActiveGame.RevealsUsed;
    public bool IsLegacyVegasCumulativeGameWon() => ActiveGame.LegacyEndGameVegasCumulative;

    /// <summary>
    /// With Vegas chosen in the settings, a daily or live event game in play gets ScoringMode.None.
    /// </summary>
    public ScoringMode GetCurrentGameScoringMode() => ChosenScoringMode(allowVegas: CurrentGameMode == GameMode.Classic);

    /// <summary>
    /// Daily and live event games in play draw one card whatever the settings say.
    /// </summary>
    public DrawMode GetCurrentGameDrawMode() => CurrentGameMode == GameMode.Classic ? _settings.GetDrawMode() : DrawMode.DrawOne;

    /// <summary>
    /// Rules out Vegas for the daily mode alone; a live event follows the settings here.
    /// </summary>
    public ScoringMode GetCurrentGameScoringModeForGameMode(GameMode gameMode) =>
        ChosenScoringMode(allowVegas: gameMode != GameMode.Daily);

    public DrawMode GetCurrentGameDrawModeForGameMode(GameMode gameMode) =>
        gameMode == GameMode.Daily ? DrawMode.DrawOne : _settings.GetDrawMode();

    /// <summary>
    /// The scoring mode is asked for Classic by name, so the answer holds while another mode is in
    /// play. The Vegas score can be negative: with a 52-card deck, 10 cards home give -2 and 11
    /// give 3.
    /// </summary>
    public int GetCurrentScoreForGameMode(GameMode gameMode) => gameMode switch
    {
        GameMode.LiveEvent => _liveEventGameManager.GetCurrentGameScore(),
        GameMode.Daily => _dailyGameManager.GetCurrentDailyGameScore(),
        GameMode.Classic => GetCurrentGameScoringModeForGameMode(GameMode.Classic) == ScoringMode.Vegas
            ? ClassicGame.VegasScore
            : ClassicGame.Score,
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, null),
    };

    public int GetMoveCountForGameMode(GameMode gameMode) => gameMode switch
    {
        GameMode.Classic => ClassicGame.MoveCount,
        GameMode.Daily => _dailyGameManager.GetCurrentDailyGameMoveCount(),
        GameMode.LiveEvent => _liveEventGameManager.GetCurrentGameMoveCount(),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, null),
    };

    public TimeSpan GetTimeToAddToTotalTimeStatForGameMode(GameMode gameMode) => gameMode switch
    {
        GameMode.Classic => ClassicGame.GetTimeToAddToTotalTimeStat(),
        GameMode.Daily => _dailyGameManager.GetCurrentDailyGameTimeToAddToTotalTimeStat(),
        GameMode.LiveEvent => _liveEventGameManager.GetCurrentGameTimeToAddToTotalTimeStat(),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, null),
    };

    /// <summary>
    /// Goes by the move count, so undoing the only move of a game that was never restarted makes
    /// this false again.
    /// </summary>
    public bool HasStartedForGameMode(GameMode gameMode) => gameMode switch
    {
        GameMode.Classic => ClassicGame.HasStarted,
        GameMode.Daily => _dailyGameManager.HasStarted(),
        GameMode.LiveEvent => _liveEventGameManager.HasStarted(),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, null),
    };

    /// <summary>
    /// With no daily or live event game loaded the answer is false, where IsGameWon would throw.
    /// </summary>
    public bool IsGameWonForGameMode(GameMode gameMode) => gameMode switch
    {
        GameMode.Classic => ClassicGame.IsGameWon(),
        GameMode.Daily => _dailyGameManager.IsCurrentDailyGameWon(),
        GameMode.LiveEvent => _liveEventGameManager.ReadGame.Map(game => game.IsGameWon()).UnwrapOr(false),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, null),
    };

    /// <summary>
    /// Only Vegas is ever replaced, and by None rather than by another way of scoring; other
    /// choices pass through.
    /// </summary>
    private ScoringMode ChosenScoringMode(bool allowVegas)
    {
        var chosen = _settings.GetScoringMode();
        return chosen == ScoringMode.Vegas && !allowVegas ? ScoringMode.None : chosen;
    }

    /// <summary>
    /// Reads the classic game whatever the current mode, which ActiveGame does not.
    /// </summary>
    private GameModel ClassicGame => _classicGameManager.ReadGame;

    /// <summary>
    /// Logs on each read that finds no game and answers null, which ActiveGame turns into an
    /// exception.
    /// </summary>
    private static GameModel? Loaded(Option<GameModel> game, string notLoaded)
    {
        if (game.Is(out var loaded))
        {
            return loaded;
        }

        Log.Error(notLoaded);
        return null;
    }
}
