namespace Derevezir.Klondike;

// The steps that the searches take on their copies of the board: unchecked, unrecorded, and turning no card over.
public sealed partial class GameState
{
    /// <summary>Plays a hint whose card lies on top of its zone.</summary>
    public static void SimulateHint(GameState state, Hint move) => state.MoveTopCard(move.Card.Position.Zone, move.To);

    /// <summary>The cards above the one pulled out keep their position indexes.</summary>
    public static void SimulateCheat(GameState state, CheatMove move)
    {
        if (state.ZoneAt(move.Card.Position.Zone).TakeCard(move.Card.Id).Is(out var card))
        {
            state.ZoneAt(move.destination.Position).PushTop(card);
        }
    }

    public void FlipStockHintAutocomplete() => Waste.PushTop(Stock.TakeAndFlipCardsForWaste());

    public void AutocompleteRestock() => Stock.PushTop(Enumerable.Reverse(Waste.TakeAll()));

    public void ApplyAutocompleteStep(AutocompleteMove move) => MoveTopCard(move.From.Zone, move.To);

    private void MoveTopCard(ZonePosition from, ZonePosition to)
    {
        if (ZoneAt(from).TakeTop().Is(out var card))
        {
            ZoneAt(to).PushTop(card);
        }
    }
}
