/*
 * Draws one card through nested nodes: Position moves it, Shear inside that flips it, and Scale
 * inside that holds the picture and spins or enlarges it. Flip notes the wanted side and runs a
 * sequence that squeezes the card to its edge, swaps the picture and opens it again. Flips end in
 * SnapToOrientation, which sets exact end values and forgets the wanted side, after which the
 * card's own orientation counts. Scale can hang under another node while a stack is carried, so
 * several methods check its parent or bring it back.
 */
using static Derevezir.Klondike.CardFlipAnimation;

namespace Derevezir.Game;

/// <summary>The three nested nodes through which a card is drawn, so that moving, flipping and scaling never fight.</summary>
internal sealed class CardTransform
{
    private const float SHEAR_ANGLE = 4;
    /// <summary>
    /// Two halves make 90 percent of the given duration, so a flip of 0.2 s turns for 0.18 s.
    /// </summary>
    private const float HalfFlipShare = 0.45f;
    private const float FlipLiftShare = 0.025f;
    private const float PresentedScale = 1.25f;
    private const float PeekDegrees = -10;
    private const float PresentedDegrees = -5;
    /// <summary>
    /// A smaller z is nearer the viewer, so this is subtracted.
    /// </summary>
    private const float PlacingZLead = 20;
    private const float Negligible = 1e-5f;

    private readonly CardView _cardView;
    private Sequence? _shearAnimationSequence;
    /// <summary>
    /// The side a flip is heading for, which takes precedence over the card's own orientation until
    /// PostFlip clears it.
    /// </summary>
    private Option<CardOrientation> _targetOrientation;

    public CardTransform(CardView cardView, Node parent)
    {
        _cardView = cardView;
        Scale = new Node("InnerShear", cardView.GetLayout().Stretch());
        Shear = new Node("OuterShear", Scale);
        Position = parent.AddChild(new Node("Card", Shear).With(new PixelSnap()));
        Position.Group.BlocksInput = false;
        SnapToOrientation(GetTargetOrientation());
    }

    /// <summary>Follows the card's place.</summary>
    public Node Position { get; }

    /// <summary>Flips the card: an x scale of 1 shows the front, and -1 the back.</summary>
    public Node Shear { get; }

    /// <summary>Lifts and spins the card.</summary>
    public Node Scale { get; }

    /// <summary>
    /// A card exactly edge on, at an x scale of 0, counts as face up.
    /// </summary>
    public bool IsFaceUp => Shear.LocalScale.X >= 0;

    public bool IsFlipping => _shearAnimationSequence is { IsPlaying: true };

    /// <summary>
    /// Includes what is left of the delay, which is part of the sequence.
    /// </summary>
    public float FlipSecondsLeft => _shearAnimationSequence is { IsPlaying: true } flip ? flip.TotalDuration - flip.Elapsed : 0;

    /// <summary>
    /// The second test covers a parent that is itself enlarged. Abs is needed because a face-down
    /// card has a parent scale of -1.
    /// </summary>
    public bool IsScaling =>
        Vector3.Distance(Scale.LocalScale, Vector3.One) >= Negligible || MathF.Abs(Scale.Parent?.LocalScale.X ?? 1) > 1;

    public bool IsAnimating => IsFlipping || IsScaling;

    /// <summary>
    /// The exact comparisons hold because SnapToOrientation writes exactly 1 or -1 and zero angles;
    /// a tween stopped midway does not count as flat.
    /// </summary>
    public bool IsFlat =>
        Scale.Parent == Shear && !IsScaling && MathF.Abs(Shear.LocalScale.X) == 1 && Scale.LocalEulerAngles == Vector3.Zero;

    private static GameAnimationParams AnimParams => App.Get.Game.AnimParams;

    private bool ShouldFlip => GetTargetOrientation() != _cardView.GetOrientation();

    private bool IsFlippingUp => GetTargetOrientation() == CardOrientation.Up;

    public void UpdateName() => Position.Name = _cardView.Card.ToString();

    public Vector3 GetPosition() => Position.Position;

    /// <summary>How the card is turned on screen, every angle in [0, 360).</summary>
    public Vector3 GetRotation() => Scale.EulerAngles;

    public void SetParent(Node parent)
    {
        // The picture returns to its own card first, so that it moves along with Position to the
        // new parent. Keeping the world placement avoids a jump, and only the lean is dropped.
        Scale.SetParent(Shear, keepWorld: true);
        Position.SetParent(parent, keepWorld: true);
        Shear.LocalEulerAngles = Scale.LocalEulerAngles = Vector3.Zero;
    }

    public void SetRect(Rect rect)
    {
        SetSize(rect.Size);
        // Only x and y come from the rect; the z, which decides the drawing order, is kept.
        Position.Position = new Vector3(rect.Center, Position.Position.Z);
    }

    public void SetSize(Vector2 size) => Position.Size = Shear.Size = Scale.Size = size;

    public void ResetLocalPosition()
    {
        // Carried by the first card of a stack, its local position is its place in that stack.
        if (Scale.Parent == Shear)
        {
            Scale.LocalPosition = Vector3.Zero;
        }
    }

    public void ResetScale()
    {
        // The sign must follow the side: a plain 1 would make a face-down card read as face up.
        Shear.LocalScale = SideScale(GetTargetOrientation());
        Scale.LocalScale = Vector3.One;
        Darken();
    }

    public void ResetTransforms()
    {
        // Reparenting comes first, so that the local values written next are relative to Shear.
        Scale.SetParent(Shear);
        ResetScale();
        Shear.LocalPosition = Scale.LocalPosition = Shear.LocalEulerAngles = Scale.LocalEulerAngles = Vector3.Zero;
    }

    public void ResetAnimations()
    {
        // The argument is read before the snap clears the wanted side, so a flip cut short ends on
        // the side it was heading for.
        SnapToOrientation(GetTargetOrientation());
        ResetTransforms();
    }

    public void SnapToOrientation(CardOrientation orientation)
    {
        ShowSide(orientation);
        Shear.LocalScale = SideScale(orientation);
        PostFlip();
    }

    public void Flip(CardFlip cardFlip, bool playSound)
    {
        // Must precede the next assignment: completing the old flip runs PostFlip, which would
        // wipe the new target.
        _shearAnimationSequence?.Complete();
        var side = cardFlip.ToOrientation;
        _targetOrientation = side;
        // With no duration the card only waits out the delay and then snaps, whether or not it
        // already shows that side.
        if (cardFlip.Animation.Duration == 0)
        {
            _shearAnimationSequence = Tween.Sequence()
                .AppendInterval(cardFlip.Animation.Delay)
                .OnComplete(() => SnapToOrientation(side));
        }
        else if (ShouldFlip)
        {
            ScheduleFlipAnimation(cardFlip.Animation, side, playSound);
        }
    }

    /// <param name="destination">Where the card lands, asked again on every frame of the last leg: the table may zoom meanwhile.</param>
    public Sequence CheatAnimation(float peekMod, Vector2 peekPosition, Vector2 centerPosition, Func<Vector2> destination)
    {
        // The z is read once, as the sequence is built, and puts the card in front of all those on
        // the table at that moment.
        var (timing, z) = (AnimParams, App.Get.Game.GetAnimateZ());
        var (peek, present, place) = (timing.cheatPeekDuration, timing.cheatPresentCardDuration, timing.cheatPlaceCardDuration);
        // Filled in when the last leg begins, since the point the card sets out from is not known
        // while the sequence is being built.
        var presented = Vector3.Zero;
        return Tween.Sequence()
            .AppendCallback(() => _cardView.ApplyCardEffect(CardEffectType.UnderGlow))
            .Append(Scale.RotateTo(peekMod * PeekDegrees, peek).Ease(Ease.OutBack))
            .Join(Position.MoveTo(new Vector3(peekPosition, z), peek).Ease(Ease.OutBack))
            .AppendInterval(timing.cheatPeekRest)
            .AppendCallback(() => _cardView.ApplyCardEffect(CardEffectType.SunRays))
            .Append(Position.MoveTo(new Vector3(centerPosition, z), present).Ease(CheatToCenterEase))
            .Join(Scale.RotateTo(peekMod * PresentedDegrees, present))
            .Join(Scale.ScaleTo(new Vector3(PresentedScale, PresentedScale, 1), present))
            .AppendCallback(() =>
            {
                // The z is set before the position is recorded, and the leg ends at this same z.
                _cardView.SetZ(z - PlacingZLead);
                presented = Position.Position;
            })
            .Append(Tween.Value(0, 1, place, progress =>
                    Position.Position = Vector3.Lerp(presented, new Vector3(destination(), z - PlacingZLead), progress))
                .Ease(CheatToDestinationEase))
            .Join(Scale.RotateTo(0, place))
            .Join(Scale.ScaleTo(1, place));
    }

    /// <summary>
    /// The destination is read once, when the sequence is built, whereas CheatAnimation asks for it
    /// on every frame.
    /// </summary>
    public Sequence CheatUndoAnimation(CardMove move) =>
        Tween.Sequence()
            .AppendCallback(_cardView.SetAnimateZ)
            .AppendCallback(_cardView.CheatUndoFade)
            .Append(Position.MoveTo(_cardView.GetTargetRect().Position, move.Animation.Duration).Ease(move.Animation.Ease));

    private static float CheatToCenterEase(float progress) => Bezier.CubicBezierEase(0.42f, 0.51f, 0.09f, 0.94f, progress);

    private static float CheatToDestinationEase(float progress) => Bezier.CubicBezierEase(0.42f, 0, 0.51f, 1.01f, progress);

    private static Vector3 SideScale(CardOrientation side) => new(side == CardOrientation.Up ? 1 : -1, 1, 1);

    private CardOrientation GetTargetOrientation() => _targetOrientation.Is(out var side) ? side : _cardView.Card.Orientation;

    private void SetToTargetOrientation() => ShowSide(GetTargetOrientation());

    private void ShowSide(CardOrientation side)
    {
        if (side == CardOrientation.Up)
        {
            _cardView.SetFaceUp();
        }
        else
        {
            _cardView.SetFaceDown();
        }
    }

    private void ScheduleFlipAnimation(CardFlipAnimation animation, CardOrientation side, bool playSound)
    {
        // With a delay of 0.1 and a duration of 0.2, half is 0.09: the card narrows from 0.1 to
        // 0.19, changes its picture there, and is open again at 0.28.
        var (delay, half) = (animation.Delay, animation.Duration * HalfFlipShare);
        var tilt = animation.RotationPath == CardRotationPath.Right ? SHEAR_ANGLE : -SHEAR_ANGLE;
        _shearAnimationSequence = Tween.Sequence()
            .InsertCallback(0, () =>
            {
                // A card that waits out its delay already leans, on the side it is about to leave.
                PreFlip(tilt);
                PlayFlipSound(playSound);
            })
            .Insert(delay, Shear.LocalMoveYTo(Position.Size.Y * FlipLiftShare, half).Ease(Ease.InCubic))
            .Insert(delay, Shear.ScaleXTo(0, half))
            .Insert(delay, Shear.RotateTo(0, half))
            .InsertCallback(delay + half, () => MidFlip(-tilt))
            .Insert(delay + half, Shear.LocalMoveYTo(0, half).Ease(Ease.InCubic))
            .Insert(delay + half, Shear.ScaleXTo(SideScale(side).X, half))
            .Insert(delay + half, Shear.RotateTo(-tilt, half))
            .OnUpdate(Darken)
            .OnComplete(() => SnapToOrientation(side));
    }

    private static void PlayFlipSound(bool playSound)
    {
        if (playSound)
        {
            App.Get.Sound.PlayCardFlipSound();
        }
    }

    private void PreFlip(float tilt)
    {
        // Starts from the side opposite to the target, so that the squeeze to 0 always has a full
        // width to begin with.
        Shear.LocalScale = SideScale(IsFlippingUp ? CardOrientation.Down : CardOrientation.Up);
        Shear.LocalEulerAngles = new Vector3(0, 0, tilt);
        Scale.LocalEulerAngles = Vector3.Zero;
    }

    private void MidFlip(float backTilt)
    {
        // The picture is swapped while the x scale is 0, when the change cannot be seen.
        SetToTargetOrientation();
        Shear.LocalEulerAngles = Vector3.Zero;
        // Shear goes on to lean by backTilt, and this inner angle cancels it, so the card ends
        // level. Turning face up with a backTilt of -4, Scale gets 4 and Shear ends at -4. A
        // face-down card is mirrored by Shear, which reverses the inner angle, hence the other
        // sign.
        Scale.LocalEulerAngles = new Vector3(0, 0, IsFlippingUp ? -backTilt : backTilt);
    }

    private void PostFlip()
    {
        // Killed and not completed, since completing a flip would call SnapToOrientation, and
        // through it this method, again.
        _shearAnimationSequence?.Kill();
        _targetOrientation = Option.None;
        Shear.LocalPosition = Shear.LocalEulerAngles = Scale.LocalEulerAngles = Vector3.Zero;
        Darken();
    }

    private void Darken() => _cardView.SetDimColor(GetDimColor());

    /// <summary>White when the card lies flat, and half grey when it is edge on.</summary>
    private Color GetDimColor()
    {
        // An x scale of 1 or -1 gives full white, 0.5 gives 0.75 and 0 gives 0.5, so both halves
        // of a flip shade alike.
        var grey = 0.5f + 0.5f * MathF.Abs(Shear.LocalScale.X);
        return new Color(grey, grey, grey);
    }
}
