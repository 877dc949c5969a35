namespace Derevezir.Game;

/// <summary>
/// A trophy's upgrade: the old one topples out of the frame while the pieces of the new one fall into place. Meanwhile its mask
/// shows its own picture, the showcase's backdrop, over the trophy that stands behind it.
/// </summary>
public sealed class TrophyAnimationView : CustomLayout
{
    private const float DefaultAnimationDuration = 0.7f;
    private const float LayerSpacingRem = 50;
    private const float ToppleDegrees = -90;
    private const float ToppleShare = 1 / 3f;

    private static readonly EaseFunction CustomBezierEase = Bezier.CustomEase(0.34f, 1.36f, 0, 0.88f);

    private readonly Node _trophy;
    private readonly Node _backdrop;
    private readonly Node _backgroundMask;
    private readonly List<Node> _layers = [];
    private Node? _fullTrophyImage;
    private Tween? _animation;
    private TrophyTransition _lastTransition;
    private float _inAnimPercent;
    private float _outAnimPercent;

    /// <summary>The pieces come in over this view's top edge, and land where the trophy stands on its bottom edge.</summary>
    /// <param name="backdrop">What lies behind the trophy, which the mask's picture must match.</param>
    /// <param name="maskGraphic">A twin of <paramref name="backdrop"/>, laid over it.</param>
    public TrophyAnimationView(Node trophy, Node backdrop, Node maskGraphic)
    {
        (_trophy, _backdrop, _backgroundMask) = (trophy, backdrop, maskGraphic);
        _backgroundMask.Name = "MaskGraphic";
        Node.With(new Mask()).AddChild(_backgroundMask).SetActive(false);
        Node.Group.BlocksInput = false;
    }

    public bool IsMaskGraphicShown => _backgroundMask.ActiveSelf;

    /// <summary>Has the pieces drawn ahead, since they are on their way down from their first frame.</summary>
    public static void Preload(TrophyType earned)
    {
        foreach (var sprite in CalendarArt.TrophyLayers(earned).Append(CalendarArt.Trophy(earned)))
        {
            sprite.Preload();
        }
    }

    public float GetDefaultAnimationDuration() => DefaultAnimationDuration;

    /// <summary>Without a transition, the pieces of the last one fall again.</summary>
    public void DoAnimation(TrophyTransition transition, float duration)
    {
        var earned = transition.Earned();
        Stop();
        (_inAnimPercent, _outAnimPercent) = (0, 0);
        if (transition != TrophyTransition.NoTransition)
        {
            _lastTransition = transition;
        }
        else
        {
            earned = _lastTransition.Earned();
        }

        _backgroundMask.SetActive(true);
        if (earned != TrophyType.None)
        {
            _fullTrophyImage = Node.AddChild(Kit.Picture(CalendarArt.Trophy(earned - 1)));
            _layers.AddRange(CalendarArt.TrophyLayers(earned).Select(layer => Node.AddChild(Kit.Picture(layer)).Node));
        }

        _animation = Tween.Sequence()
            .Append(Tween.Value(0f, 1f, duration, percent => _inAnimPercent = percent).Ease(CustomBezierEase))
            .Join(Tween.Value(0f, 1f, duration * ToppleShare, percent => _outAnimPercent = percent).Ease(Ease.Linear))
            .OnUpdate(Node.MarkOwnLayoutDirty)
            .OnComplete(HideImages)
            .For(Node);
    }

    private void HideImages()
    {
        _backgroundMask.SetActive(false);
        _fullTrophyImage?.SetActive(false);
        _layers.ForEach(layer => layer.SetActive(false));
    }

    /// <summary>Takes the pieces away, for the whole trophy to take their place.</summary>
    public void Stop()
    {
        _animation?.Kill();
        _backgroundMask.SetActive(false);
        _fullTrophyImage?.Destroy();
        _layers.ForEach(layer => layer.Destroy());
        _layers.Clear();
        _fullTrophyImage = null;
    }

    public override void DoLayout()
    {
        var (mine, behind) = (Node.WorldRect, _backdrop.WorldRect);
        _backgroundMask.PlaceFromTopLeft(behind.X - mine.X, mine.YMax - behind.YMax, behind.Width, behind.Height);

        var size = _trophy.Size;
        var (left, top) = (MathF.Round((Node.Size.X - size.X) / 2), Node.Size.Y - size.Y);

        // Far enough to be out of sight when it lies on its side.
        var fall = (size.X + size.Y) / 2;
        _fullTrophyImage?.PlaceFromTopLeft(left, top + _outAnimPercent * fall, size.X, size.Y);
        _fullTrophyImage?.LocalEulerAngles = new Vector3(0, 0, ToppleDegrees * _outAnimPercent);

        // The spacing counts the rem twice, so that the pieces fall from further apart in a larger window.
        var spacing = DeviceUtil.Rem(DeviceUtil.Rem(LayerSpacingRem));
        foreach (var (index, layer) in _layers.Index())
        {
            var drop = Node.Size.Y + (index + 1) * spacing;
            layer.PlaceFromTopLeft(left, top - drop * (1 - Math.Clamp(_inAnimPercent, 0, 1)), size.X, size.Y);
        }
    }
}
