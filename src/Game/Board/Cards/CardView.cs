/*
 * Keeps a card's place and its picture in step. Layout code sets the place through SetTargetRect
 * and SetTargetZ, and the picture's position stays behind until a snap method copies the place
 * onto it or a flight lands there. Rank, suit and orientation are read from the game's model by
 * CardId at each call, while the side that shows comes from the transform, so the two can differ
 * during a flip. Touches on the place go out as events for listeners to act on.
 */
namespace Derevezir.Game;

/// <summary>
/// One card on screen. Its own node is the place where the card belongs: invisible, laid out by the pile, and what the
/// pointer hits. What the player sees hangs in the animation layer and flies after it.
/// </summary>
public sealed partial class CardView : Component, IHitArea, IPressHandler, IDragHandler
{
    private const float LargeSuitsAnimDuration = 0.3f;

    private readonly AnimationLayer _boardAnimationLayer;
    private readonly CardLayout _cardLayout = new();
    private readonly CardTransform _cardTransform;
    /// <summary>
    /// Holds at most one node for each type. LiesFlat and PlainPose test whether it is empty, so an
    /// entry left behind keeps the card from counting as flat.
    /// </summary>
    private readonly Dictionary<CardEffectType, Node> _effects = [];
    private Tween? _largeSuitsSequence;
    private Tween? _dimSequence;

    private CardView(CardId cardId, AnimationLayer animationLayer)
    {
        _boardAnimationLayer = animationLayer;
        CardId = cardId;
        // The transform receives a view still under construction: CardId is set and the layout
        // exists through its field initialiser, but nothing below has run yet.
        _cardTransform = new CardTransform(this, animationLayer);
        _cardLayout.Back.Init();

        var settings = App.Get.Settings;
        HandleLargeSuitChange(settings.GetLargeSuits(), 0);
        settings.OnLargeSuitsChanged += AnimateLargeSuits;
        // The settings reference the card through this handler, and without the removal they would
        // go on animating a card already destroyed.
        WhenDestroyed(() => settings.OnLargeSuitsChanged -= AnimateLargeSuits);
        ResetCardWithNewId(cardId);
    }

    public event Action<CardView>? OnParentViewChanged;

    public event Action<CardView, Pointer>? OnPointerDownStart;

    public event Action<CardView, Pointer>? OnDragStart;

    /// <summary>
    /// Passes no card, unlike OnDragStart, so a listener must remember which card the drag began
    /// on.
    /// </summary>
    public event Action<Pointer>? OnDragContinue;

    public event Action<CardView, Pointer>? OnPointerUpStart;

    public event Action<CardView, Pointer>? OnPointerClickStart;

    public event Action? OnPointerCancel;

    public CardId CardId { get; private set; }

    /// <summary>The card as the game in play has it, which the picture may not have caught up with.</summary>
    public Card Card => Game.Model.GetCard(CardId);

    public Rank CardRank => Card.Rank;

    public Suit CardSuit => Card.Suit;

    public bool IsFace => CardRank >= Rank.Jack;

    public bool IsCardFaceUp => Card.IsFaceUp();

    public bool IsCardViewFaceUp => _cardTransform.IsFaceUp;

    /// <summary>From 0, the plain face, to 1, large suits.</summary>
    public float LargeSuitsAnim => _cardLayout.LargeSuits;

    public float DimAlpha => _cardLayout.Dim.Alpha;

    public CardBackView Back => _cardLayout.Back;

    private static IGameController Game => App.Get.Game;

    public static CardView New(Node parent, CardId cardId, AnimationLayer animationLayer)
    {
        Assert.Ne(cardId, default, "Tried to create a card view with an empty card id.");
        return parent.AddChild(new CardView(cardId, animationLayer));
    }

    public void ResetCardWithNewId(CardId newCardId)
    {
        // Comes before the refresh, which looks the face up in the model by CardId and would
        // otherwise show the old card.
        CardId = newCardId;
        RefreshCardFrontTextures();
        _cardTransform.SetParent(_boardAnimationLayer);
        _cardTransform.UpdateName();
    }

    public Node GetTargetRect() => Node;

    public Node GetPositionRect() => _cardTransform.Position;

    public Node GetScaleTransform() => _cardTransform.Scale;

    public Node GetLayout() => _cardLayout;

    public void SetParent(Node parent)
    {
        _cardTransform.ResetTransforms();
        Node.SetParent(parent, keepWorld: true);
    }

    /// <summary>
    /// SetParent does not raise the event itself, so whoever moves the card to another parent calls
    /// this for listeners to hear of it.
    /// </summary>
    public void ParentViewChanged() => OnParentViewChanged?.Invoke(this);

    /// <summary>Moves the place, not the picture.</summary>
    public void SetTargetRect(Rect rect)
    {
        Node.SetRect(rect);
        // The picture is resized along with the place, though its position waits for a snap or a
        // flight.
        _cardTransform.SetSize(rect.Size);
    }

    public void SetTargetZ(float z, bool snap)
    {
        Node.SetZ(z);
        if (snap)
        {
            SnapZ();
        }
    }

    public void SnapXY() => _cardTransform.SetRect(Node.GetRect());

    public void SnapZ() => SetZ(Node.Position.Z);

    /// <summary>
    /// Does not stop a flight under way, so a caller that wants the card to stay put kills the move
    /// sequence first, as ApplyCardMove does.
    /// </summary>
    public void SnapPositionToTargetRect()
    {
        SnapXY();
        SnapZ();
        _cardTransform.ResetLocalPosition();
    }

    public void SetZ(float z)
    {
        _cardTransform.Position.SetZ(z);
        _boardAnimationLayer.UpdateZOrders();
    }

    /// <summary>
    /// Asks the game for the depth at the moment of the call, so a flight that runs this as a
    /// callback after its delay gets the value current at take-off.
    /// </summary>
    public void SetAnimateZ() => SetZ(Game.GetAnimateZ());

    public void SnapRotationToState() => SnapToOrientation(Card.Orientation);

    public void SnapToOrientation(CardOrientation orientation) => _cardTransform.SnapToOrientation(orientation);

    /// <summary>The side that shows.</summary>
    public CardOrientation GetOrientation() => IsCardViewFaceUp ? CardOrientation.Up : CardOrientation.Down;

    public bool IsOnLeftSideOfScreen() => _cardTransform.GetPosition().X < DeviceUtil.ScreenRect().Center.X;

    public void RefreshCardFrontTextures() => _cardLayout.ShowFaceOf(Card);

    public void SetFaceUp() => _cardLayout.ShowSide(CardOrientation.Up);

    public void SetFaceDown() => _cardLayout.ShowSide(CardOrientation.Down);

    public void HideCardBack() => Back.Node.Group.Alpha = 0;

    public void HideCardFront() => _cardLayout.HideFront();

    public void SetDimColor(Color color) => _cardLayout.SetColor(color);

    public void SetOpacity(float opacity) => _cardLayout.Node.Group.Alpha = opacity;

    public Tween HintFade(float opacity, float duration) => _cardLayout.Node.FadeTo(opacity, duration);

    /// <summary>Shows where a held stack cannot go, while remote configuration has the hint switched on.</summary>
    public void SetDimAlpha(float alpha, float duration)
    {
        if (!App.Get.RemoteConfigClient.ShowPlayable.Get())
        {
            return;
        }

        // Two fades running together would both write the same alpha.
        _dimSequence?.Kill();
        if (duration <= 0)
        {
            (_dimSequence, _cardLayout.Dim.Alpha) = (null, alpha);
            return;
        }

        _dimSequence = _cardLayout.Dim.FadeTo(alpha, duration);
    }

    public void HandleLargeSuitChange(bool largeSuits, float duration)
    {
        _largeSuitsSequence?.Kill();
        var target = largeSuits ? 1f : 0;
        if (duration > 0)
        {
            // Starts from the current value, so a switch made midway turns back without a jump:
            // stopped at 0.4 on the way up, it runs from 0.4 to 0.
            _largeSuitsSequence = Tween.Value(LargeSuitsAnim, target, duration, value => _cardLayout.LargeSuits = value).For(Node);
        }
        else
        {
            _cardLayout.LargeSuits = target;
        }
    }

    public void ApplyCardEffect(CardEffectType effect)
    {
        if (!_effects.ContainsKey(effect))
        {
            _effects[effect] = effect switch
            {
                CardEffectType.UnderGlow => UnderGlowEffect.New(this),
                CardEffectType.SunRays => SunRayEffect.New(this),
                _ => WindEffect.New(this),
            };
        }
    }

    public void RemoveCardEffect(CardEffectType effectType)
    {
        // The effect must have been applied before, since the lookup throws for a missing type,
        // whereas applying one twice keeps the first.
        _effects[effectType].Destroy();
        _effects.Remove(effectType);
    }

    public void HandlePress() => Game.HandleCardPress(CardId);

    void IPressHandler.OnPointerDown(Pointer pointer) => RaiseWithHaptic(OnPointerDownStart, pointer);

    void IPressHandler.OnPointerUp(Pointer pointer) => OnPointerUpStart?.Invoke(this, pointer);

    void IPressHandler.OnPointerClick(Pointer pointer) => RaiseWithHaptic(OnPointerClickStart, pointer);

    void IPressHandler.OnCancel(Pointer pointer) => OnPointerCancel?.Invoke();

    void IDragHandler.OnBeginDrag(Pointer pointer) => RaiseWithHaptic(OnDragStart, pointer);

    void IDragHandler.OnDrag(Pointer pointer) => OnDragContinue?.Invoke(pointer);

    /// <summary>
    /// Press, click and the start of a drag come through here and vibrate even with no listener;
    /// release, cancel and the rest of a drag do not.
    /// </summary>
    private void RaiseWithHaptic(Action<CardView, Pointer>? touch, Pointer pointer)
    {
        HapticsManager.LightImpactHaptic();
        touch?.Invoke(this, pointer);
    }

    private void AnimateLargeSuits(bool largeSuits) => HandleLargeSuitChange(largeSuits, LargeSuitsAnimDuration);
}
