namespace Derevezir.Klondike;

// Looking ahead into the stock and the waste.
public sealed partial class Hint
{
    // Any card that can come up at all does so within three passes through the stock.
    private const int MaxSimulatedDraws = 3 * CardStack.DeckSize;

    /// <summary>The stock and waste cards that drawing can bring to the top of the waste.</summary>
    public static List<Card> GetPlayableStockCardsConsideringWaste(GameState state)
    {
        var thisPass = state.Stock.PeekTop(state.Stock.Count);
        List<Card> nextPass = [.. state.Waste.Stack.Cards, .. thisPass];
        return RunningGame.IsDrawThree
            ? [.. state.Waste.PeekTop(1).Union(TopsOfThrees(thisPass)).Union(TopsOfThrees(nextPass))]
            : nextPass;
    }

    /// <summary>Draws until the hint's card comes up, and plays it. This changes the board: pass a copy.</summary>
    public static void SimulateStockHint(GameState state, Hint hint)
    {
        for (var draws = 0; draws <= MaxSimulatedDraws; draws++)
        {
            if (state.Waste.PeekTop().Is(out var top) && top.HasSameId(hint.Card))
            {
                GameState.SimulateHint(state, new Hint(top, hint.To));
                return;
            }

            // Unlike the player's refill this doesn't turn the pile over, so every other pass runs backwards.
            if (!state.HasStock())
            {
                state.Stock.PushTop(state.Waste.TakeAll());
            }

            state.FlipStockHintAutocomplete();
        }
    }

    /// <summary>Plays stock cards onto the tableau until another tableau can follow. This changes the board.</summary>
    public static Option<List<Hint>> ExhaustStockInSearchOfTableauMove(GameState state, Tableau tableau)
    {
        while (FindStockMovesToTableau(state, tableau) is [var first, ..])
        {
            SimulateStockHint(state, first);
            if (AnalyzeMovesToTableau(state, first.To, acceptFoundationMove: true) is { Count: > 0 } hints)
            {
                return hints;
            }
        }

        return Option.None;
    }

    /// <summary>Plays stock cards onto the foundation until a tableau card can follow. This changes the board.</summary>
    public static Option<Hint> ExhaustStockInSearchOfFoundationMove(GameState state, Foundation foundation)
    {
        while (FindStockCardFor(state, foundation).Is(out var stockCard))
        {
            SimulateStockHint(state, new Hint(stockCard, foundation.Position));
            if (FindTableauCardToFoundation(state, foundation).Is(out var card))
            {
                return new Hint(card, foundation.Position);
            }
        }

        return Option.None;
    }

    private static List<Hint> FindStockMovesToTableau(GameState state, Tableau tableau) =>
    [
        .. GetPlayableStockCardsConsideringWaste(state).Where(tableau.WouldAccept).Select(card => new Hint(card, tableau.Position)),
    ];

    private static IEnumerable<Card> TopsOfThrees(List<Card> drawOrder) => drawOrder.Chunk(3).Select(draw => draw[^1]);

    private static Option<Card> FindStockCardFor(GameState state, CardZone zone) =>
        GetPlayableStockCardsConsideringWaste(state).FirstSafe(zone.WouldAccept);
}
