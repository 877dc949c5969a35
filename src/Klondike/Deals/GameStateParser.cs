using System.Text.RegularExpressions;

namespace Derevezir.Klondike;

/// <summary>Writes a board as 79 characters and reads it back: a letter for each card, and two marks for each pile.</summary>
/// <remarks>
/// "#", then foundations 0-3, waste, stock and tableaus 0-6, each as "face-up@face-down#" with the bottom card first. Only the
/// stock has its face-down cards in front. Clubs are A-M, spades N-Z, hearts a-m and diamonds n-z.
/// </remarks>
public static partial class GameStateParser
{
    private const int EncodedLength = 79;
    private const char PileTerminator = '#';
    private const char FaceSeparator = '@';
    private const string CardLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    private const int WasteField = GameState.FoundationCount;
    private const int StockField = WasteField + 1;
    private const int FirstTableauField = StockField + 1;

    public static string EncodeGameState(GameState gameState)
    {
        CardZone[] piles = [.. gameState.Foundations, gameState.Waste, gameState.Stock, .. gameState.Tableaus];
        return PileTerminator + string.Concat(piles.Select(EncodePile));
    }

    /// <summary>A board with new card ids, or None when the text is not a deal.</summary>
    public static Option<GameState> GetGameStateFromEncoding(string? encodedString)
    {
        if (encodedString is null || !PerformChecks(encodedString) || !ThirteenPiles().IsMatch(encodedString))
        {
            return Option.None;
        }

        var piles = encodedString
            .Split(PileTerminator, StringSplitOptions.RemoveEmptyEntries)
            .Select((field, index) => GetCardList(field, isStock: index == StockField))
            .ToArray();
        return new GameState(
            new Waste(piles[WasteField]),
            new Stock(piles[StockField]),
            piles[..WasteField].Select((cards, index) => new Foundation(index, cards)),
            piles[FirstTableauField..].Select((cards, index) => new Tableau(index, cards)));
    }

    /// <summary>Whether the text has the right length and names all 52 cards.</summary>
    public static bool PerformChecks(string? encodedString) =>
        encodedString is not null && CheckAllCardsRepresentedOnce(encodedString) && IsEncodedStringLengthCorrect(encodedString);

    private static bool CheckAllCardsRepresentedOnce(string encodedString) => CardLetters.All(encodedString.Contains);

    private static bool IsEncodedStringLengthCorrect(string encodedString) => encodedString.Length == EncodedLength;

    [GeneratedRegex(@"^#(?:[a-zA-Z]*@[a-zA-Z]*#){13}\z")]
    private static partial Regex ThirteenPiles();

    private static List<Card> GetCardList(string field, bool isStock)
    {
        var runs = field.Split(FaceSeparator);
        var (faceDown, faceUp) = isStock ? (runs[0], runs[1]) : (runs[1], runs[0]);
        return [.. Cards(faceDown, CardOrientation.Down), .. Cards(faceUp, CardOrientation.Up)];

        static IEnumerable<Card> Cards(string letters, CardOrientation orientation) =>
            letters.Select(letter => Card.FromValue(CardLetters.IndexOf(letter), orientation));
    }

    private static string EncodePile(CardZone pile)
    {
        var cards = pile.PeekAll();
        var faceUp = string.Concat(cards.Where(card => card.IsFaceUp()).Select(CardValueToChar));
        var faceDown = string.Concat(cards.Where(card => card.IsFaceDown()).Select(CardValueToChar));
        var (first, second) = pile is Stock ? (faceDown, faceUp) : (faceUp, faceDown);
        return $"{first}{FaceSeparator}{second}{PileTerminator}";
    }

    private static char CardValueToChar(Card card) => Enum.IsDefined(card.Suit)
        ? CardLetters[(int)card.Suit * Card.RanksPerSuit + (int)card.Rank]
        : throw new ArgumentOutOfRangeException(nameof(Suit), "Invalid suit");
}
