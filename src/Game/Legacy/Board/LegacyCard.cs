namespace Derevezir.Game;

/// <summary>A card by its place in the sorted deck: 0 is the Ace of Clubs, 51 the King of Diamonds.</summary>
public sealed record LegacyCard(int Id)
{
    public static List<LegacyCard> LoadList(int count, Func<int, int> idAt) =>
        Legacy.GetList(() => count, index => new LegacyCard(idAt(index)));

    /// <exception cref="KeyNotFoundException">The deck has no card of this number.</exception>
    public Card ToCurrent(CardOrientation orientation, IReadOnlyDictionary<int, CardId> deckDictionary) =>
        Card.New((Rank)(Id % Card.RanksPerSuit), (Suit)(Id / Card.RanksPerSuit), orientation, deckDictionary[Id]);
}
