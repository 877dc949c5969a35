using static Derevezir.Klondike.CardMoveAnimation;

namespace Derevezir.Game;

/// <summary>The table: the piles and the 52 card views, on which it plays the changes that the controller hands it.</summary>
public sealed class BoardView : Component
{
    private const float LowestZ = -10000;

    private readonly Dictionary<CardId, CardView> _cardDict = [];
    private readonly List<CardZoneView> _cardZonesViews;
    private readonly AnimationLayer _animationLayer = new();
    private readonly BoardWind _wind = new();
    private readonly BuriedCards _buriedCards;
    private readonly BoardTouches _touches;
    private readonly BoardDimmer _dimmer;
    private bool _tableFollowed;

    public BoardView()
    {
        _cardZonesViews = [StockView, WasteView, .. TableauViews, .. FoundationViews];
        Node.Stretch();
        foreach (var zone in _cardZonesViews)
        {
            Node.AddChild(zone);
        }

        Node.AddChildren(HeldTableauView, _animationLayer, StockView.SuitsBurst, _wind);
        _buriedCards = new BuriedCards(_animationLayer);
        _touches = new BoardTouches(this, _animationLayer);
        _dimmer = Node.Add(new BoardDimmer(this, _touches));
    }

    public StockView StockView { get; } = new();

    public WasteView WasteView { get; } = new();

    public IReadOnlyList<TableauView> TableauViews { get; } =
        [.. Enumerable.Range(0, GameState.TableauCount).Select(index => new TableauView(index))];

    public IReadOnlyList<FoundationView> FoundationViews { get; } =
        [.. Enumerable.Range(0, GameState.FoundationCount).Select(index => new FoundationView(index))];

    public HeldTableauView HeldTableauView { get; } = new();

    /// <summary>Every pile on the table, the held stack aside.</summary>
    public IReadOnlyList<CardZoneView> Piles => _cardZonesViews;

    public IReadOnlyCollection<CardView> CardViews => _cardDict.Values;

    public bool IsAnimating => _cardDict.Values.Any(card => card.IsCardAnimating());

    private static IGameController Game => App.Get.Game;

    /// <summary>
    /// Raised once the cards are in their new piles, before the piles give them their places: true after a change, which
    /// may ease into its new look, false when the board is put straight into a state.
    /// </summary>
    public event Action<bool>? Restacked;

    public void Init()
    {
        foreach (var id in Game.Model.CardsIds())
        {
            var card = _cardDict[id] = CardView.New(Node, id, _animationLayer);
            _touches.Bind(card);
            _buriedCards.Watch(card);
        }

        DefaultReset();
        RebuildBoardLayout();
    }

    /// <summary>Gives the same card views the ids of the deal now in play.</summary>
    public void DefaultReset()
    {
        _dimmer.UndimAllCards();
        _cardZonesViews.ForEach(zone => zone.Clear());

        var cards = _cardDict.Values.ToList();
        _cardDict.Clear();
        foreach (var (card, id) in cards.Zip(Game.Model.CardsIds()))
        {
            card.ResetCardWithNewId(id);
            _cardDict[id] = card;
        }

        // Only now, since a card let go asks the game in play which side it shows, and the old ids are gone from it.
        _touches.LetGo();

        SnapToCurrentState();
    }

    public void ApplyChange(BoardChange change, bool setAnimateZ, bool playSounds)
    {
        var moves = change.GetSortedCardViewMoves();
        var touched = MoveToNewZones(moves);
        Restacked?.Invoke(true);
        foreach (var zone in touched)
        {
            zone.ForceDoLayout();
        }

        foreach (var flip in change.Flips)
        {
            _cardDict[flip.Id].ApplyCardFlip(flip, playSounds);
        }

        foreach (var move in moves)
        {
            var card = _cardDict[move.Id];
            card.ApplyCardMove(move, setAnimateZ, playSounds);
            if (move is { Animation.TranslationPath: CardTranslationPath.Cheat, IsReversed: false })
            {
                _wind.ScheduleWindEffect(card, move.IsFromStock() ? StockView : TableauViews[0]);
            }
        }

        SnapDisplacedCards();
        UpdateStockIcon();
    }

    public void SnapToCurrentState() => SnapToState(Game.Model.GetGameState());

    public void SnapToState(GameState state)
    {
        foreach (var zone in state.GetZones())
        {
            if (GetZoneView(zone.Position) is { } zoneView)
            {
                zone.PeekAll().ForEach(card => zoneView.Push(GetCardView(card)));
            }
        }

        Restacked?.Invoke(false);
        _cardZonesViews.ForEach(zone => zone.ForceDoLayout());
        foreach (var card in _cardDict.Values)
        {
            card.SnapXY();
            card.SnapRotationToState();
        }

        UpdateStockIcon();
    }

    public void SnapAllCardsToStock()
    {
        foreach (var card in _cardDict.Values.Except(StockView.CardViews).ToList())
        {
            StockView.Push(card);
        }

        StockView.ForceDoLayout();
        foreach (var card in _cardDict.Values)
        {
            card.SnapPositionToTargetRect();
            card.SnapToOrientation(CardOrientation.Down);
        }
    }

    public void OnGameRectChanged()
    {
        if (_cardDict.Count == 0)
        {
            return;
        }

        Game.StopAllCardAnimations();
        if (Game.Model.IsGameWon())
        {
            SnapAllCardsToStock();
        }
        else
        {
            SnapToCurrentState();
        }
    }

    public void ForceEndCardAnimations()
    {
        _touches.LetGo();
        foreach (var card in _cardDict.Values)
        {
            card.ForceEndAnimations();
            card.ResetRotationRectXZ();
        }

        EnableTouches();
    }

    public void EnableTouches() => Node.Group.BlocksInput = true;

    public void UpdateStockIcon() => StockView.UpdateStockIcon(Game.Model.AllowRestock());

    public void RebuildBoardLayout() => Node.RebuildLayout();

    public void ResetDroppedCardViews(Option<CardId> cardId) => _touches.ResetDroppedCardViews(cardId);

    protected override void OnLateUpdate()
    {
        // Once the cards have flown their step of the frame. Elsewhere a stack let go of flies as one, the way it was picked up.
        if (_tableFollowed)
        {
            _tableFollowed = false;
            _touches.CarryDroppedStacks();
        }
    }

    public void PlayStockSuitsBurst()
    {
        StockView.PlaySuitsBurst();
        App.Get.Sound.PlaySuitExplosion();
    }

    public void PlayDisallowStockAnimation() => StockView.PlayDisallowAnimation();

    public bool IsCardInteractable(CardId cardId)
    {
        var card = _cardDict[cardId];
        return !card.IsCardMoving() || card.IsCardNearDestination() || card.Card.Position.Zone.ZoneId == CardZoneId.Waste;
    }

    /// <summary>The z at which a card is drawn over all the others.</summary>
    public float GetAnimateZ() =>
        _cardDict.Count == 0 ? -1 : MathF.Max(LowestZ, _cardDict.Values.Min(card => card.GetPositionRect().Position.Z) - 1);

    public CardView GetCardView(Card card) => _cardDict[card.Id];

    /// <summary>The zone of the pile that holds the card; a card that no pile holds is in the hand.</summary>
    public CardZoneId GetZoneId(CardId cardId) =>
        GetZoneViewContaining(_cardDict[cardId])?.ZonePosition.ZoneId ?? CardZoneId.HeldCard;

    public CardZoneView? GetZoneView(ZonePosition position) => Found(_cardZonesViews.Find(zone => zone.ZonePosition == position));

    public CardZoneView? GetZoneViewContaining(CardView card) => Found(GetZoneViewContainingChecked(card).UnwrapOrDefault());

    /// <summary>None for a card that is being held.</summary>
    public Option<CardZoneView> GetZoneViewContainingChecked(CardView card) =>
        _cardZonesViews.FirstSafe(zone => zone.CardViews.Contains(card));

    private static CardZoneView? Found(CardZoneView? zone)
    {
        Assert.True(zone is not null, "ZoneView not found! Something went very wrong.");
        return zone;
    }

    private HashSet<CardZoneView> MoveToNewZones(List<CardMove> moves)
    {
        var touched = new HashSet<CardZoneView>();
        foreach (var move in moves)
        {
            if (move.MovesPosition() && move.FromPosition.Is(out var from) && move.ToPosition.Is(out var to))
            {
                var card = _cardDict[move.Id];
                if (GetZoneView(to.Zone) is not { } destination)
                {
                    continue;
                }

                destination.PushAtIndex(card, to.Index);
                if (GetZoneView(from.Zone) is { } source)
                {
                    touched.Add(source);
                }

                touched.Add(destination);
                card.SetCurMovePath(move.Animation.TranslationPath);
            }
        }

        return touched;
    }

    /// <summary>
    /// Keeps the cards on the table as it changes size under them: those at rest keep to their places, and those in flight
    /// follow theirs, to land there in the time given.
    /// </summary>
    public void FollowTable(float seconds)
    {
        foreach (var card in _cardZonesViews.SelectMany(zone => zone.CardViews))
        {
            if (!card.IsCardMoving())
            {
                card.SnapPositionToTargetRect();
            }
            else if (!card.SequenceIsAnimatingToTargetRect())
            {
                card.FollowToTargetRect(seconds);
            }
        }

        _tableFollowed = true;
    }

    // A column that squeezed or let out its faces has moved cards that the change does not name, and a card may still fly to
    // where it lay before. They take their places at once.
    private void SnapDisplacedCards()
    {
        foreach (var card in TableauViews.SelectMany(tableau => tableau.CardViews))
        {
            if (card.IsCardMoving() ? !card.SequenceIsAnimatingToTargetRect() : !card.IsCardAtTarget())
            {
                card.ApplyCardMove(CardMove.ResetWithDuration(card.CardId, 0), setAnimateZ: false, playSound: true);
            }
        }
    }
}
