namespace Derevezir.Game;

/// <summary>Four bouncing suits over a line of text, shown while a new game is held back for an interstitial to load.</summary>
public sealed class AdLoadAnimation : Component
{
    private const float SUIT_DURATION = 0.35f;
    private const float SUIT_DELAY = 0.25f;
    private const float SUIT_DOWNTIME = 0.75f;
    private const float FadeSeconds = 0.2f;
    private const float RaisedScale = 1.5f;
    private const float SuitRem = 32;

    // Over the menus, since a new game is asked for from one.
    private const int SortOrder = 80;

    // A suit dips a little before it rises.
    private static readonly EaseFunction Bounce = Bezier.CustomEase(0.1f, -0.43f, 0.52f, 0.88f);

    private readonly Node[] _suits = [Suit("diamonds"), Suit("spades"), Suit("hearts"), Suit("clubs")];
    private readonly VeltraneText _text = Kit.Label(Phrase.Empty).Centered();
    private Sequence? _suitAnimation;
    private Tween? _fade;
    private bool _showing;

    public AdLoadAnimation()
    {
        var row = Kit.Row([.. _suits.Select(suit => new Holder(suit).Sized(SuitRem, SuitRem).Node)]);
        var card = Kit.Column(row.Spaced(Space.Large).Justified(Align.Center), _text)
            .Spaced(Space.Large).Padded(Space.XLarge, Space.Huge + Space.Large, Space.XLarge, Space.XLarge).Wide(260)
            .Aligned(Align.Center, Align.Center).Filled(Palette.OnFelt, Radius.Large).Shadowed(Shadows.High);

        // The suits keep the colours that they have on a card, so the plate is a card's ivory in dark mode too.
        _text.SetColor(Palette.Felt);
        Node.Add(new Canvas(SortOrder));
        Node.AddChildren(Kit.Shape(Palette.Scrim.Faded(0.4f)).Fill(), Kit.Box(card).Fill());
    }

    public void Init() => Node.SetActive(false);

    public void Show()
    {
        _showing = true;
        _fade?.Kill();
        _suitAnimation?.Kill();
        Node.Group.Alpha = 0;
        Node.SetActive(true);
        _text.SetStringKey(Rng.Value switch
        {
            < 0.333f => "BuildingTableau",
            < 0.666f => "HidingAces",
            _ => "ShufflingCards",
        });

        _fade = Node.FadeTo(1, FadeSeconds);
        _suitAnimation = Tween.Sequence().Loops(Tween.Forever).For(Node);
        foreach (var (index, suit) in _suits.Index())
        {
            _suitAnimation.Insert(index * SUIT_DELAY, BounceFromRest(suit));
        }
    }

    public void Dismiss()
    {
        if (!_showing)
        {
            return;
        }

        _showing = false;
        _fade?.Kill();
        _suitAnimation?.Kill();
        _fade = Node.FadeTo(0, Node.Group.Alpha * FadeSeconds).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>Goes at once, to make way for the ad.</summary>
    public void AdLoaded()
    {
        if (_showing)
        {
            Node.Group.Alpha = 0;
            Dismiss();
        }
    }

    private static Node Suit(string name) => Kit.Picture(Sprite.Load($"cards/suit-{name}")).Named(name).Fill();

    private static Sequence BounceFromRest(Node suit)
    {
        (suit.LocalScale, suit.AnchoredPosition) = (Vector3.One, Vector2.Zero);
        return Tween.Sequence()
            .Append(suit.ScaleTo(RaisedScale, SUIT_DURATION).Ease(Bounce).Loops(2, LoopType.Yoyo))
            .Join(suit.AnchoredMoveTo(QSVector.FromDyRem(SuitRem / 2), SUIT_DURATION).Ease(Bounce).Loops(2, LoopType.Yoyo))
            .AppendInterval(SUIT_DOWNTIME);
    }

    /// <summary>Keeps a suit's place in the row while the suit moves.</summary>
    private sealed class Holder : Component
    {
        public Holder(Node suit) => Node.AddChild(suit);
    }
}
