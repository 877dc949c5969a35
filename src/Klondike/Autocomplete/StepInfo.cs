/*
 * Pairs each move of a plan with a wait worked out from the move just before it. The factories for
 * draws and card plays take the previous step, and GetDelay picks the wait from the types and
 * source piles of the two moves; a restock asks for no previous step and waits 0. Steps are
 * therefore built in playing order, each from the one before.
 */
namespace Derevezir.Klondike;

/// <summary>A step of an autocomplete plan, and the seconds to wait before it. The waits give the cascade its rhythm.</summary>
public readonly record struct StepInfo(Move Move, float Delay)
{
    public const float SameMoveDelay = 0.033f;
    public const float DifferentMoveDelay = 0;
    public const float StockAfterRestockDelay = 0.264f;
    public const float WasteAfterStockDelay = 0.15085714f;
    public const float TableauMoveDelay = 0.04785f;

    public static StepInfo StockMove(CardId id, Option<StepInfo> previousStep) => After(previousStep, new StockMove(id));

    public static StepInfo RestockMove() => new(new RestockMove(), 0);

    public static StepInfo AutocompleteMove(Card card, ZonePosition to, Option<StepInfo> previousStep) =>
        After(previousStep, new AutocompleteMove(card.Id, card.Position, to));

    /// <summary>
    /// The order of the arms matters only for the last, which catches the rest. Two tableau plays
    /// in a row wait 0.04785, whichever columns they leave, but a tableau play after a waste play
    /// waits 0.
    /// </summary>
    public static float GetDelay(Move previous, Move current) => (previous, current) switch
    {
        (RestockMove _, StockMove _) => StockAfterRestockDelay,
        (StockMove _, StockMove _) => SameMoveDelay,
        (StockMove _, AutocompleteMove { From.Zone.ZoneId: CardZoneId.Waste }) => WasteAfterStockDelay,
        (AutocompleteMove a, AutocompleteMove b) when a.From.Zone.ZoneId == b.From.Zone.ZoneId =>
            b.From.Zone.ZoneId == CardZoneId.Tableau ? TableauMoveDelay : SameMoveDelay,
        _ => DifferentMoveDelay,
    };

    private static StepInfo After(Option<StepInfo> previousStep, Move move) =>
        new(move, previousStep.Is(out var previous) ? GetDelay(previous.Move, move) : 0);
}
