/*
 * Stacks the stock's cards over a place that holds an icon, a flash image and a refill button.
 * Pushed cards become the last siblings, so they lie over the button, which is left for the bare
 * place; a press on it reaches the game only while board touches are enabled. HintView also makes
 * a StockView of its own, as the ghost for its restock hint, and drives it through AnimateFade and
 * AnimateBrightness.
 */
namespace Derevezir.Game;

/// <summary>The face-down pile to draw from, and under it the button that turns the waste over.</summary>
public sealed class StockView : CardZoneView
{
    private const float ANIM_SPEED = 0.3f;
    private const float PHONE_PARTICLE_SIZE = 1.6f;
    private const float PHONE_PARTICLE_SPEED = 20;
    private const float PHONE_PARTICLE_BURST_RADIUS = 2.5f;
    private const float TABLE_PARTICLE_SIZE = 2.5f;
    private const float TABLE_PARTICLE_SPEED = 30;
    private const float TABLE_PARTICLE_BURST_RADIUS = 2.75f;
    private const float RemPerParticleUnit = 14;

    // A finger cannot rest over the place, so the pointer's resting there changes nothing; a press still darkens the icon.
    private static readonly ButtonTints RefillTints = ButtonTints.Default with { Hovered = ButtonTints.Default.Normal };

    private readonly Sprite _allowIcon = Sprite.Load("board/stock-refill");
    private readonly Sprite _disallowIcon = Sprite.Load("board/stock-exhausted");
    private readonly Image _stockIcon = new() { Fit = ImageFit.Contain, CatchesInput = false };
    private readonly Image _animLayerImg = new("board/stock-flash") { CatchesInput = false };
    private Tween? _flashSequence;
    private Tween? _fadeSequence;

    public StockView() : base(CardZoneId.Stock, 0, "board/slot")
    {
        // A new view shows the refill icon until UpdateStockIcon is called. The ghost in HintView
        // relies on this, since it never makes that call.
        _stockIcon.Sprite = _allowIcon;
        _animLayerImg.Node.Group.Alpha = 0;
        Node.AddChildren(
            _stockIcon.Node.Stretch(new Vector2(0.24f, 0), new Vector2(0.76f, 1)),
            _animLayerImg.Node.Stretch(),
            new Node("Refill").Stretch().With(new Button(HandleEmptyPress) { Target = _stockIcon, Tints = RefillTints }));
    }

    /// <summary>Not a child of the pile: the board puts it above the cards.</summary>
    public ParticleBurst SuitsBurst { get; } =
        new([.. Enum.GetNames<Suit>().Select(suit => Sprite.Load($"board/suit-{suit.ToLowerInvariant()}"))])
        {
            Colors = BoardColors.SuitsBurst,
            Count = 56,
            Lifetime = new Spread(0.9f, 1.5f),
            Drag = 2.2f,
            EndScale = 0.5f,
        };

    /// <summary>
    /// The cards share one rectangle and differ only in z: the bottom card gets 0, the third from
    /// the bottom -2.
    /// </summary>
    public override void DoLayout()
    {
        foreach (var (depth, card) in CardViews.Index())
        {
            Place(card, 0, 0, Node.Size);
            card.SetTargetZ(-depth, snap: false);
        }
    }

    public void UpdateStockIcon(bool allowRestock) => _stockIcon.Sprite = allowRestock ? _allowIcon : _disallowIcon;

    /// <summary>
    /// Speed, size and gravity scale with one unit, worked out anew at each play. On a phone the
    /// base speed is 20 units, so particles leave at 8 to 32 and gravity pulls down at 12.
    /// </summary>
    public void PlaySuitsBurst()
    {
        var unit = DeviceUtil.Rem(RemPerParticleUnit);
        var (size, speed, radius) = DeviceUtil.IsPhone()
            ? (PHONE_PARTICLE_SIZE * unit, PHONE_PARTICLE_SPEED * unit, PHONE_PARTICLE_BURST_RADIUS * unit)
            : (TABLE_PARTICLE_SIZE * unit, TABLE_PARTICLE_SPEED * unit, TABLE_PARTICLE_BURST_RADIUS * unit);
        // The burst does not follow the pile, being no child of it, so it is moved here before it
        // plays.
        SuitsBurst.Node.Position = Node.Position;
        SuitsBurst.Size = new Spread(size * 0.55f, size);
        SuitsBurst.Speed = new Spread(speed * 0.4f, speed * 1.6f);
        SuitsBurst.Radius = radius;
        SuitsBurst.Gravity = new Vector2(0, -speed * 0.6f);
        SuitsBurst.Play();
    }

    /// <summary>
    /// Called again during a flash, it starts over from transparent; the flash rises for 0.15
    /// seconds and falls for 0.15.
    /// </summary>
    public void PlayDisallowAnimation()
    {
        _flashSequence?.Kill();
        _animLayerImg.Node.Group.Alpha = 0;
        _flashSequence = Tween.Sequence()
            .Append(_animLayerImg.Node.FadeTo(1, ANIM_SPEED / 2))
            .Append(_animLayerImg.Node.FadeTo(0, ANIM_SPEED / 2));
    }

    /// <summary>
    /// Fades the whole pile, cards and icon included, from its present alpha. A new call kills the
    /// earlier fade, so that two tweens do not set the same alpha.
    /// </summary>
    public void AnimateFade(float targetAlpha, float duration)
    {
        _fadeSequence?.Kill();
        _fadeSequence = Node.FadeTo(targetAlpha, duration);
    }

    // While the cards are being dealt or swept up, the place is bare although the stock is not empty.
    private static void HandleEmptyPress()
    {
        if (App.Get.Game.BoardTouchesEnabled())
        {
            App.Get.Game.AttemptStockPressMove();
        }
    }
}
