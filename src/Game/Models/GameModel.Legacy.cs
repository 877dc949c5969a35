/*
 * Overwrites this model with an imported game, in two stages. ConvertBoards first turns each old
 * board into a current one, and one bad board refuses the whole import; fields are assigned only
 * after that, so a refusal leaves the model as it was.
 */
namespace Derevezir.Game;

// Taking over the game that was in progress in the previous app.
public sealed partial class GameModel
{
    /// <summary>Changes nothing when there is no game, or one whose boards cannot be played.</summary>
    public void MigrateFromLegacy(Option<LegacyGame> legacyGame)
    {
        if (!legacyGame.Is(out var old) || old.GameStates.Count == 0 || !ConvertBoards(old).Is(out var boards))
        {
            return;
        }

        // With a single board, boards[0] and boards[^1] are the same object; without the clone,
        // play would alter the initial deal too.
        _initialGameState = boards[0].Clone();
        CurrentState = boards[^1];
        // Changes left here would count in MoveCount on top of the imported moves.
        _history.Clear();
        SetTime(old.Time);
        LegacyPlayTime = old.Time;
        LegacyMoveCount = old.MoveCount;
        // Five boards are four changes apart.
        InteractionCount = boards.Count - 1;
        GameID = old.GameId;
        DeckID = old.DeckId;
        OBSOLETE_DailyGameDate = old.DailyGameDate;
        DailyGameDate = old.DailyGameDate.Map(QSDate.FromDateTime);
        CuratedGameInfo = old.CuratedGameInfo.Map(curated => new CuratedGameInfo(curated.SetId, curated.DealId, curated.Index));
        WasRestarted = old.DidRestart;
        RestartCount = old.DidRestart ? 1 : 0;
        HintsUsed = old.HintTappedCount;
        UndosUsed = old.TotalUndoCount;
        Score = old.StandardScore;
        LoyaltyPointsInGame = old.LoyaltyPointsEarned;
        NumRestocks = old.GameStates[^1].Stock.RestockCount;
        LegacyEndGameVegasCumulative = old.EndGameVegasCumulative;
    }

    private static Option<List<GameState>> ConvertBoards(LegacyGame old)
    {
        // One shared map gives a card the same id on every board.
        var deck = Enumerable.Range(0, CardStack.DeckSize).ToDictionary(number => number, _ => CardId.New());
        return Option.TryCatch(
            () => old.GameStates.ConvertAll(Convert),
            failure => Log.Error($"LegacyData: skipped {nameof(LegacyGame)}: {failure.Message}"));

        GameState Convert(LegacyGameState state)
        {
            var board = state.ToCurrent(deck);
            // A full deck plus one duplicate passes the distinct count but fails the total.
            return HasFullDeck(board) && board.CardsIds().Count() == CardStack.DeckSize
                ? board
                : throw new InvalidDataException("A board does not hold every card once.");
        }
    }
}
