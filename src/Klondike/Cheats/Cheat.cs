/*
 * Chooses a face-down card to pull out of its pile and play on a zone that takes it, and describes
 * the result as a BoardChange. The best choice comes from trying each tableau candidate on a clone
 * and rating what could then follow onto its destination, first from the board as it stands and
 * then after building on it from the stock. The random choice skips the rating but uses the same
 * candidates and the same builder. Both search the stock only when no tableau card fits.
 */
namespace Derevezir.Klondike;

/// <summary>Finds the hidden card that helps most when it is pulled out and played. The board given is never changed.</summary>
public static class Cheat
{
    // The cards above the gap wait until the cheating card is clear of them.
    private const float CloseGapDelay = 1.0f;

    /// <summary>None when no face-down card, in a tableau or in the stock, fits anywhere.</summary>
    public static Option<BoardChange> OptimalCheat(GameState state) =>
        SortRankedMoves(GetCheatMoves(state).Select(move => EvaluateCheatMove(move, state)))
            .FirstSafe()
            .Map(BoardChangeFromEvaluatedCheat)
            .OrElse(() => StockCheat(state));

    public static Option<BoardChange> RandomCheat(GameState state)
    {
        var moves = GetCheatMoves(state);
        if (moves.Count == 0)
        {
            return StockCheat(state);
        }

        var move = moves[Rng.Range(0, moves.Count - 1)];
        // The builder reads only the card and its two zones, so the outcome and count given here
        // have no effect.
        return BoardChangeFromEvaluatedCheat(new EvaluatedCheatMove(move, CheatOutcome.Unknown, 0));
    }

    /// <summary>
    /// Takes the first stock card with a destination, in PeekAll order, and rates nothing.
    /// </summary>
    private static Option<BoardChange> StockCheat(GameState state) => state.Stock.PeekAll()
        .SelectMany(card => CheatDestinations(state, card), BoardChangeFromStockPlay)
        .FirstSafe();

    /// <summary>
    /// A card that fits two zones gives two entries. The later sort is stable, so equally rated
    /// moves keep this order.
    /// </summary>
    private static List<CheatMove> GetCheatMoves(GameState state) =>
    [
        .. from tableau in state.Tableaus
           from card in tableau.PeekAll()
           where card.IsFaceDown()
           from zone in CheatDestinations(state, card)
           select new CheatMove(new CheatCard(tableau, card), zone),
    ];

    private static IEnumerable<CardZone> CheatDestinations(GameState state, Card card) =>
        state.GetZones().Where(zone => zone.WouldAcceptCheat(card));

    /// <summary>
    /// The move still refers to zones of the board given, so the simulation must look up its
    /// destination by position in the clone.
    /// </summary>
    private static EvaluatedCheatMove EvaluateCheatMove(CheatMove cheatMove, GameState state)
    {
        var copy = state.Clone();
        GameState.SimulateCheat(copy, cheatMove);
        return EvaluateStateForNonStockMoves(copy, cheatMove, 0).UnwrapOrElse(() => GetValueWithStockPlays(copy, cheatMove));
    }

    /// <summary>The best of the moves that can follow onto the cheat's destination, if any can.</summary>
    private static Option<EvaluatedCheatMove> EvaluateStateForNonStockMoves(GameState state, CheatMove cheatMove, int stockPlays)
    {
        var destination = cheatMove.destination.Position;
        if (destination.ZoneId == CardZoneId.Foundation)
        {
            return Hint.AnalyzeNextMoveToFoundation(state, destination.Index).Map(Evaluate);
        }

        // Without foundation moves, only a whole run counts as a follow-up, never part of one.
        var followUps = Hint.AnalyzeMovesToTableau(state, destination, acceptFoundationMove: false);
        return SortRankedMoves(followUps.Select(Evaluate)).FirstSafe();

        EvaluatedCheatMove Evaluate(Hint followUp) => EvaluateMoveValue(followUp, state, cheatMove, stockPlays);
    }

    private static EvaluatedCheatMove EvaluateMoveValue(Hint followUp, GameState state, CheatMove cheatMove, int stockPlays)
    {
        if (state.GetZoneContaining(followUp.Card.Id) is Tableau tableau)
        {
            var cardsBelow = followUp.Card.Position.Index;
            if (cardsBelow == 0)
            {
                var outcome = NeedsToPlayKings(state) ? CheatOutcome.ClearTableauForKing : CheatOutcome.ClearTableau;
                return new EvaluatedCheatMove(cheatMove, outcome, stockPlays);
            }

            // With three face-down cards, a follow-up at index 3 lies directly on them and
            // uncovers one. At index 5, face-up cards would still cover them.
            if (cardsBelow == tableau.PeekAll().Count(card => card.IsFaceDown()))
            {
                return new EvaluatedCheatMove(cheatMove, CheatOutcome.FlipNewCard, stockPlays);
            }
        }

        // Reached when the follow-up comes from outside the tableaus or leaves a face-up card on
        // top.
        return GetValueWithStockPlays(state, cheatMove);
    }

    /// <summary>Builds on the cheat from the stock until something can follow. Each round uses up a card, so it ends.</summary>
    private static EvaluatedCheatMove GetValueWithStockPlays(GameState state, CheatMove cheatMove)
    {
        var stockPlays = 0;
        while (PlayStockCard(state, cheatMove.destination.Position).Is(out var next))
        {
            state = next;
            stockPlays++;
            if (EvaluateStateForNonStockMoves(state, cheatMove, stockPlays).Is(out var evaluated))
            {
                return evaluated;
            }
        }

        return new EvaluatedCheatMove(cheatMove, CheatOutcome.NoValuableMoves, stockPlays);
    }

    private static Option<GameState> PlayStockCard(GameState state, ZonePosition destination)
    {
        var zone = state.ZoneAt(destination);
        // Cards already in the waste are left out, so each play counted here comes from the stock
        // itself.
        var inStock = Hint.GetPlayableStockCardsConsideringWaste(state).Where(card => card.Position.Zone == state.Stock.Position);
        if (!inStock.FirstSafe(zone.WouldAccept).Is(out var fitting))
        {
            return Option.None;
        }

        // Drawing changes the board, so it happens on a clone. The hint's card comes from the
        // older board and is found again by id.
        var copy = state.Clone();
        Hint.SimulateStockHint(copy, new Hint(fitting, destination));
        return copy;
    }

    /// <summary>
    /// A King is settled when its foundation is full or when it heads a column with nothing face
    /// down. One full foundation and two such columns make 3, not 4, so an empty column is still
    /// wanted.
    /// </summary>
    private static bool NeedsToPlayKings(GameState state)
    {
        var home = state.Foundations.Count(foundation => foundation.Count == Card.RanksPerSuit);
        var headingColumns = state.Tableaus
            .Count(tableau => tableau.Stack.Cards is [{ Rank: Rank.King }, ..] && !tableau.HasFacedownCards());
        return home + headingColumns != GameState.FoundationCount;
    }

    /// <summary>Best first. A gain should come soon; where there is none, using up more of the stock is the consolation.</summary>
    private static IEnumerable<EvaluatedCheatMove> SortRankedMoves(IEnumerable<EvaluatedCheatMove> moves) => moves
        .OrderByDescending(move => move.outcome)
        .ThenBy(move => move.outcome == CheatOutcome.NoValuableMoves ? -move.stockMovesMade : move.stockMovesMade);

    private static BoardChange BoardChangeFromEvaluatedCheat(EvaluatedCheatMove evaluated)
    {
        var (card, source, destination) = (evaluated.Card, evaluated.Source, evaluated.Destination);
        // A card returning to its own tableau leaves it one shorter first: in a pile of 7 it lands
        // at index 6, not 7.
        var change = PullOut(card, new CardPosition(destination.Position, destination.Count - (destination == source ? 1 : 0)));
        foreach (var above in source.PeekAll().Skip(card.Position.Index + 1))
        {
            change.AddMove(CardMove.PassiveCheatTableauAnimation(above, CloseGapDelay));
        }

        return change;
    }

    private static BoardChange BoardChangeFromStockPlay(Card card, CardZone destination) =>
        PullOut(card, new CardPosition(destination.Position, destination.Count));

    /// <summary>
    /// Only describes the move, so callers can read counts and positions from the unchanged board.
    /// </summary>
    private static BoardChange PullOut(Card card, CardPosition to) =>
        BoardChange.New(new CardMove(card.Id, card.Position, to, CardMoveAnimation.Cheat), card.Flip(CardFlipAnimation.Instant));
}
