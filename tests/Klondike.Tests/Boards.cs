/*
 * Builds boards from short text and turns cards, zones and tableaus back into text, so that tests
 * can state positions and compare them without knowing card ids. Make splits its arguments with
 * Piles and reads the names with Cards, while Name and Text go the other way. Ranks and Suits
 * serve both directions.
 */
using System.Runtime.InteropServices;

namespace Derevezir.Klondike.Tests;

/// <summary>Boards in short notation: piles bottom first and split by '|', "Th" the Ten of Hearts, "?Th" face down.</summary>
internal static class Boards
{
    /// <summary>
    /// A character's place is the number of its Rank or Suit value, so both strings must keep the
    /// order of those enums: "Th" is rank 9 and suit 2.
    /// </summary>
    private const string Ranks = "A23456789TJQK";
    private const string Suits = "cshd";

    /// <summary>A board with only the cards named. Each foundation is given by its top card; the stock lies face down.</summary>
    public static GameState Make(string tableaus = "", string waste = "", string stock = "", string foundations = "") => new(
        new Waste(Cards(waste)),
        new Stock(Cards(stock).Select(card => Card.New(card.Rank, card.Suit, CardOrientation.Down))),
        Piles(foundations, GameState.FoundationCount).Select((top, index) => new Foundation(index, top.SelectMany(FromAceUpTo))),
        Piles(tableaus, GameState.TableauCount).Select((cards, index) => new Tableau(index, cards)));

    /// <summary>
    /// Shuffles the list in its own storage through the span; a seed gives the same deal on each
    /// call.
    /// </summary>
    public static GameState Shuffled(int seed)
    {
        var cards = CardStack.SortedDeck().PeekAll();
        new Random(seed).Shuffle(CollectionsMarshal.AsSpan(cards));
        return new GameState(CardStack.New(cards));
    }

    public static GameState Won() => Make(foundations: "Kc|Ks|Kh|Kd");

    /// <summary>
    /// Rank and suit are read from the end of the name, so a leading '?' does not shift them. Empty
    /// text gives no cards.
    /// </summary>
    public static IEnumerable<Card> Cards(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Card.New(
            (Rank)Ranks.IndexOf(name[^2]),
            (Suit)Suits.IndexOf(name[^1]),
            name[0] == '?' ? CardOrientation.Down : CardOrientation.Up));

    public static List<Card> AllCards(this GameState board) => [.. board.GetZones().SelectMany(zone => zone.PeekAll())];

    /// <summary>
    /// Ignores which way the card faces, so "5h" also finds a hidden Five. Single throws if the
    /// card is missing or there twice.
    /// </summary>
    public static CardId Id(this GameState board, string name) => board.AllCards().Single(card => card.Name() == name).Id;

    public static string Name(this Card card) => $"{Ranks[(int)card.Rank]}{Suits[(int)card.Suit]}";

    /// <summary>"T3" for tableau 3, and likewise F, S and W.</summary>
    public static string Name(this ZonePosition zone) => $"{zone.ZoneId.ToString()[0]}{zone.Index}";

    public static ZonePosition Zone(this GameState board, string name) =>
        board.GetZones().Single(zone => zone.Position.Name() == name).Position;

    public static string Text(this IEnumerable<Card> cards) =>
        string.Join(' ', cards.Select(card => (card.IsFaceDown() ? "?" : "") + card.Name()));

    public static string Text(this CardZone zone) => zone.PeekAll().Text();

    /// <summary>
    /// Empty columns at the end are dropped, but one in between still shows, as in "Kc||5h".
    /// </summary>
    public static string TableausText(this GameState board) => string.Join('|', board.Tableaus.Select(Text)).TrimEnd('|');

    /// <summary>
    /// Needs a card in the stock, since the press goes to its top card.
    /// </summary>
    public static BoardChange Draw(this GameState board) => board.AttemptCardPressMove(board.Stock.PeekTop().Unwrap().Id).Unwrap();

    /// <summary>
    /// Gives exactly count piles: missing ones are empty, and text beyond count is ignored.
    /// </summary>
    private static IEnumerable<IEnumerable<Card>> Piles(string text, int count) =>
        Enumerable.Range(0, count).Select(index => Cards(text.Split('|').ElementAtOrValue(index, "")));

    /// <summary>
    /// "4h" becomes Ah 2h 3h 4h, face up.
    /// </summary>
    private static IEnumerable<Card> FromAceUpTo(Card top) =>
        Enum.GetValues<Rank>().Where(rank => rank <= top.Rank).Select(rank => Card.New(rank, top.Suit, CardOrientation.Up));
}
