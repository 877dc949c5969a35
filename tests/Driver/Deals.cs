namespace Derevezir.Driver;

/// <summary>Deal texts to launch with. Cards are named as in <see cref="Cards"/>.</summary>
public static class Deals
{
    /// <summary>"As" can go home, which turns up "9d"; "6h" fits on "7c".</summary>
    public static string AceOnTop =>
        Compose("7c|?9d As|?2c ?Kd 6h|?3c ?4c ?5c Qs|?2d ?3d ?4d ?5d Ts|?2h ?3h ?4h ?5h ?8h 4s|?Tc ?Jc ?Qc ?Kc ?Td ?Jd 9s");

    /// <summary>Only the King of Spades is not home yet.</summary>
    public static string OneMoveFromWin => Compose("Ks", foundations: "Kc|Qs|Kh|Kd");

    /// <summary>Once the Jack of Clubs is home, autocomplete can play the rest, some of it from the stock.</summary>
    public static string AlmostWon => Compose("Kh Qs Jd|Ks Qd Jc|Kd Qc Jh|Kc", foundations: "Tc|9s|Th|Td");

    /// <summary>An honest shuffle that can be won in draw one.</summary>
    public static string Winnable => GameStateParser.EncodeGameState(GameStateLoader.LoadGameStateFromIndex(0));

    /// <summary>
    /// A board from its piles, bottom first and split by '|'. A foundation is given by its top card. Every card that is
    /// not named goes under the stock.
    /// </summary>
    public static string Compose(string tableaus = "", string waste = "", string stock = "", string foundations = "")
    {
        var columns = Piles(tableaus, GameState.TableauCount);
        var homes = Piles(foundations, GameState.FoundationCount).ConvertAll(top => top.SelectMany(FromAceUpTo).ToList());
        var (wasteCards, stockCards) = (Cards.Parse(waste), Cards.Parse(stock));
        List<Card>[] piles = [.. columns, .. homes, wasteCards, stockCards];
        var named = piles.SelectMany(pile => pile).Select(Cards.Name).ToHashSet();
        var rest = CardStack.SortedDeck().PeekAll().Where(card => !named.Contains(card.Name()));
        return GameStateParser.EncodeGameState(new GameState(
            new Waste(wasteCards),
            new Stock(rest.Concat(stockCards).Select(card => Card.New(card.Rank, card.Suit, CardOrientation.Down))),
            homes.Select((cards, index) => new Foundation(index, cards)),
            columns.Select((cards, index) => new Tableau(index, cards))));
    }

    /// <summary>A value for "curated_games" that makes so many classic deals in a row <see cref="OneMoveFromWin"/>.</summary>
    public static string EasyWins(int count) => Repeated(OneMoveFromWin, count);

    /// <summary>A value for "curated_games" that gives the same classic deal so many times.</summary>
    public static string Repeated(string deal, int count)
    {
        var games = Enumerable.Range(1, count).Select(i => $$"""{"deal_id": "{{i}}", "original_state": "{{deal}}"}""");
        return $$"""{"set_id": "easy", "games": [{{string.Join(", ", games)}}]}""";
    }

    public static GameState Parse(string deal) =>
        GameStateParser.GetGameStateFromEncoding(deal).UnwrapOrElse(() => throw new DriverException($"Not a deal text: {deal}"));

    private static List<List<Card>> Piles(string text, int count) =>
        [.. Enumerable.Range(0, count).Select(index => Cards.Parse(text.Split('|').ElementAtOrDefault(index) ?? ""))];

    private static IEnumerable<Card> FromAceUpTo(Card top) =>
        Enum.GetValues<Rank>().Where(rank => rank <= top.Rank).Select(rank => Card.New(rank, top.Suit, CardOrientation.Up));
}
