namespace Derevezir.Klondike;

/// <summary>A face-down card, and the tableau from which a cheat would pull it.</summary>
public readonly record struct CheatCard(Tableau Source, Card Card);

/// <summary>A face-down card, and the zone on which a cheat would put it.</summary>
public readonly record struct CheatMove(CheatCard CheatCard, CardZone Destination)
{
    public Card Card => CheatCard.Card;

    public CardZone Source => CheatCard.Source;
}
