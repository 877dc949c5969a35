/*
 * Answers questions about one saved game from its JSON. DeserializeGame parses the text into
 * _game, and the getters look their member up there at each call, so a later DeserializeGame
 * switches them to the new record. Card piles hang below a state, reached through State and, for
 * the tableau, Column. Lists are read as a count and then by element, texts as a byte size and
 * then a fill of the caller's buffer.
 */
namespace Derevezir.Game;

// The file "game".
public sealed partial class LegacyDerevezir
{
    /// <summary>
    /// Before the first DeserializeGame this is the default, which has no token, so lookups give
    /// zero, false or an empty text rather than throw.
    /// </summary>
    private OldValue _game;

    private OldValue Curated => _game["curatedGame"];

    /// <summary>
    /// Text that is not a JSON object throws JsonException before the assignment, so the previous
    /// record stays current.
    /// </summary>
    public void DeserializeGame(string text) => _game = OldValue.Parse(text);

    public long Game_GetTimeMs() => _game["timeMs"].Long;
    public bool Game_GetDidRestart() => _game["didRestart"].Bool;
    public int Game_GetTotalMoveCountIgnoringRestarts() => _game["totalMoveCountIgnoringRestarts"].Int;
    public long Game_GetPreviousBestTimeMs() => _game["previousBestTimeMs"].Long;
    public int Game_GetPreviousFewestMoves() => _game["previousFewestMoves"].Int;
    public int Game_GetPreviousBestVegasCash() => _game["previousBestVegasCash"].Int;
    public int Game_GetEndGameScoringMode() => _game["endGameScoringMode"].Int;
    public bool Game_GetEndGameVegasCumulative() => _game["endGameVegasCumulative"].Bool;
    public int Game_GetMoveCount() => _game["moveCount"].Int;
    public int Game_GetStockTappedCount() => _game["stockTappedCount"].Int;
    public int Game_GetHintTappedCount() => _game["hintTappedCount"].Int;
    public int Game_GetTotalUndoCount() => _game["totalUndoCount"].Int;
    public int Game_GetGameMode() => _game["gameMode"].Int;
    public int Game_GetLoyaltyPointsEarned() => _game["loyaltyPointsEarned"].Int;
    public long Game_GetDailyGameDate() => _game["dailyGameDate"].Long;
    /// <summary>
    /// Tells a missing or null date from a stored 0, for both of which Game_GetDailyGameDate
    /// returns 0.
    /// </summary>
    public bool Game_HasDailyGameDate() => _game["dailyGameDate"].Exists;

    public int Game_GetSeenCardsCount() => _game["seenCards"].Count;
    /// <summary>
    /// An index outside the list gives 0, just as a stored 0 does, so the count must bound the
    /// loop. Legacy.GetList takes such a pair of count and reader.
    /// </summary>
    public int Game_GetSeenCardsCardId(int index) => _game["seenCards"][index].Int;
    public int Game_GetCardsPlayedToFoundationsCount() => _game["cardsPlayedToFoundations"].Count;
    public int Game_GetCardsPlayedToFoundationsCardId(int index) => _game["cardsPlayedToFoundations"][index].Int;
    public int Game_GetTableauCoinsCount() => _game["tableauCoins"].Count;
    public int Game_GetTableauCoinsValue(int index) => _game["tableauCoins"][index].Int;

    /// <summary>
    /// Counts UTF-8 bytes, not characters: "é" needs 2. The fill throws if the buffer is smaller,
    /// so no other game may be deserialized between the two calls.
    /// </summary>
    public int Game_GetGameIdLength() => SizeOf(_game["gameId"].Text);
    public void Game_GetGameId(byte[] buffer) => Fill(buffer, _game["gameId"].Text);
    public int Game_GetDeckIdLength() => SizeOf(_game["deckId"].Text);
    public void Game_GetDeckId(byte[] buffer) => Fill(buffer, _game["deckId"].Text);

    public bool Game_HasCuratedGameInfo() => Curated.Exists;
    public int Game_GetCuratedGameIndex() => Curated["index"].Int;
    public int Game_GetCuratedGameSetIdLength() => SizeOf(Curated["setId"].Text);
    public void Game_GetCuratedGameSetId(byte[] buffer) => Fill(buffer, Curated["setId"].Text);
    public int Game_GetCuratedGameDealIdLength() => SizeOf(Curated["dealId"].Text);
    public void Game_GetCuratedGameDealId(byte[] buffer) => Fill(buffer, Curated["dealId"].Text);

    public int Game_GetGameStateCount() => _game["states"].Count;
    public bool GameState_GetUndoSkip(int state) => State(state)["undoSkip"].Bool;
    public int GameState_GetDrawMode(int state) => State(state)["drawMode"].Int;
    public int GameState_GetRestockCount(int state) => State(state)["restockCount"].Int;
    public int GameState_GetStandardScore(int state) => State(state)["standardScore"].Int;
    public int GameState_GetVegasScore(int state) => State(state)["vegasScore"].Int;

    public int GameState_GetStockSize(int state) => State(state)["stock"].Count;
    public int GameState_GetStockCardId(int state, int card) => State(state)["stock"][card].Int;
    public int GameState_GetWasteSize(int state) => State(state)["waste"].Count;
    public int GameState_GetWasteCardId(int state, int card) => State(state)["waste"][card].Int;
    public int GameState_GetWasteVisibleCardsSize(int state) => State(state)["wasteVisible"].Count;
    /// <summary>
    /// Indexes the wasteVisible list, which is stored apart from waste, so a position here is not a
    /// position in waste.
    /// </summary>
    public int GameState_GetWasteVisibleCardId(int state, int card) => State(state)["wasteVisible"][card].Int;

    public int GameState_GetFoundationSize(int state, int pile) => State(state)["foundations"][pile].Count;
    public int GameState_GetFoundationCardId(int state, int pile, int card) => State(state)["foundations"][pile][card].Int;
    /// <summary>
    /// A column keeps two lists, each counted from 0. With 3 cards face down, the first face-up
    /// card is still card 0, not card 3.
    /// </summary>
    public int GameState_GetTableauFaceDownSize(int state, int pile) => Column(state, pile)["faceDown"].Count;
    public int GameState_GetTableauFaceDownCardId(int state, int pile, int card) => Column(state, pile)["faceDown"][card].Int;
    public int GameState_GetTableauFaceUpSize(int state, int pile) => Column(state, pile)["faceUp"].Count;
    public int GameState_GetTableauFaceUpCardId(int state, int pile, int card) => Column(state, pile)["faceUp"][card].Int;

    /// <summary>
    /// A state past the end yields an empty place, so its piles count 0.
    /// </summary>
    private OldValue State(int state) => _game["states"][state];

    private OldValue Column(int state, int pile) => State(state)["tableaus"][pile];
}
