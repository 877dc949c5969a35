using static Derevezir.Klondike.CardFlipAnimation;
using static Derevezir.Klondike.CardMoveAnimation;

namespace Derevezir.Game;

public sealed partial class CardView
{
    private const float TWIRL_Z_DEGREES = 720;
    private const float SamePlace = 0.001f;

    // Just short of a half or a whole turn, which decides the way round that the card spins.
    private const float SpinBias = 0.1f;

    private Sequence? _moveSequence;
    private Sequence? _eogFlipSequence;
    private Tween? _scaleSequence;
    private Vector3 _moveSequenceEndPosition;
    private bool _followsTargetRect;
    private CardTranslationPath _curPath;

    /// <summary>Covers exactly its own rectangle: not turned, lifted, glowing or carried by another card.</summary>
    public bool LiesFlat => _cardTransform.IsFlat && _effects.Count == 0;

    /// <summary>How its picture lies on screen, unless it glows: two cards in one pose cover the same pixels.</summary>
    public Matrix3x2? PlainPose => _effects.Count == 0 ? _cardLayout.Node.LocalToScreen : null;

    public bool IsEoGAnimating => _curPath > CardTranslationPath.PassiveCheat;

    private static GameAnimationParams AnimParams => Game.AnimParams;

    private float DistanceToTarget => Distance(_cardTransform.GetPosition(), Node.Position);

    public bool IsCardMoving() => _moveSequence is { IsPlaying: true };

    public bool IsCardFlipping() => _cardTransform.IsFlipping;

    public bool IsCardScaling() => _cardTransform.IsScaling;

    public bool IsCardAnimating() => _cardTransform.IsAnimating || IsCardMoving();

    public bool IsCardAtTarget() => DistanceToTarget < SamePlace;

    public bool IsCardNearDestination() => DistanceToTarget <= Node.Size.X / 4;

    public bool SequenceIsAnimatingToTargetRect() =>
        IsCardMoving() && (_followsTargetRect || Distance(_moveSequenceEndPosition, Node.Position) < SamePlace);

    /// <summary>Neither at its place nor on the way there.</summary>
    public bool ShouldAnimate() => !IsCardAtTarget() && !SequenceIsAnimatingToTargetRect();

    /// <summary>Whether spinning to that angle about the upright axis would show the other side.</summary>
    public bool FlipSoundIsWarranted(float targetRotation) =>
        MathF.Abs(targetRotation - _cardTransform.GetRotation().Y) is > 90 and < 270;

    public void SetCurMovePath(CardTranslationPath path) => _curPath = path;

    public void ApplyCardMove(CardMove move, bool setAnimateZ, bool playSound)
    {
        _curPath = move.Animation.TranslationPath;
        if (move.Animation.IsInstant)
        {
            // A flight still under way would carry the card off again, to where it no longer belongs.
            _moveSequence?.Kill();
            SnapPositionToTargetRect();
            Game.ResetDroppedCardViews(CardId);
            return;
        }

        switch (_curPath)
        {
            case CardTranslationPath.Cheat when move.IsReversed:
                UndoCheatAnimation(move);
                break;
            case CardTranslationPath.Cheat:
                DoCheatAnimation(move);
                break;
            case CardTranslationPath.PassiveCheat when move.IsReversed:
                move.Animation = move.Animation with { Delay = 0 };
                AnimateToTargetRect(move.Animation, setAnimateZ: false, playSound);
                break;
            case CardTranslationPath.Standard or CardTranslationPath.PassiveCheat or CardTranslationPath.DirectStep
                or CardTranslationPath.DirectFlat or CardTranslationPath.PickAndDrop:
                AnimateToTargetRect(move.Animation, setAnimateZ, playSound);
                break;
            case CardTranslationPath.StockCompleteBurst or CardTranslationPath.Loop or CardTranslationPath.Twirl
                or CardTranslationPath.Bounce or CardTranslationPath.Random or CardTranslationPath.Heart:
                FlyEndOfGamePath(move.Animation);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(move), _curPath, "No card flies along that path.");
        }
    }

    /// <summary>Glides in silence from where the card is to its place, which may move meanwhile, to land on it in the time given.</summary>
    public void FollowToTargetRect(float seconds)
    {
        // A cheat's or the win's flight keeps its own course; a cheat's lands wherever its place has gone.
        if (_curPath == CardTranslationPath.Cheat || IsEoGAnimating)
        {
            return;
        }

        var sequence = SetupMoveSequence(CardMoveAnimation.Default with { Duration = seconds, Ease = Ease.OutQuad });
        _followsTargetRect = true;
        var (from, flier) = (_cardTransform.GetPosition().AsVector2(), _cardTransform.Position);
        sequence.Append(Tween.Value(0, 1, seconds, progress =>
                flier.Position = new(Vector2.Lerp(from, Node.Position.AsVector2(), progress), flier.Position.Z))
            .Ease(Ease.Linear));
        SetupPostMoveCallbacks(sequence);
    }

    public void ApplyCardFlip(CardFlip cardFlip, bool playSound)
    {
        _eogFlipSequence?.Kill();
        var travelsLeft = Node.Position.X < _cardTransform.GetPosition().X;
        if (IsEoGAnimating)
        {
            EoGFlip(cardFlip, travelsLeft);
            return;
        }

        if (cardFlip.Animation.RotationPath == CardRotationPath.Auto)
        {
            var rotation = travelsLeft ? CardRotationPath.Left : CardRotationPath.Right;
            cardFlip = cardFlip with { Animation = cardFlip.Animation with { RotationPath = rotation } };
        }

        _cardTransform.Flip(cardFlip, playSound);
    }

    /// <summary>Turns the picture face down in silence, whatever side the game has up.</summary>
    public void HintFlip()
    {
        _eogFlipSequence?.Kill();
        var rotation = App.Get.Settings.GetLeftHanded() ? CardRotationPath.Left : CardRotationPath.Right;
        var animation = CardFlipAnimation.Default with { RotationPath = rotation };
        _cardTransform.Flip(new CardFlip(CardId, CardOrientation.Up, CardOrientation.Down, animation), playSound: false);
    }

    public void PrepareForPickup()
    {
        _moveSequence?.Kill();
        _scaleSequence?.Kill();
        _eogFlipSequence?.Kill();
        SnapXY();
        _cardTransform.ResetAnimations();
        SetAnimateZ();
    }

    public void ScaleUp() => AnimateScale(AnimParams.scaleUpAmount, AnimParams.cardScaleUpDuration, AnimParams.cardScaleUpEase);

    public void ScaleDown() => AnimateScale(1, AnimParams.cardScaleDownDuration, AnimParams.cardScaleDownEase);

    public void ResetHeldCardView(Node animationLayer)
    {
        _scaleSequence?.Kill();
        _cardTransform.SetParent(animationLayer);
        _cardTransform.ResetScale();
        SnapPositionToTargetRect();
    }

    public void ForceEndAnimations()
    {
        _moveSequence?.Kill();
        _eogFlipSequence?.Kill();
        _cardTransform.ResetAnimations();
        Game.ResetDroppedCardViews(Option.None);
    }

    public void ResetRotationRectXZ() => _cardTransform.Scale.LocalEulerAngles = new Vector3(0, _cardTransform.GetRotation().Y, 0);

    /// <summary>Turns a revealed card face down again by fading its front into its back.</summary>
    internal void CheatUndoFade()
    {
        SnapToOrientation(CardOrientation.Up);
        _eogFlipSequence = Tween.Sequence()
            .Append(_cardLayout.FadeFrontIntoBack(AnimParams.cardFlipDuration))
            .OnComplete(() => SnapToOrientation(CardOrientation.Down));
    }

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.AsVector2(), b.AsVector2());

    private void AnimateScale(float scale, float duration, Ease ease)
    {
        _scaleSequence?.Kill();
        _scaleSequence = Tween.Sequence().Append(_cardTransform.Scale.ScaleTo(scale, duration)).Ease(ease);
    }

    private Sequence SetupMoveSequence(CardMoveAnimation animation)
    {
        _moveSequence?.Kill();
        _moveSequence = Tween.Sequence().Ease(animation.Ease).For(Node);
        _moveSequenceEndPosition = Node.Position;
        _followsTargetRect = false;
        if (animation.TranslationPath == CardTranslationPath.PassiveCheat)
        {
            _moveSequence.AppendCallback(SetAnimateZ);
        }

        return _moveSequence.AppendInterval(animation.Delay);
    }

    private void AnimateToTargetRect(CardMoveAnimation animation, bool setAnimateZ, bool playSound)
    {
        var sequence = SetupMoveSequence(animation).OnUpdate(animation.onUpdate);
        SetupPreMoveCallbacks(sequence, setAnimateZ, playSound);
        sequence.Append(_cardTransform.Position.MoveTo(_moveSequenceEndPosition.AsVector2(), animation.Duration));
        SetupPostMoveCallbacks(sequence);
    }

    private void SetupPreMoveCallbacks(Sequence sequence, bool setAnimateZ, bool playSound)
    {
        if (setAnimateZ && _curPath != CardTranslationPath.PassiveCheat)
        {
            sequence.AppendCallback(SetAnimateZ);
        }

        if (playSound && MoveSoundIsWarranted())
        {
            sequence.AppendCallback(App.Get.Sound.PlayCardMoveSound);
        }
    }

    private void SetupPostMoveCallbacks(Sequence sequence) =>
        sequence.AppendInterval(_curPath == CardTranslationPath.PassiveCheat ? AnimParams.cardMoveDuration : 0).OnComplete(Land);

    private bool MoveSoundIsWarranted() => DistanceToTarget > BoardLayout.GetCardSize().X / 2;

    private void Land()
    {
        SnapPositionToTargetRect();
        LetGoOfDroppedStackOnceTurned();
    }

    // Every flight ends here. A stack let go of flies as one until a card of it lands, whatever flight has taken that card over
    // meanwhile, such as the undoing of a cheat. A card that lands still turning, as one does when a zoom of the table shortens
    // its flight, hands its stack back to the table once the turn is over, so that it is not left in the hand.
    private void LetGoOfDroppedStackOnceTurned()
    {
        if (IsCardFlipping())
        {
            Tween.Delay(_cardTransform.FlipSecondsLeft, () =>
            {
                // A new flight lets go of the stack as it lands.
                if (!IsCardMoving())
                {
                    LetGoOfDroppedStackOnceTurned();
                }
            }).For(Node);
            return;
        }

        Game.ResetDroppedCardViews(CardId);
    }

    private void DoCheatAnimation(CardMove move)
    {
        var sequence = SetupMoveSequence(move.Animation);
        var (start, screen, card) = (_cardTransform.GetPosition(), DeviceUtil.ScreenRect().Size, BoardLayout.GetCardSize());
        var peekMod = start.X > screen.X / 2 ? -1 : 1;
        var peek = start.AsVector2() + card * new Vector2(peekMod * 0.25f, 0.15f);
        var cheat = _cardTransform.CheatAnimation(peekMod, peek, screen * new Vector2(0.5f, 0.75f), () => Node.Position.AsVector2());
        sequence
            .AppendCallback(SetAnimateZ)
            .AppendCallback(() => Game.DisableTouches(cheat.TotalDuration, DisableTouchesTo.ToolbarAndBoard))
            .Append(cheat)
            .OnComplete(Land);
    }

    private void UndoCheatAnimation(CardMove move) =>
        SetupMoveSequence(move.Animation)
            .AppendCallback(() => Game.DisableTouches(move.Duration, DisableTouchesTo.ToolbarAndBoard))
            .Append(_cardTransform.CheatUndoAnimation(move))
            .OnComplete(Land);

    private void FlyEndOfGamePath(CardMoveAnimation animation)
    {
        var flight = new EndOfGamePaths(_cardTransform.Position, Node.Position, animation.Duration).Along(_curPath);
        _curPath = _curPath == CardTranslationPath.Random ? CardTranslationPath.Twirl : _curPath;
        SetupMoveSequence(animation)
            .Append(flight)
            .OnComplete(Land);
    }

    private void EoGFlip(CardFlip cardFlip, bool travelsLeft)
    {
        var side = cardFlip.ToOrientation;
        var turn = Angles.Normalize((side == CardOrientation.Up ? 0 : 180) + (travelsLeft ? -SpinBias : SpinBias));
        var (twirl, mode) = _curPath == CardTranslationPath.Twirl ? (TWIRL_Z_DEGREES, RotateMode.Full) : (0, RotateMode.Shortest);
        _eogFlipSequence = Tween.Sequence()
            .AppendInterval(cardFlip.Animation.Delay)
            .Append(_cardTransform.Scale.RotateTo(new Vector3(0, turn, twirl), cardFlip.Animation.Duration, mode))
            .Ease(cardFlip.Animation.Ease)
            .OnUpdate(EoGSetFace)
            .OnComplete(() => SnapToOrientation(side));
    }

    private void EoGSetFace() =>
        _cardLayout.ShowSide(_cardTransform.GetRotation().Y is > 90 and < 270 ? CardOrientation.Down : CardOrientation.Up);
}
