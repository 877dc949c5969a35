/*
 * Loads a saved game of the previous app into a plain record. The saved text is given to the
 * shared legacy library, which parses it and then answers one getter per value. Read copies those
 * answers out, leaving the boards and cards to their own loaders, and converts raw numbers into
 * enums, time spans and options. The result no longer depends on the library once Read returns.
 */
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The game that was in progress in the previous app.</summary>
public sealed class LegacyGame
{
    public const string Filename = "game";

    public TimeSpan Time { get; init; }

    /// <summary>Every board from the deal to the present one.</summary>
    public List<LegacyGameState> GameStates { get; init; } = [];

    public bool DidRestart { get; init; }
    public int TotalMoveCountIgnoringRestarts { get; init; }
    /// <summary>
    /// None when the library reports zero; see NonZero. The next two records follow the same rule.
    /// </summary>
    public Option<TimeSpan> PreviousBestTime { get; init; }
    public Option<int> PreviousFewestMoves { get; init; }
    public Option<int> PreviousBestVegasCash { get; init; }
    public ScoringMode EndGameScoringMode { get; init; }
    public bool EndGameVegasCumulative { get; init; }
    public int MoveCount { get; init; }
    /// <summary>
    /// Set only when the library says that the game has a daily date.
    /// </summary>
    public Option<DateTime> DailyGameDate { get; init; }
    public int StockTappedCount { get; init; }
    public int HintTappedCount { get; init; }
    public int TotalUndoCount { get; init; }
    public GameMode GameMode { get; init; }
    public List<LegacyCard> SeenCards { get; init; } = [];
    public List<LegacyCard> CardsPlayedToFoundations { get; init; } = [];
    public List<int> TableauCoins { get; init; } = [];
    public int LoyaltyPointsEarned { get; init; }
    public string GameId { get; init; } = "";
    public string DeckId { get; init; } = "";
    public Option<LegacyCuratedGameInfo> CuratedGameInfo { get; init; }

    /// <summary>
    /// Derived from the last board, so it is kept out of the JSON. It needs at least one board: on
    /// an empty list the index throws.
    /// </summary>
    [JsonIgnore]
    public int StandardScore => GameStates[^1].StandardScore;

    /// <summary>
    /// With no saved text, Map skips Read and the result is None, so the library is not touched.
    /// </summary>
    public static Option<LegacyGame> LoadClassic() => LegacyData.GetData(Filename).Map(Read);

    /// <summary>A daily game in progress is not carried over.</summary>
    public static Option<LegacyGame> LoadDaily() => Option.None;

    /// <summary>
    /// Only 1 gives Daily. 0 gives Classic silently, while an unknown number such as 7 also gives
    /// Classic but leaves a warning, so loading goes on.
    /// </summary>
    public static GameMode ConvertLegacyGameMode(int legacy)
    {
        if (legacy is not (0 or 1))
        {
            Log.Warning($"Unrecognized legacy game mode: {legacy}");
        }

        return legacy == 1 ? GameMode.Daily : GameMode.Classic;
    }

    private static LegacyGame Read(string text)
    {
        var library = Legacy.Library;
        // Must come before the getters below: they take no game argument and answer from the state
        // this call leaves in the library.
        library.DeserializeGame(text);
        // Times arrive in milliseconds, so 95000 becomes 1:35, and the daily date arrives as days
        // since the Unix epoch, so 31 becomes 1 February 1970. ThenSome takes a ready value, so
        // the date and the curated info are built even when their flag is false, and then dropped.
        return new LegacyGame
        {
            Time = TimeSpan.FromMilliseconds(library.Game_GetTimeMs()),
            GameStates = LegacyGameState.Load(),
            DidRestart = library.Game_GetDidRestart(),
            TotalMoveCountIgnoringRestarts = library.Game_GetTotalMoveCountIgnoringRestarts(),
            PreviousBestTime = NonZero(TimeSpan.FromMilliseconds(library.Game_GetPreviousBestTimeMs())),
            PreviousFewestMoves = NonZero(library.Game_GetPreviousFewestMoves()),
            PreviousBestVegasCash = NonZero(library.Game_GetPreviousBestVegasCash()),
            EndGameScoringMode = LegacyPrefs.ConvertLegacyScoringMode(library.Game_GetEndGameScoringMode()),
            EndGameVegasCumulative = library.Game_GetEndGameVegasCumulative(),
            MoveCount = library.Game_GetMoveCount(),
            DailyGameDate = library.Game_HasDailyGameDate().ThenSome(DateTime.UnixEpoch.AddDays(library.Game_GetDailyGameDate())),
            StockTappedCount = library.Game_GetStockTappedCount(),
            HintTappedCount = library.Game_GetHintTappedCount(),
            TotalUndoCount = library.Game_GetTotalUndoCount(),
            GameMode = ConvertLegacyGameMode(library.Game_GetGameMode()),
            SeenCards = LegacyCard.LoadList(library.Game_GetSeenCardsCount(), library.Game_GetSeenCardsCardId),
            CardsPlayedToFoundations = LegacyCard.LoadList(
                library.Game_GetCardsPlayedToFoundationsCount(), library.Game_GetCardsPlayedToFoundationsCardId),
            TableauCoins = Legacy.GetList(library.Game_GetTableauCoinsCount, library.Game_GetTableauCoinsValue),
            LoyaltyPointsEarned = library.Game_GetLoyaltyPointsEarned(),
            GameId = Legacy.GetString(library.Game_GetGameIdLength, library.Game_GetGameId),
            DeckId = Legacy.GetString(library.Game_GetDeckIdLength, library.Game_GetDeckId),
            CuratedGameInfo = library.Game_HasCuratedGameInfo().ThenSome(new LegacyCuratedGameInfo(
                Legacy.GetString(library.Game_GetCuratedGameSetIdLength, library.Game_GetCuratedGameSetId),
                Legacy.GetString(library.Game_GetCuratedGameDealIdLength, library.Game_GetCuratedGameDealId),
                library.Game_GetCuratedGameIndex())),
        };
    }

    /// <summary>
    /// Turns the type's default into None, so that 0 moves is not taken for a record. The test is
    /// for inequality, not for a positive value, so a Vegas result of -52 is kept.
    /// </summary>
    private static Option<T> NonZero<T>(T value)
        where T : struct, IEquatable<T> =>
        (!value.Equals(default)).ThenSome(value);

    /// <summary>Which curated deal the game came from.</summary>
    public sealed record LegacyCuratedGameInfo(string SetId, string DealId, int Index);
}
