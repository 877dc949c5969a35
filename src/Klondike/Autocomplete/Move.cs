namespace Derevezir.Klondike;

/// <summary>One action of an autocomplete plan.</summary>
public abstract record Move;

/// <summary>A draw, made by tapping the stock's top card.</summary>
public sealed record StockMove(CardId Id) : Move;

/// <summary>Turning the waste over into the stock.</summary>
public sealed record RestockMove : Move;

/// <summary>Playing the top card of the waste or of a tableau.</summary>
public sealed record AutocompleteMove(CardId CardId, CardPosition From, ZonePosition To) : Move;
