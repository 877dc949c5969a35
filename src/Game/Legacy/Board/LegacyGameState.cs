namespace Derevezir.Game;

/// <summary>One board of the previous app's game. Every pile lists its cards from the bottom up.</summary>
public sealed record LegacyGameState(
    bool UndoSkip,
    DrawMode DrawMode,
    List<LegacyFoundation> Foundations,
    List<LegacyTableau> Tableaus,
    LegacyStock Stock,
    LegacyWaste Waste,
    int StandardScore,
    int VegasScore)
{
    public static List<LegacyGameState> Load() => Legacy.GetList(Legacy.Library.Game_GetGameStateCount, LoadNth);

    public static LegacyGameState LoadNth(int index) => new(
        Legacy.Library.GameState_GetUndoSkip(index),
        LegacyPrefs.ConvertLegacyDrawMode(Legacy.Library.GameState_GetDrawMode(index)),
        LegacyFoundation.LoadFoundations(index),
        LegacyTableau.LoadTableaus(index),
        LegacyStock.Load(index),
        LegacyWaste.Load(index),
        Legacy.Library.GameState_GetStandardScore(index),
        Legacy.Library.GameState_GetVegasScore(index));

    /// <param name="deckDictionary">The id to give each card number, so that a card is the same one on every board.</param>
    public GameState ToCurrent(IReadOnlyDictionary<int, CardId> deckDictionary) => new(
        Waste.ToCurrent(deckDictionary),
        Stock.ToCurrent(deckDictionary),
        Foundations.Select((foundation, index) => foundation.ToCurrent(index, deckDictionary)),
        Tableaus.Select((tableau, index) => tableau.ToCurrent(index, deckDictionary)));
}
