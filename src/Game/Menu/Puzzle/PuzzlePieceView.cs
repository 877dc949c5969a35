/*
 * Draws one square of a puzzle's picture in layers: the slice of the picture, a cover with an
 * icon, and a selection frame. The constructor reads the piece's state once to decide on cover,
 * ribbon and button, so a changed state needs a new view. InitializeSprite supplies the picture
 * later, Celebrate plays the reveal, and AnimateMask removes the cover when the whole picture
 * takes over.
 */
namespace Derevezir.Game;

/// <summary>One piece of a puzzle: its square of the picture, under a cover until its deal has been won and celebrated.</summary>
public sealed class PuzzlePieceView : CustomLayout
{
    private const float CornerRem = 8;
    private const float IconRem = 30;
    private const float SelectorMarginRem = 4;
    private const float SelectorLineRem = 3;
    private const float BadgeInsetRem = 10;
    private const float CoverAlpha = 0.84f;
    private const float FadeSeconds = 0.2f;
    private const float RevealDelaySeconds = 1;
    private const float RevealSeconds = 0.45f;
    private const float PopScale = 1.12f;

    private static readonly Vector2 BadgeRem = new(14, 20);

    private readonly Rect _part;
    private readonly VeltraneImage _pieceImage = new VeltraneImage(color: Palette.Felt).Named("Picture");
    private readonly VeltraneImage _cover = Kit.Shape(Palette.Felt.Faded(CoverAlpha), CornerRem).Named("Cover");
    private readonly VeltraneImage _iconImage = Kit.Icon(Icons.Puzzle, Palette.OnFeltMuted);
    private readonly Node _selectorImage = Kit.Shape(Palette.Clear, CornerRem + SelectorMarginRem).Outlined(Palette.Flame, SelectorLineRem);
    private Tween? _selectorSequence;

    public PuzzlePieceView(PuzzleGameMetaData piece, int pieceIndex, int gridSize, Action onPressed)
    {
        var (row, column) = Math.DivRem(pieceIndex, gridSize);
        var share = 1f / gridSize;
        // Rows are counted from the top while the rectangle's y grows upwards, hence the
        // subtraction. In a grid of 3, piece 5 is row 1, column 2, which gives x = 2/3 and y = 1 -
        // 2/3 = 1/3.
        _part = new Rect(share * column, 1 - share * (row + 1), share, share);

        _pieceImage.SetCornerRadii(new Vector4(CornerRem));
        _pieceImage.SetCornerType(CornerType.Custom);
        _cover.Outlined(Palette.OnFelt.Faded(0.18f)).Node.AddChild(_iconImage.Anchored(AnchorLayout.Anchor.Center, IconRem, IconRem));
        // A won piece keeps its cover until it is celebrated, or there would be nothing left to
        // reveal.
        _cover.Shown(!piece.IsCompleted() || piece.AwaitsCelebration());
        _selectorImage.Name = "Selector";
        _selectorImage.SetActive(false);
        // The frame reaches past the piece, so it must not catch presses meant for this piece or
        // its neighbours.
        _selectorImage.Group.BlocksInput = false;
        this.Named($"Piece{pieceIndex + 1}").Node.AddChildren(_pieceImage.Fill(), _cover.Fill(), _selectorImage);

        if (piece.IsInProgress())
        {
            var ribbon = Kit.Picture(Sprite.Load("events/in-progress")).Named("InProgress");
            Node.AddChild(ribbon.Anchored(AnchorLayout.Anchor.TopRight, BadgeRem.X, BadgeRem.Y, x: -BadgeInsetRem));
        }

        // A won piece gets no button, even while its celebration is still to come.
        if (!piece.IsCompleted())
        {
            Node.With(new Button(onPressed), new ButtonAudioPlayer());
        }
    }

    public void InitializeSprite(Sprite picture)
    {
        // Removes the plain felt colour that filled the square until the picture arrived.
        _pieceImage.SetColor(null);
        _pieceImage.SetSprite(picture.Slice(_part));
    }

    // Each selection fades the frame in afresh, the same piece's too.
    public void UpdateSelection(bool isSelected)
    {
        // Stopped before the alpha is reset, or the earlier fade would go on writing to it.
        _selectorSequence?.Kill();
        _selectorImage.SetActive(isSelected);
        _selectorImage.Group.Alpha = 0;
        _selectorSequence = isSelected ? _selectorImage.FadeTo(1, FadeSeconds) : null;
    }

    public void Celebrate()
    {
        var shine = Node.AddChild(Kit.Shape(Palette.Knob, CornerRem).Named("Shine").Fill()).Node;
        var sparkles = Node.AddChild(new SparkleBurst(count: 18, reachRem: 110, sizeRem: 24));
        shine.Group.Alpha = 0;
        // Puts the piece in front of its neighbours, which would otherwise overlap it as it grows
        // to 1.12 times its size.
        Node.SetAsLastSibling();

        // The reveal plays on its own clock, as an animator's state would, outside the eased timeline of the celebration.
        void PlayRevealAnimation() => Tween.Sequence()
            .AppendCallback(sparkles.Play)
            .Append(shine.FadeTo(0.85f, FadeSeconds))
            .Join(Node.ScaleTo(PopScale, FadeSeconds))
            .AppendCallback(() => _cover.Shown(false))
            .Append(shine.FadeTo(0, RevealSeconds))
            .Join(Node.ScaleTo(1, RevealSeconds).Ease(Ease.OutBack))
            .For(Node);

        // After the delay the sound and the reveal start together as the icon fades. The reveal
        // takes 0.2 + 0.45 = 0.65 seconds and drops the cover at 0.2, when the shine is strongest
        // and hides the change.
        Tween.Sequence()
            .AppendInterval(RevealDelaySeconds)
            .AppendCallback(App.Get.Sound.PlaySuitExplosion)
            .AppendCallback(PlayRevealAnimation)
            .Append(_iconImage.Node.FadeTo(0, FadeSeconds))
            .Ease(Ease.OutQuad)
            .For(Node);
    }

    /// <summary>Becomes part of the whole picture. A piece whose own celebration was never seen loses its cover now.</summary>
    public void AnimateMask(Vector4 targetRemRadii, float duration)
    {
        _pieceImage.AnimateRoundedCornersForCustomType(targetRemRadii, duration);
        _cover.Node.FadeTo(0, FadeSeconds).OnComplete(() => _cover.Shown(false));
    }

    /// <summary>
    /// The margin is rounded before it is doubled, so a margin of 6.4 pixels adds 6 for each side,
    /// 12 in all.
    /// </summary>
    public override void DoLayout() => _selectorImage.Size = Node.Size + new Vector2(2 * MathF.Round(DeviceUtil.Rem(SelectorMarginRem)));
}
