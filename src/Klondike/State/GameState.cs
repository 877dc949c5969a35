using Newtonsoft.Json;

namespace Derevezir.Klondike;

/// <summary>One Klondike board. Its actions change it in place and answer with the <see cref="BoardChange"/> they made.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class GameState
{
    public const int TableauCount = 7;
    public const int FoundationCount = 4;

    [JsonProperty("RestockNumber", Order = 1)]
    private int _restockNumber;

    /// <summary>Deals from the top of a face-down deck; what is left becomes the stock.</summary>
    public GameState(CardStack cardStack)
        : this(
            new Waste(),
            new Stock(),
            Enumerable.Range(0, FoundationCount).Select(index => new Foundation(index)),
            Enumerable.Range(0, TableauCount).Select(index => new Tableau(index)))
    {
        Assert.Eq(cardStack.Count, CardStack.DeckSize);
        DealTableaus(cardStack, CardFlipAnimation.Instant, static (_, _) => CardMoveAnimation.Instant);
        Stock.PushTop(cardStack, CardMoveAnimation.Instant);
    }

    public GameState(Waste waste, Stock stock, IEnumerable<Foundation> foundations, IEnumerable<Tableau> tableaus)
    {
        Waste = waste;
        Stock = stock;
        Foundations = [.. foundations];
        Tableaus = [.. tableaus];
    }

    [JsonConstructor]
    private GameState()
        : this(new Waste(), new Stock(), [], [])
    {
    }

    [JsonProperty]
    public List<Tableau> Tableaus { get; }

    [JsonProperty]
    public List<Foundation> Foundations { get; }

    [JsonProperty]
    public Stock Stock { get; }

    [JsonProperty]
    public Waste Waste { get; }

    /// <summary>Every rule that takes the first zone that fits walks this order, so foundations win over tableaus.</summary>
    public IEnumerable<CardZone> GetZones()
    {
        yield return Waste;
        yield return Stock;
        foreach (var foundation in Foundations)
        {
            yield return foundation;
        }

        foreach (var tableau in Tableaus)
        {
            yield return tableau;
        }
    }

    public CardZone? GetZone(ZonePosition zonePosition)
    {
        var found = GetZones().FirstOrDefault(zone => zone.Position == zonePosition);
        Assert.True(found is not null, "Zone not found in model! Something went very wrong.");
        return found;
    }

    public CardZone? GetZoneContaining(CardId cardId)
    {
        var found = FindZoneContaining(cardId);
        Assert.True(found is not null, "Card not found in any zone! Something went very wrong.");
        return found;
    }

    public Card Card(CardId cardId)
    {
        if (FindZoneContaining(cardId) is not { Stack: var stack })
        {
            Assert.Fail("Card not found! Something went very wrong.");
            return default;
        }

        return stack[stack.IndexOf(cardId)];
    }

    public List<CardId> CardsIds() => [.. AllCards().Select(card => card.Id)];

    /// <summary>The cards that would leave together if this one were lifted, or None when it can't be.</summary>
    public Option<CardStack> CouldMove(CardId cardId) => GetZones().FilterMap(zone => zone.CouldMove(cardId)).FirstSafe();

    public bool HasStock() => Stock.Count > 0;

    public bool HasWaste() => Waste.Count > 0;

    // Asked every frame by the timer, so it walks the list without an enumerator to allocate.
    public int GetNumberOfCardsInFoundations()
    {
        var count = 0;
        foreach (var foundation in Foundations)
        {
            count += foundation.Count;
        }

        return count;
    }

    public bool IsGameWon() => GetNumberOfCardsInFoundations() == CardStack.DeckSize;

    /// <summary>The number of draws from the stock so far.</summary>
    public int GetRestockNumber() => _restockNumber;

    public void DecrementRestockNumber() => _restockNumber--;

    /// <summary>The same cards in the same places, without the draw count and the draw-three slots.</summary>
    public GameState Clone() => new(
        new Waste(Waste.PeekAll()),
        new Stock(Stock.PeekAll()),
        Foundations.Select(static (foundation, index) => new Foundation(index, foundation.PeekAll())),
        Tableaus.Select(static (tableau, index) => new Tableau(index, tableau.PeekAll())));

    /// <summary>A copy that is the same in every detail that is saved, for a save that is written away from the board.</summary>
    public GameState Copy()
    {
        var copy = new GameState(
            new Waste(),
            new Stock(),
            Foundations.Select(static _ => new Foundation()),
            Tableaus.Select(static _ => new Tableau()))
        {
            _restockNumber = _restockNumber,
        };
        copy.Waste.SetCardsShowingInWaste(Waste.GetCardsShowingWaste());
        foreach (var (zone, copied) in GetZones().Zip(copy.GetZones()))
        {
            copied.CopyFrom(zone);
        }

        return copy;
    }

    public bool IsEqualTo(GameState otherGameState) =>
        Tableaus.Count == otherGameState.Tableaus.Count
        && Foundations.Count == otherGameState.Foundations.Count
        && GetZones().Zip(otherGameState.GetZones()).All(pair => pair.First.IsEqualTo(pair.Second));

    /// <summary>For places that the rules themselves recorded, where a miss can only be a programming error.</summary>
    internal CardZone ZoneAt(ZonePosition zonePosition) => Option.NonNull(GetZone(zonePosition)).Unwrap();

    private CardZone? FindZoneContaining(CardId cardId) => GetZones().FirstOrDefault(zone => zone.Stack.IndexOf(cardId) >= 0);

    private IEnumerable<Card> AllCards() => GetZones().SelectMany(zone => zone.PeekAll());
}
