namespace Derevezir.Game;

/// <summary>A card's picture: shadow, back, and a front of five images that it lays out for the size and for large suits.</summary>
internal sealed class CardLayout : CustomLayout
{
    // The face is measured on a card this high, and scaled.
    private const float DesignHeight = 139.667f;
    private const float Inset = 7;
    private const float RadiusShare = 7f / 97;

    // Below the corner's rank and suit, before the shadow of a card laid over them begins to darken them.
    private const float IndexClearance = 1;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    private readonly Image _shadow = new(Color.Clear);
    private readonly Image _cardFrontImage = new("cards/front");
    private readonly Image _topLeftImage = new();
    private readonly Image _topRightImage = new();
    private readonly Image _bottomLeftImage = new();
    private readonly Image _bottomRightImage = new();
    private readonly Image _centerImage = new();
    private readonly Image _dim = new(BoardColors.Shade);
    private readonly Image[] _frontImages;
    private Card _face;

    public CardLayout()
    {
        _frontImages = [_cardFrontImage, _centerImage, _topLeftImage, _topRightImage, _bottomLeftImage, _bottomRightImage];
        Node.With(new Flatten()).AddChildren(
            _shadow.Node.Stretch(),
            Back.Node.Stretch(),
            _cardFrontImage.Node.Stretch().AddChildren(_centerImage, _topLeftImage, _topRightImage, _bottomLeftImage, _bottomRightImage),
            _dim.Node.Stretch());
        Dim.Alpha = 0;
    }

    public CardBackView Back { get; } = new();

    public Group Dim => _dim.Node.Group;

    public float LargeSuits
    {
        get;
        set => Change(ref field, value);
    }

    public static float CornerRadius(Vector2 cardSize) => cardSize.X * RadiusShare;

    /// <summary>How far down the face its rank and suit reach, in card heights: as much as a card laid over it must leave.</summary>
    public static float IndexDepth(bool largeSuits)
    {
        var large = largeSuits ? 1 : 0;
        var deepest = MathF.Max(RankHeight(large), MathF.Max(SuitHeight(large, isHeart: false), SuitHeight(large, isHeart: true)));
        return (Inset + deepest + IndexClearance) / DesignHeight;
    }

    public void ShowFaceOf(Card card)
    {
        _face = card;
        _topLeftImage.Sprite = _bottomRightImage.Sprite = CardFrontTextureSet.RankSprite(card.Rank, card.Color);
        _topRightImage.Sprite = _bottomLeftImage.Sprite = CardFrontTextureSet.SmallSuitSprite(card.Suit);
        _centerImage.Sprite = CardFrontTextureSet.CenterSprite(card.Rank, card.Suit);
        _centerImage.Sprite.Preload();
        SetDirty();
    }

    public void ShowSide(CardOrientation side)
    {
        (_cardFrontImage.Node.Group.Alpha, Back.Node.Group.Alpha) = side == CardOrientation.Up ? (1, 0) : (0, 1);

        // A card that shows its back is drawn mirrored, so the back is mirrored beforehand.
        Back.Node.LocalScale = Mirrored;
    }

    public void HideFront() => _cardFrontImage.Node.Group.Alpha = 0;

    /// <summary>Shows the back without turning the card.</summary>
    public Tween FadeFrontIntoBack(float seconds)
    {
        Back.Node.Group.Alpha = 1;
        Back.Node.LocalScale = Vector3.One;
        return _cardFrontImage.Node.FadeTo(0, seconds);
    }

    public void SetColor(Color color)
    {
        foreach (var image in _frontImages)
        {
            image.Color = color;
        }

        Back.SetColor(color);
    }

    public override void DoLayout()
    {
        var unit = Node.Size.Y / DesignHeight;
        var large = Interpolate.Clamp01(LargeSuits);
        var isHeart = _face.Suit == Suit.Hearts;
        var (center, margin) = CenterMetrics(large);

        Pin(_topLeftImage, new Vector2(0, 1), RankHeight(large), new Vector2(Inset, -Inset));
        Pin(_topRightImage, new Vector2(1, 1), SuitHeight(large, isHeart), new Vector2(-Inset, -Inset));
        Pin(_bottomLeftImage, new Vector2(0, 0), isHeart ? 16 : 18, new Vector2(Inset, Inset));
        Pin(_bottomRightImage, new Vector2(1, 0), 19, new Vector2(-Inset, Inset));
        Pin(_centerImage, new Vector2(0.5f, 0), center, new Vector2(0, margin));
        _bottomLeftImage.Node.Group.Alpha = _bottomRightImage.Node.Group.Alpha = 1 - LargeSuits;

        _shadow.Radii = _dim.Radii = CornerRadius(Node.Size);
        _shadow.Shadow = new Shadow(BoardColors.CardShadow, 3.5f * unit, new Vector2(0, -0.6f * unit));

        void Pin(Image image, Vector2 corner, float height, Vector2 offset)
        {
            var node = image.Node.AnchorAt(corner);
            node.Pivot = corner;
            node.Size = new Vector2(image.Sprite?.Aspect ?? 1, 1) * height * unit;
            node.AnchoredPosition = offset * unit;
        }
    }

    private static float RankHeight(float large) => 19 + (11 * large);

    private static float SuitHeight(float large, bool isHeart) => isHeart ? 16 + (4 * large) : 17 + (7 * large);

    /// <summary>The centre picture's height and its distance from the bottom edge.</summary>
    private (float Height, float Margin) CenterMetrics(float large) => (_face.Rank, _face.Suit) switch
    {
        (Rank.King, _) => (98 + 7.66f * large, 22 - 13 * large),
        (Rank.Queen, _) => (97 + 7.66f * large, 22 - 13 * large),
        (Rank.Jack, _) => (95 + 12.66f * large, 22.67f - 13.67f * large),
        (_, Suit.Clubs) => (34 + 23 * large, 52.6f - 30.6f * large),
        (_, Suit.Spades) => (36 + 23 * large, 51.33f - 30.66f * large),
        (_, Suit.Hearts) => (31 + 19.33f * large, 54.33f - 29 * large),
        _ => (35 + 23 * large, 52 - 30.67f * large),
    };
}
