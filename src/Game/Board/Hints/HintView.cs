/*
 * Builds the ghosts and the tween sequence for one hint: a move of cards, a tap on the stock or a
 * restock. The ghosts start transparent on the animation layer, at the world rectangles of the
 * real views, so the board itself is not touched. The caller plays Sequence, calls Update while it
 * runs and destroys the layer's children afterwards, since nothing here removes them.
 */
namespace Derevezir.Game;

/// <summary>One hint, acted out by ghosts of the cards on the overlay's own layer.</summary>
internal sealed class HintView
{
    public const float FadeSeconds = 0.46f;

    private const float RestSeconds = 0.19f;
    private const float GlideSeconds = 0.33f;
    private const float BlinkSeconds = 0.3f;
    private const float StockFadeSeconds = 0.15f;
    private const float FlashSeconds = 0.5f;
    private const float FlashBrightness = 3;
    private const int Blinks = 2;

    private readonly List<CardView> _cards;

    public HintView(BoardView board, AnimationLayer layer, Hint hint)
    {
        // The ghosts must be made first, because CreateAnimationSequence reads _cards. With no
        // cards, or no view for the target zone, the sequence stays empty and takes no time.
        _cards = MakeCardViews(board, layer, hint);
        Sequence = _cards.Count > 0 && board.GetZoneView(hint.To) is { } to
            ? CreateAnimationSequence(to.GetNextCardRect())
            : Tween.Sequence();
    }

    private HintView(List<CardView> cards, Sequence sequence) => (_cards, Sequence) = (cards, sequence);

    public Sequence Sequence { get; }

    /// <summary>Blinks the top card of the stock.</summary>
    public static HintView Stock(BoardView board, AnimationLayer layer)
    {
        // Unwrap needs a card on the stock; HintsView calls this only after HasStock.
        var ghost = CreateHintCardView(App.Get.Game.Model.GetGameState().Stock.PeekTop().Unwrap(), board, layer);
        var sequence = Tween.Sequence();
        for (var i = 0; i < Blinks; i++)
        {
            sequence.Append(ghost.HintFade(1, BlinkSeconds)).Append(ghost.HintFade(0, BlinkSeconds));
        }

        return new HintView([ghost], sequence);
    }

    /// <summary>Flashes the place of the empty stock.</summary>
    public static HintView Restock(BoardView board, AnimationLayer layer)
    {
        var stock = CreateHintStockView(board, layer);
        // The stock's methods start tweens of their own, so each callback is followed by an
        // interval that makes this sequence wait. In all it takes 0.15 + 2 × (0.5 + 0.5) + 0.3 =
        // 2.45 seconds.
        var sequence = Tween.Sequence()
            .AppendCallback(() => stock.AnimateFade(1, StockFadeSeconds))
            .AppendInterval(StockFadeSeconds);
        for (var i = 0; i < Blinks; i++)
        {
            sequence
                .AppendCallback(() => stock.AnimateBrightness(FlashBrightness, FlashSeconds))
                .AppendInterval(FlashSeconds)
                .AppendCallback(() => stock.AnimateBrightness(CardZoneView.DEFAULT_BRIGHTNESS, FlashSeconds))
                .AppendInterval(FlashSeconds);
        }

        sequence.AppendCallback(() => stock.AnimateFade(0, StockFadeSeconds)).AppendInterval(2 * StockFadeSeconds);
        return new HintView([], sequence);
    }

    public void Update() => _cards.ForEach(static card => card.SnapXY());

    private static List<CardView> MakeCardViews(BoardView board, AnimationLayer layer, Hint hint)
    {
        var zone = App.Get.Game.Model.GetGameState().GetZone(hint.Card.Position.Zone);
        var topFirst = zone?.GetCardStack(hint.Card).UnwrapOrDefault() ?? [];
        // Reversed, the lowest card of the stack comes first and becomes the parent of the others,
        // so that moving ghosts[0] carries them all. A missing zone gives an empty list, and the
        // loop does nothing.
        var ghosts = Enumerable.Reverse(topFirst).Select(card => CreateHintCardView(card, board, layer)).ToList();
        foreach (var ghost in ghosts.Skip(1))
        {
            ghost.SetParent(ghosts[0]);
        }

        return ghosts;
    }

    private static CardView CreateHintCardView(Card card, BoardView board, AnimationLayer layer)
    {
        var ghost = CardView.New(layer, card.Id, layer);
        ghost.SetTargetRect(board.GetCardView(card).GetTargetRect().WorldRect);
        ghost.SnapXY();
        ghost.SetOpacity(0);
        return ghost;
    }

    private static StockView CreateHintStockView(BoardView board, AnimationLayer layer)
    {
        var stock = layer.Node.AddChild(new StockView());
        stock.Node.SetRect(board.StockView.Node.WorldRect);
        stock.Node.Group.Alpha = 0;
        return stock;
    }

    /// <summary>
    /// The rectangle stands one card height above the place itself, hence the subtraction: with a
    /// height of 100 and the place's top edge at 500, its centre is 550 and the target 450. The
    /// five steps last 1.63 seconds.
    /// </summary>
    private Sequence CreateAnimationSequence(Rect destination) =>
        Tween.Sequence()
            .Append(FadeGhosts(1))
            .AppendInterval(RestSeconds)
            .Append(_cards[0].Node.MoveTo(destination.Center - new Vector2(0, destination.Height), GlideSeconds))
            .AppendInterval(RestSeconds)
            .Append(FadeGhosts(0));

    /// <summary>
    /// The fades are joined, so a stack of five takes no longer than one card.
    /// </summary>
    private Sequence FadeGhosts(float opacity) =>
        _cards.Aggregate(Tween.Sequence(), (sequence, ghost) => sequence.Join(ghost.HintFade(opacity, FadeSeconds)));
}
