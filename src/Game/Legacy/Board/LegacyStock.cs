namespace Derevezir.Game;

/// <summary>The stock of the previous app's board, and how often it had been refilled.</summary>
public sealed record LegacyStock(List<LegacyCard> CardStack, int RestockCount)
{
    public static LegacyStock Load(int gameStateIndex) => new(
        LegacyCard.LoadList(
            Legacy.Library.GameState_GetStockSize(gameStateIndex),
            card => Legacy.Library.GameState_GetStockCardId(gameStateIndex, card)),
        Legacy.Library.GameState_GetRestockCount(gameStateIndex));

    public Stock ToCurrent(IReadOnlyDictionary<int, CardId> deckDictionary) =>
        new(CardStack.Select(card => card.ToCurrent(CardOrientation.Down, deckDictionary)));
}
