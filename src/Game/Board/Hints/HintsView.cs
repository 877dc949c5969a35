/*
 * Plays hints on an overlay made of a dark scrim, a layer for the ghosts and a text for when there
 * is nothing to suggest. Show picks one of four sequences; the end of the sequence, or a press by
 * way of Dismiss, leads to TearDown, which empties the overlay and calls the callback given to
 * Show. The sequence without hints is the exception: it ends without TearDown and leaves the
 * overlay active, so IsShowing stays true until Dismiss.
 */
namespace Derevezir.Game;

/// <summary>Darkens the board and acts out the possible moves over it. Any press ends the show.</summary>
public sealed class HintsView : Component
{
    private const float ScrimOpacity = 0.35f;
    private const float NoHintsScrimOpacity = 0.5f;
    private const float NoHintsFadeSeconds = 0.5f;
    private const float NoHintsHoldSeconds = 1;
    private const float DismissSeconds = 0.21f;

    private readonly BoardView _board;
    private readonly Node _scrimLayer = new Image(Color.Black).Node.Stretch();
    private readonly AnimationLayer _animationLayer = new();
    private readonly Node _noHintsText = NoHintsMessage();
    private readonly List<HintView> _hintViews = [];
    private Sequence? _sequence;
    private Tween? _dismiss;
    private Action? _onDismiss;

    public HintsView(BoardView board)
    {
        _board = board;
        _animationLayer.Node.Group.BlocksInput = false;
        Node.Stretch().AddChildren(_scrimLayer, _animationLayer, _noHintsText);
        Node.SetActive(false);
    }

    public bool IsShowing => Node.ActiveSelf;

    public void Show(IReadOnlyList<Hint> hints, Action? onDismiss)
    {
        // Ends an earlier show, callback included, before the new callback is stored. Alpha and
        // input blocking are then set again, because Dismiss leaves them at 0 and false.
        TearDown();
        Node.SetActive(true);
        (Node.Group.Alpha, Node.Group.BlocksInput) = (1, true);
        _scrimLayer.Group.Alpha = _noHintsText.Group.Alpha = 0;
        _onDismiss = onDismiss;

        var model = App.Get.Game.Model;
        var state = model.GetGameState();
        // The first case that holds wins. With no moves and an empty stock, a waste of one card
        // leads to the no-hints text even where a restock is allowed.
        _sequence = hints.Count > 0 ? ShowMoves(hints)
            : state.HasStock() ? ShowStockTap()
            : state.Waste.Count >= 2 && model.AllowRestock() ? ShowRestock()
            : ShowNoHints();
    }

    public void Dismiss()
    {
        // A second press during the fade does not start it over.
        if (IsShowing && _dismiss is not { IsActive: true })
        {
            _dismiss = Node.FadeTo(0, DismissSeconds).OnComplete(TearDown);

            // The press that ends the show goes no further; the next one reaches the cards.
            Node.Group.BlocksInput = false;
        }
    }

    /// <summary>
    /// The callback leaves its field first, so it runs at most once per Show however often this is
    /// called. It is invoked last, when the overlay is already hidden, so it can call Show again
    /// without its new show being torn down here.
    /// </summary>
    public void TearDown()
    {
        (var onDismiss, _onDismiss) = (_onDismiss, null);
        // Tweens are killed before the nodes they change are destroyed, and the list is emptied so
        // that no late update reaches a destroyed ghost.
        _sequence?.Kill();
        _dismiss?.Kill();
        _hintViews.Clear();
        _animationLayer.Node.DestroyChildren();
        Node.SetActive(false);
        onDismiss?.Invoke();
    }

    protected override void OnEnabled()
    {
        Input.FingerDown += HandlePress;
        // Ghosts take their places from the board once, when the show is built, so a new game
        // rectangle ends it.
        QSM.On.GameRectChanged += Dismiss;
    }

    protected override void OnDisabled()
    {
        Input.FingerDown -= HandlePress;
        QSM.On.GameRectChanged -= Dismiss;
    }

    protected override void OnLateUpdate() => _hintViews.ForEach(static hint => hint.Update());

    private static Node NoHintsMessage() =>
        Kit.Column(Kit.Title("NoHintsTitle").Colored(Palette.OnFelt), Kit.Body("NoHintsBody").Centered().Colored(Palette.OnFelt))
            .Padded(Space.Large)
            .Spaced(Space.Small)
            .Justified(Align.Center)
            .Filled(Tone.Glass, Radius.Large)
            .Anchored(AnchorLayout.Anchor.Center, 330, 116);

    private void HandlePress(Pointer pointer) => Dismiss();

    /// <summary>
    /// The first hint fades in together with the scrim, and each later one starts where the
    /// sequence ends so far. The ghosts are all made up front and stay transparent until their
    /// turn.
    /// </summary>
    private Sequence ShowMoves(IReadOnlyList<Hint> hints)
    {
        var sequence = Tween.Sequence().Insert(0, FadeScrim(ScrimOpacity));
        foreach (var (index, hint) in hints.Index())
        {
            sequence.Insert(index == 0 ? 0 : sequence.Duration, Keep(new HintView(_board, _animationLayer, hint)));
        }

        return EndWithScrimFading(sequence);
    }

    private Sequence ShowStockTap() =>
        Tween.Sequence()
            .Append(FadeScrim(ScrimOpacity))
            .Append(Keep(HintView.Stock(_board, _animationLayer)))
            .Append(FadeScrim(0))
            .OnComplete(TearDown);

    private Sequence ShowRestock() =>
        EndWithScrimFading(Tween.Sequence().Append(FadeScrim(ScrimOpacity)).Append(Keep(HintView.Restock(_board, _animationLayer))));

    // The overlay stays until the next press, which is when its owner may offer the cheat; it must not swallow that press.
    private Sequence ShowNoHints() =>
        Tween.Sequence()
            .Append(_scrimLayer.FadeTo(NoHintsScrimOpacity, NoHintsFadeSeconds))
            .Join(_noHintsText.FadeTo(1, NoHintsFadeSeconds))
            .AppendInterval(NoHintsHoldSeconds)
            .Append(_scrimLayer.FadeTo(0, NoHintsFadeSeconds))
            .Join(_noHintsText.FadeTo(0, NoHintsFadeSeconds))
            .OnComplete(() => Node.Group.BlocksInput = false);

    /// <summary>
    /// Makes the scrim's fade end together with the sequence: two moves last 2 × 1.63 = 3.26
    /// seconds, so it starts at 2.80. The sequence must last at least FadeSeconds, which the
    /// opening scrim fade ensures.
    /// </summary>
    private Sequence EndWithScrimFading(Sequence sequence) =>
        sequence.Insert(sequence.Duration - HintView.FadeSeconds, FadeScrim(0)).OnComplete(TearDown);

    private Tween FadeScrim(float opacity) => _scrimLayer.FadeTo(opacity, HintView.FadeSeconds);

    private Sequence Keep(HintView hintView)
    {
        _hintViews.Add(hintView);
        return hintView.Sequence;
    }
}
