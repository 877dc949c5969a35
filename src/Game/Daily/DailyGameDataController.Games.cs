/*
 * Loads, changes, resets and removes the saved games of the daily challenge, and keeps each date's
 * metadata record in step with its game. Initialize trims old games and takes snapshots of the
 * unfinished ones; LoadDailyGame then suspends the loaded game and puts another in its place.
 * Changes made through UpdateDailyGame end in UpdateMetaData, which copies moves and wins into the
 * record. The in-progress totals add the suspended snapshots to the loaded game, so a date must
 * not be in both.
 */
namespace Derevezir.Game;

// Each date's game is a file of its own. One is loaded at a time; the statistics see the others through snapshots.
public sealed partial class DailyGameDataController
{
    private const int MaxInProgressGames = 150;

    // Never holds the loaded date, whose game is read live.
    private readonly Dictionary<QSDate, GameStats> _suspendedGameStatsCache = [];

    // A date's file is read once a launch: a damaged one is set aside and told when it is first read, for the totals or to be
    // played, and the game made in its place is the one that the day then opens.
    private readonly Dictionary<QSDate, PersistedModel<GameModel>> _openedGames = [];
    private PersistedModel<GameModel>? _dailyGameModel;

    /// <summary>
    /// For callers that cannot go on without a game: before the first LoadDailyGame,
    /// UpdateDailyGame throws here, while ReadDailyGame gives none and SaveDailyGame does nothing.
    /// </summary>
    private PersistedModel<GameModel> Loaded => _dailyGameModel ?? throw new InvalidOperationException("No daily game is loaded.");

    private IEnumerable<DailyPuzzleMetaData> RecordsWithGames => Read.MetaData.Values.Where(record => record.GetHasInProgressModel());

    /// <summary>
    /// The loaded game's stats are made anew on each read, so its latest moves and time count. A
    /// won game is left out here, as it is from the cache.
    /// </summary>
    private IEnumerable<GameStats> UnfinishedGames => _dailyGameModel?.Model is { } loaded && !loaded.IsGameWon()
        ? _suspendedGameStatsCache.Values.Append(new GameStats(loaded))
        : _suspendedGameStatsCache.Values;

    public static string GetDailyGameKey(QSDate date) => $"DailyGame_{date}";

    public void Initialize()
    {
        // Keeps the 150 latest puzzle dates: with 152 saved games, the two earliest go. Trimming
        // first spares the loop below from reading games that are about to be deleted.
        RemoveDailyGames(RecordsWithGames.OrderBy(record => record.GetPuzzleDate()).SkipLast(MaxInProgressGames));
        foreach (var record in RecordsWithGames.Where(record => !record.IsWon))
        {
            if (!_suspendedGameStatsCache.TryAdd(record.GetPuzzleDate(), new GameStats(ReadSavedGame(record.GetPuzzleDate()))))
            {
                Log.Error("The suspended game stats cache had an entry for key " + DailyPuzzleMetaData.GetDictKey(record.GetPuzzleDate())
                    + " prior to us populating it during DailyGameDataController's initialization. Please ensure that the we are using the correct stats for that game.");
            }
        }
    }

    public Option<GameModel> ReadDailyGame() => Option.NonNull(_dailyGameModel?.Model);

    public void LoadDailyGame(QSDate puzzleDate)
    {
        // Must run before the field changes, since it saves and snapshots the game that is still
        // loaded.
        SuspendLoadedGame();
        _dailyGameModel = OpenSavedGame(puzzleDate);
        // Stamps the date on the game first, because UpdateMetaData unwraps it right after the
        // change.
        UpdateDailyGame(game => game.SetDailyGameDate(puzzleDate));
        // Needed even when the same date is loaded again, since suspending it has just put it in
        // the cache.
        RemoveGameFromCache(puzzleDate);
    }

    public void SaveDailyGame() => _dailyGameModel?.ManualSave();

    public void ResetDailyGame()
    {
        Assert.True(_dailyGameModel is not null, "Attempted to reset daily game data before model was loaded.");
        if (_dailyGameModel?.Model is not { } game)
        {
            return;
        }

        Assert.True(game.DailyGameDate.IsSome(), "Attempted to reset daily game with no daily game date data.");
        if (game.DailyGameDate.IsSome())
        {
            // The date is carried into the fresh game because UpdateMetaData cannot find the
            // record without it.
            _dailyGameModel.Update(GameModel.FromGameState(game.GetInitialGameState(), game.DailyGameDate));
            UpdateMetaData();
        }
    }

    public void UpdateDailyGame(Action<GameModel> change)
    {
        Loaded.UpdateInPlace(change);
        UpdateMetaData();
    }

    public T UpdateDailyGame<T>(Func<GameModel, T> change)
    {
        var result = Loaded.UpdateInPlace(change);
        UpdateMetaData();
        return result;
    }

    /// <summary>
    /// Leaves the metadata record as it was, so a move or a win made this way reaches it only with
    /// a later update.
    /// </summary>
    public void UpdateDailyGameSkipSaveSkipMetaData(Action<GameModel> change) => Loaded.UpdateInPlaceSkipSave(change);

    public int GetInProgressGameCount() => UnfinishedGames.Count(game => game.started);

    public int GetInProgressGameMoves() => UnfinishedGames.Sum(game => game.moveCount);

    /// <summary>
    /// Sum has no overload for TimeSpan, so the ticks are added and wrapped again. With no
    /// unfinished games the result is zero.
    /// </summary>
    public TimeSpan GetInProgressGameTimeToAddToTotalTimeStat() => new(UnfinishedGames.Sum(game => game.timePlayed.Ticks));

    public void PurgeUnplayableDailyGames() =>
        RemoveDailyGames(RecordsWithGames.Where(record => CalendarMenuView.CanNoLongerBePlayed(record.GetPuzzleDate())));

    private GameModel ReadSavedGame(QSDate date) => OpenSavedGame(date).Model;

    // Opened like any other saved game, so that it joins the registry of persisted values too; only its owner writes it.
    private PersistedModel<GameModel> OpenSavedGame(QSDate date)
    {
        if (!_openedGames.TryGetValue(date, out var game))
        {
            game = SaveFiles.Game(GetDailyGameKey(date), () => DailyGameManager.GetNewDailyGame(date));
            _openedGames.Add(date, game);
        }

        return game;
    }

    private void UpdateGameInCache(QSDate date, GameStats stats) => _suspendedGameStatsCache[date] = stats;

    private void RemoveGameFromCache(QSDate date) => _suspendedGameStatsCache.Remove(date);

    private void SuspendLoadedGame()
    {
        SaveDailyGame();
        if (_dailyGameModel?.Model is not { } game || game.IsGameWon())
        {
            return;
        }

        if (game.DailyGameDate.Is(out var date))
        {
            UpdateGameInCache(date, new GameStats(game));
        }
        else
        {
            Log.Error("Saved a daily game without a DailyGameDate");
        }
    }

    private void UpdateMetaData()
    {
        var game = Loaded.Model;
        var date = game.DailyGameDate.Unwrap();
        Update(data => data.CurrentDailyGameDate = date);

        if (!GetMetaData(date).Is(out var record))
        {
            // First time this date is opened: the new record is marked as having a saved game,
            // which is how RecordsWithGames finds it later.
            record = DailyPuzzleMetaData.V1(date, hasInProgressModel: true);
            if (game.IsGameWon())
            {
                Log.Error(
                    "Somehow we didn't have metadata for a daily game model that was won! This should've been created before the game was won!");
            }
        }

        // A won record is final here. Replaying the day after a reset cannot clear its moves flag
        // or touch its win date.
        if (record.IsWon)
        {
            Log.Info(
                "Trying to update metadata for a daily game that is already won. It is possible that we loaded a won game from cloud save");
            return;
        }

        record.SetMadeAnyMoves(game.MoveCount >= 1);
        record.SetWinDateIfWon(game.IsGameWon());
        Store(record);
    }

    private void RemoveDailyGames(IEnumerable<DailyPuzzleMetaData> records)
    {
        // The list is taken up front because the query is lazy and reads the dictionary that Store
        // writes to, filtering on the very flag cleared below.
        foreach (var record in records.ToList())
        {
            var date = record.GetPuzzleDate();
            Log.Info($"Removing Daily Game: {date}");
            // The loop variable is read-only and the record is a struct, so the setter needs a
            // copy of its own, which is then stored.
            var purged = record;
            purged.SetHasInProgressModel(false);
            Store(purged);
            // The game has to be read for the statistics before its file is deleted. Dropping it
            // from _openedGames comes after that read, which would otherwise put it back.
            App.Get.Game.AddGameAndTimeToStatsIfAbandoned(ReadSavedGame(date), GameMode.Daily);
            RemoveGameFromCache(date);
            _openedGames.Remove(date);
            SaveFiles.Store.Delete(GetDailyGameKey(date));
        }
    }
}
