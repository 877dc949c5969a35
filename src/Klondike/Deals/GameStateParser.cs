using System.Text.RegularExpressions;

namespace Derevezir.Klondike;

/// <summary>Writes a board as 79 characters and reads it back: a letter for each card, and two marks for each pile.</summary>
/// <remarks>
/// "#", then foundations 0-3, waste, stock and tableaus 0-6, each as "face-up@face-down#" with the bottom card first. Only the
/// stock has its face-down cards in front. Clubs are A-M, spades N-Z, hearts a-m and diamonds n-z.
/// </remarks>
public static class GameStateParser
{
    private const int EncodedLength = 79;
    private const char PileTerminator = '#';
    private const char FaceSeparator = '@';
    private const string StockName = "stock";
    private const string FaceUp = "FaceUp";
    private const string FaceDown = "FaceDown";

    /// <summary>The piles in the order in which the text holds them, which also name the groups of the reading pattern.</summary>
    private static readonly string[] CardStackNames =
    [
        "foundation0", "foundation1", "foundation2", "foundation3", "waste", StockName,
        "tableau0", "tableau1", "tableau2", "tableau3", "tableau4", "tableau5", "tableau6",
    ];

    private static readonly Regex ThirteenPiles = new(CreateRegexPattern(), RegexOptions.CultureInvariant);

    public static string EncodeGameState(GameState gameState)
    {
        var text = new System.Text.StringBuilder(EncodedLength).Append(PileTerminator);
        foreach (var foundation in gameState.Foundations)
        {
            text.Append(EncodePile(foundation));
        }

        text.Append(EncodePile(gameState.Waste)).Append(EncodeStockPile(gameState.Stock));
        foreach (var tableau in gameState.Tableaus)
        {
            text.Append(EncodePile(tableau));
        }

        return text.ToString();
    }

    /// <summary>A board with new card ids, or None when the text is not a deal.</summary>
    public static Option<GameState> GetGameStateFromEncoding(string? encodedString)
    {
        if (!PerformChecks(encodedString) || ThirteenPiles.Match(encodedString) is not { Success: true } piles)
        {
            return Option.None;
        }

        return new GameState(
            new Waste(GetCardList(piles, "waste")),
            new Stock(GetCardList(piles, StockName)),
            Enumerable.Range(0, GameState.FoundationCount).Select(i => new Foundation(i, GetCardList(piles, $"foundation{i}"))),
            Enumerable.Range(0, GameState.TableauCount).Select(i => new Tableau(i, GetCardList(piles, $"tableau{i}"))));
    }

    /// <summary>Whether the text names 52 different cards and has the right length.</summary>
    public static bool PerformChecks([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? encodedString) =>
        encodedString is not null && CheckAllCardsRepresentedOnce(encodedString) && IsEncodedStringLengthCorrect(encodedString);

    private static bool IsValidCardCharacter(char character) => char.IsAsciiLetter(character);

    private static bool IsEncodedStringLengthCorrect(string encodedString) => encodedString.Length == EncodedLength;

    private static bool CheckAllCardsRepresentedOnce(string encodedString) =>
        encodedString.Where(IsValidCardCharacter).Distinct().Count() == CardStack.DeckSize;

    private static string CreateRegexPattern()
    {
        var piles = CardStackNames.Select(name => name == StockName
            ? $"{Group(name, FaceDown)}{FaceSeparator}{Group(name, FaceUp)}"
            : $"{Group(name, FaceUp)}{FaceSeparator}{Group(name, FaceDown)}");
        return @"^\#" + string.Join(@"\#", piles) + @"\#$";

        static string Group(string pile, string face) => "(?<" + pile + face + ">[a-zA-Z]*)";
    }

    private static List<Card> GetCardList(Match piles, string pile) =>
    [
        .. piles.Groups[pile + FaceDown].Value.Select(letter => Card.FromValue(CharToCardValue(letter), CardOrientation.Down)),
        .. piles.Groups[pile + FaceUp].Value.Select(letter => Card.FromValue(CharToCardValue(letter), CardOrientation.Up)),
    ];

    private static int CharToCardValue(char letter) => char.IsAsciiLetterUpper(letter) ? letter - 'A' : letter - 'a' + 26;

    private static string EncodePile(CardZone pile)
    {
        var cards = pile.PeekAll();
        return Letters(cards, CardOrientation.Up) + FaceSeparator + Letters(cards, CardOrientation.Down) + PileTerminator;
    }

    private static string EncodeStockPile(Stock stock)
    {
        var cards = stock.PeekAll();
        return Letters(cards, CardOrientation.Down) + FaceSeparator + Letters(cards, CardOrientation.Up) + PileTerminator;
    }

    private static string Letters(List<Card> cards, CardOrientation face) =>
        string.Concat(cards.Where(card => card.Orientation == face).Select(CardValueToChar));

    private static char CardValueToChar(Card card) => card.Suit switch
    {
        Suit.Clubs => (char)('A' + card.Rank),
        Suit.Spades => (char)('N' + card.Rank),
        Suit.Hearts => (char)('a' + card.Rank),
        Suit.Diamonds => (char)('n' + card.Rank),
        _ => throw new ArgumentOutOfRangeException(nameof(Suit), "Invalid suit"),
    };
}
