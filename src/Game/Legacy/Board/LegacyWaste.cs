namespace Derevezir.Game;

/// <summary>The waste of the previous app's board, and those of its cards that lay fanned out.</summary>
public sealed record LegacyWaste(List<LegacyCard> CardStack, List<LegacyCard> VisibleCards)
{
    public static LegacyWaste Load(int gameStateIndex) => new(
        LegacyCard.LoadList(
            Legacy.Library.GameState_GetWasteSize(gameStateIndex),
            card => Legacy.Library.GameState_GetWasteCardId(gameStateIndex, card)),
        LegacyCard.LoadList(
            Legacy.Library.GameState_GetWasteVisibleCardsSize(gameStateIndex),
            card => Legacy.Library.GameState_GetWasteVisibleCardId(gameStateIndex, card)));

    public Waste ToCurrent(IReadOnlyDictionary<int, CardId> deckDictionary) =>
        new(CardStack.Select(card => card.ToCurrent(CardOrientation.Up, deckDictionary)));
}
