/*
 * Reads a board's foundations from the legacy library by index, so the game must already be
 * deserialized there, and converts them for the current board.
 */
namespace Derevezir.Game;

/// <summary>A foundation of the previous app's board.</summary>
public sealed record LegacyFoundation(List<LegacyCard> CardStack)
{
    public static List<LegacyFoundation> LoadFoundations(int gameStateIndex) =>
        Legacy.GetList(() => GameState.FoundationCount, index => Load(gameStateIndex, index));

    public static LegacyFoundation Load(int gameStateIndex, int foundationIndex) => new(LegacyCard.LoadList(
        Legacy.Library.GameState_GetFoundationSize(gameStateIndex, foundationIndex),
        card => Legacy.Library.GameState_GetFoundationCardId(gameStateIndex, foundationIndex, card)));

    /// <summary>
    /// The index comes from the caller because the record does not keep it; cards here are turned
    /// face up.
    /// </summary>
    public Foundation ToCurrent(int foundationIndex, IReadOnlyDictionary<int, CardId> deckDictionary) =>
        new(foundationIndex, CardStack.Select(card => card.ToCurrent(CardOrientation.Up, deckDictionary)));
}
