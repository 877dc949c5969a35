namespace Derevezir.Driver;

/// <summary>Short names for cards and piles: "Th" is the Ten of Hearts, "T3" the fourth tableau, and likewise F, S and W.</summary>
public static class Cards
{
    private const string Ranks = "A23456789TJQK";
    private const string Suits = "cshd";

    public static string Name(this Card card) => $"{Ranks[(int)card.Rank]}{Suits[(int)card.Suit]}";

    public static string Name(this ZonePosition zone) => $"{zone.ZoneId.ToString()[0]}{zone.Index}";

    public static Card Find(this GameState board, string card) =>
        board.GetZones().SelectMany(zone => zone.PeekAll()).Single(candidate => candidate.Name() == card);

    public static CardZone Pile(this GameState board, string pile) => board.GetZones().Single(zone => zone.Position.Name() == pile);

    /// <summary>The pile's cards, bottom first, with a "?" before each that lies face down.</summary>
    public static string Text(this CardZone pile) =>
        string.Join(' ', pile.PeekAll().Select(card => (card.IsFaceDown() ? "?" : "") + card.Name()));

    /// <summary>Reads what <see cref="Text"/> writes.</summary>
    public static List<Card> Parse(string names) =>
    [
        .. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Card.New(
            (Rank)Ranks.IndexOf(name[^2]),
            (Suit)Suits.IndexOf(name[^1]),
            name[0] == '?' ? CardOrientation.Down : CardOrientation.Up)),
    ];
}
