namespace Derevezir.Klondike;

/// <summary>A face-down card, and the tableau from which a cheat would pull it.</summary>
public readonly record struct CheatCard(Tableau source, Card card);

/// <summary>A face-down card, and the zone on which a cheat would put it.</summary>
public readonly record struct CheatMove(CheatCard cheatCard, CardZone destination)
{
    public Card Card => cheatCard.card;

    public CardZone Source => cheatCard.source;
}
