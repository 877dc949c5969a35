namespace Derevezir.Klondike;

/// <summary>A move worth making: a card, with whatever lies on it, and where it goes.</summary>
public sealed partial class Hint(Card card, ZonePosition to)
{
    public Card Card { get; } = card;

    public ZonePosition To { get; } = to;

    /// <summary>Every hint for the board, the most useful kinds first. Drawing from the stock is never one.</summary>
    public static List<Hint> GetHints(GameState state)
    {
        var board = state.Clone();
        return
        [
            .. TopCardsToFoundations(board),
            .. AnalyzeTableauMoves(board),
            .. WasteToTableaus(board),
            .. UnspoolFoundations(board),
        ];
    }

    /// <summary>The moves from other tableaus onto the target that get the player somewhere.</summary>
    /// <param name="state">The board, which stays as it is.</param>
    /// <param name="target">A tableau.</param>
    /// <param name="acceptFoundationMove">Whether a run may be split to free a card for a foundation.</param>
    public static List<Hint> AnalyzeMovesToTableau(GameState state, ZonePosition target, bool acceptFoundationMove)
    {
        var hints = new List<Hint>();
        var destination = state.Tableaus[target.Index];
        foreach (var source in state.Tableaus.Where(tableau => tableau.Position != target))
        {
            var run = source.Run;
            for (var i = 0; i < run.Length; i++)
            {
                if (!destination.WouldAccept(run[i]))
                {
                    continue;
                }

                var isUseful = i == 0
                    ? run[i].Rank != Rank.King || (source.HasFacedownCards() && IsFirstEmpty(state, destination))
                    : acceptFoundationMove && CanMoveToFoundations(state, run[i - 1]);
                if (isUseful)
                {
                    hints.Add(new Hint(run[i], target));
                }
            }
        }

        return hints;
    }

    /// <summary>The foundation's next card, if it tops a tableau or can be drawn.</summary>
    public static Option<Hint> AnalyzeNextMoveToFoundation(GameState state, int foundationIndex)
    {
        var foundation = state.Foundations[foundationIndex];
        return FindTableauCardToFoundation(state, foundation)
            .OrElse(() => FindStockCardFor(state, foundation))
            .Map(card => new Hint(card, foundation.Position));
    }

    public override string ToString() => $"Hint: {Card} -> {To}";

    private static IEnumerable<Hint> TopCardsToFoundations(GameState state) => state.Tableaus
        .Prepend<CardZone>(state.Waste)
        .FilterMap(zone => zone.PeekTop())
        .SelectMany(card => MovesOnto(state.Foundations, card).Take(1));

    private static IEnumerable<Hint> AnalyzeTableauMoves(GameState state) =>
        state.Tableaus.SelectMany(target => AnalyzeMovesToTableau(state, target.Position, acceptFoundationMove: true));

    private static IEnumerable<Hint> WasteToTableaus(GameState state)
    {
        if (!state.Waste.PeekTop().Is(out var card))
        {
            return [];
        }

        // To a King, one empty column is as good as another.
        var hints = MovesOnto(state.Tableaus, card);
        return card.Rank == Rank.King ? hints.Take(1) : hints;
    }

    /// <summary>Taking a card back from a foundation is suggested only when play can go on on top of it.</summary>
    private static IEnumerable<Hint> UnspoolFoundations(GameState state) =>
        GetFoundationCards(state).SelectMany(card => MovesOnto(state.Tableaus, card)).Where(hint => IsWorthUnspooling(state, hint));

    private static bool IsWorthUnspooling(GameState state, Hint hint)
    {
        var copy = state.Clone();
        GameState.SimulateHint(copy, hint);
        return UnspoolToTableau(copy, copy.Tableaus[hint.To.Index]);
    }

    private static bool UnspoolToTableau(GameState state, Tableau tableau)
    {
        if (AnalyzeMovesToTableau(state, tableau.Position, acceptFoundationMove: false).Count > 0)
        {
            return true;
        }

        if (FindStockMovesToTableau(state, tableau) is not [var stockMove, ..])
        {
            return GetFoundationCards(state)
                .Any(card => tableau.WouldAccept(card) && IsWorthUnspooling(state, new Hint(card, tableau.Position)));
        }

        // In draw three, any card taken from the stock changes which others come up, which is gain enough.
        if (RunningGame.IsDrawThree)
        {
            return true;
        }

        var copy = state.Clone();
        SimulateStockHint(copy, stockMove);
        return UnspoolToTableau(copy, copy.Tableaus[tableau.Position.Index]);
    }

    /// <summary>The foundations' top cards, without those that are of no use in a tableau.</summary>
    private static IEnumerable<Card> GetFoundationCards(GameState state) =>
        state.Foundations.FilterMap(foundation => foundation.PeekTop()).Where(card => card.Rank is > Rank.Two and < Rank.King);

    private static IEnumerable<Hint> MovesOnto(IEnumerable<CardZone> zones, Card card) =>
        zones.Where(zone => zone.WouldAccept(card)).Select(zone => new Hint(card, zone.Position));

    private static bool IsFirstEmpty(GameState state, Tableau tableau) => state.Tableaus.Find(other => other.IsEmpty()) == tableau;

    private static bool CanMoveToFoundations(GameState state, Card card) =>
        state.Foundations.Exists(foundation => foundation.WouldAccept(card));

    private static Option<Card> FindTableauCardToFoundation(GameState state, Foundation foundation) =>
        state.Tableaus.FilterMap(tableau => tableau.PeekTop()).FirstSafe(foundation.WouldAccept);
}
