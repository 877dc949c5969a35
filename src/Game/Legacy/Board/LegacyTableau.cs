/*
 * Reads a board's columns from the legacy library, which holds each column as two separately
 * indexed lists, and joins the two into one current column.
 */
namespace Derevezir.Game;

/// <summary>A column of the previous app's board: the face-down cards lie under the face-up ones.</summary>
public sealed record LegacyTableau(List<LegacyCard> FaceDown, List<LegacyCard> FaceUp)
{
    public static List<LegacyTableau> LoadTableaus(int gameStateIndex) =>
        Legacy.GetList(() => GameState.TableauCount, index => Load(gameStateIndex, index));

    public static LegacyTableau Load(int gameStateIndex, int tableauIndex) => new(
        LegacyCard.LoadList(
            Legacy.Library.GameState_GetTableauFaceDownSize(gameStateIndex, tableauIndex),
            card => Legacy.Library.GameState_GetTableauFaceDownCardId(gameStateIndex, tableauIndex, card)),
        LegacyCard.LoadList(
            Legacy.Library.GameState_GetTableauFaceUpSize(gameStateIndex, tableauIndex),
            card => Legacy.Library.GameState_GetTableauFaceUpCardId(gameStateIndex, tableauIndex, card)));

    /// <summary>
    /// The order matters: face-down cards come first because they lie underneath. Three face-down
    /// and two face-up cards give a column of five whose last two are up. Only the list a card came
    /// from decides its orientation, as the card itself holds none.
    /// </summary>
    public Tableau ToCurrent(int tableauIndex, IReadOnlyDictionary<int, CardId> deckDictionary) => new(
        tableauIndex,
        [
            .. FaceDown.Select(card => card.ToCurrent(CardOrientation.Down, deckDictionary)),
            .. FaceUp.Select(card => card.ToCurrent(CardOrientation.Up, deckDictionary)),
        ]);
}
