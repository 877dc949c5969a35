namespace Derevezir.Game;

/// <summary>One pile on screen. It gives each of its cards a place and a z; the cards fly there by themselves.</summary>
public abstract class CardZoneView : CustomLayout
{
    public const float DEFAULT_BRIGHTNESS = 0.85f;

    private readonly List<CardView> _cardViews = [];
    private Tween? _brightnessSequence;

    protected CardZoneView(CardZoneId zoneId, int index, string? baseArt = null)
    {
        ZonePosition = ZonePosition.New(zoneId, index);
        Node.Name = ZonePosition.ToString();
        Base = baseArt is null ? null : Node.AddChild(new PileBase(baseArt));
    }

    public ZonePosition ZonePosition { get; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<CardView> CardViews => _cardViews;

    public bool IsEmpty => _cardViews.Count == 0;

    public float Brightness => Base?.Brightness ?? DEFAULT_BRIGHTNESS;

    private protected PileBase? Base { get; }

    /// <summary>Puts the card on top, and takes any lift or tilt out of it.</summary>
    public void Push(CardView card)
    {
        card.SetParent(Node);
        PushAtIndex(card, int.MaxValue);
    }

    public void PushAtIndex(CardView card, int index)
    {
        if (!_cardViews.Remove(card))
        {
            card.Node.SetParent(Node, keepWorld: true);
            card.ParentViewChanged();
            card.OnParentViewChanged += OnCardParentViewChanged;
        }

        _cardViews.Insert(Math.Clamp(index, 0, _cardViews.Count), card);

        // The pointer must find the cards in the order in which they lie.
        foreach (var above in _cardViews.Skip(_cardViews.IndexOf(card)))
        {
            above.Node.SetAsLastSibling();
        }
    }

    public void Clear()
    {
        _cardViews.ForEach(card => card.OnParentViewChanged -= OnCardParentViewChanged);
        _cardViews.Clear();
    }

    public void ForceDoLayout() => DoLayout();

    /// <summary>A card-sized rectangle that stands on the top edge of the place where the next card would go.</summary>
    public virtual Rect GetNextCardRect() => new(Node.GetTopLeft(), BoardLayout.GetCardSize());

    public void AnimateBrightness(float target, float duration)
    {
        if (Base is { } place && place.Brightness != target)
        {
            _brightnessSequence?.Kill();
            _brightnessSequence = Tween.Value(place.Brightness, target, duration, value => place.Brightness = value).For(Node);
        }
    }

    /// <summary>Gives the card the place that far right of and below the pile's top-left corner.</summary>
    protected void Place(CardView card, float left, float top, Vector2 size) =>
        card.SetTargetRect(QSRect.FromTopLeft(Node.GetTopLeft() + new Vector2(left, -top), size));

    private void OnCardParentViewChanged(CardView card)
    {
        card.OnParentViewChanged -= OnCardParentViewChanged;
        _cardViews.Remove(card);
    }
}
