namespace QS;

/// <summary>A speech bubble whose arrow points at another node. Add it outside any stack or mask, over what it explains.</summary>
public sealed class Tooltip : Component, ILayout
{
    private const float SHOW_HIDE_DURATION = 0.27f;
    private const float UnwrappedWidth = 10000;
    private const float KeepsUnderGapRem = 6;
    private const float NearestTipRem = 2;
    private static readonly Vector2 ArrowRem = new(18, 9);
    private static readonly Vector2 TextPaddingRem = new(14, 10);

    private readonly Node _bubble;
    private readonly Node _arrow;
    private AnchorPosition _anchorPosition;
    private Node? _anchor;
    private Option<Rect> _boundingRect;
    private bool _initialized;
    private bool _showing;
    private Tween? _showHideSeq;

    public Tooltip(Phrase text, Tone? tone = null)
    {
        tone ??= Tone.Inverse;
        Text = Kit.Text(text, TypeScale.Label, tone.Ink).Centered();
        _arrow = Node.AddChild(new VeltraneImage(Sprite.Load("ui/tooltip-arrow"), tone.Fill).Named("Arrow"));
        _bubble = Node.AddChild(new Box(Text).Filled(tone.Fill, Radius.Small).Named("Bubble"));
        Node.Group.BlocksInput = false;
    }

    public enum AnchorPosition
    {
        AboveAnchor,
        BelowAnchor,
        LeftOfAnchor,
        RightOfAnchor,
    }

    /// <summary>Never wraps, so that the bubble is as wide as its longest line: break a long text with a line feed.</summary>
    public VeltraneText Text { get; }

    /// <summary>For a bubble above its anchor: something that it keeps under while that shows, coming closer to its anchor if need be.</summary>
    public Option<Node> KeepsUnder { get; set; }

    public float AnchorPaddingRem { get; set; } = 16;

    public bool HideOnTap { get; set; } = true;

    public void Init()
    {
        Node.SetActive(false);
        Node.Group.Alpha = 0;
        _initialized = true;
    }

    public void SetAnchor(Option<Node> anchor, Option<AnchorPosition> position = default)
    {
        _anchor = anchor.Is(out var node) ? node : _anchor;
        _anchorPosition = position.UnwrapOr(_anchorPosition);
        DoLayout();
    }

    /// <summary>The bubble stays inside these pixels; the screen's, until this is called.</summary>
    public void SetBoundingRect(Rect rect)
    {
        _boundingRect = Option.Some(rect);
        DoLayout();
    }

    public void Show()
    {
        Assert.True(_initialized, "Trying to access opacity before Init() called");
        if (!_initialized || _showing || _showHideSeq is { IsPlaying: true })
        {
            return;
        }

        _showing = true;
        Node.SetActive(true);
        Node.Group.Alpha = 0;
        _showHideSeq = Node.FadeTo(1, SHOW_HIDE_DURATION);
    }

    public void Hide()
    {
        if (!_showing)
        {
            return;
        }

        _showing = false;
        _showHideSeq?.Kill();
        _showHideSeq = Node.FadeTo(0, SHOW_HIDE_DURATION).OnComplete(() => Node.SetActive(false));
    }

    public void ShowThenHide(TimeSpan hideDelay)
    {
        Show();
        Tween.Delay((float)hideDelay.TotalSeconds + SHOW_HIDE_DURATION, Hide).For(Node);
    }

    public void ForceDoLayout() => DoLayout();

    public void DoLayout()
    {
        if (_anchor is not { IsDestroyed: false } anchor)
        {
            return;
        }

        var (away, degrees) = _anchorPosition switch
        {
            AnchorPosition.BelowAnchor => (-Vector2.UnitY, 180),
            AnchorPosition.LeftOfAnchor => (-Vector2.UnitX, 90),
            AnchorPosition.RightOfAnchor => (Vector2.UnitX, 270),
            _ => (Vector2.UnitY, 0),
        };
        var target = anchor.GetRect();
        var tip = (target.Center + away * (target.Size / 2 + QSVector.UniformRem(AnchorPaddingRem))).Snapped();
        var arrowSize = (ArrowRem * DeviceUtil.Rem()).Snapped();

        // A pixel of overlap, so that no seam shows between the two.
        var size = (2 * TextPaddingRem * DeviceUtil.Rem()) + UnwrappedTextSize();
        var bubble = QSRect.FromCenter(tip + away * (new Vector2(arrowSize.Y - 1) + size / 2), size)
            .AlignedWithBounds(_boundingRect.UnwrapOr(DeviceUtil.ScreenRect()));

        var drop = _anchorPosition == AnchorPosition.AboveAnchor ? Drop(bubble, tip.Y - target.YMax) : 0;
        bubble = bubble with { Y = bubble.Y - drop };
        tip.Y -= drop;

        _arrow.LocalEulerAngles = new Vector3(0, 0, degrees);
        _arrow.SetRect(QSRect.FromCenter(tip + away * arrowSize.Y / 2, arrowSize));
        _bubble.SetRect(bubble.Snapped());
    }

    protected override void OnEnabled() => Input.FingerDown += OnTapDown;

    protected override void OnDisabled() => Input.FingerDown -= OnTapDown;

    // The anchor may belong to a sheet that is still sliding, or to a layout that runs after this one.
    protected override void OnLateUpdate() => DoLayout();

    private void OnTapDown(Pointer finger)
    {
        if (HideOnTap)
        {
            Hide();
        }
    }

    // How far a bubble that starts under the other must come down to leave a gap; never so far that the arrow meets its anchor.
    private float Drop(Rect bubble, float tipHeight)
    {
        if (!KeepsUnder.Is(out var above) || !above.ActiveInHierarchy || above.IsDestroyed)
        {
            return 0;
        }

        var over = above.GetRect();
        if (over.XMax <= bubble.XMin || over.XMin >= bubble.XMax || bubble.YMin >= over.YMin)
        {
            return 0;
        }

        var furthest = MathF.Max(tipHeight - DeviceUtil.Rem(NearestTipRem), 0);
        return MathF.Ceiling(Math.Clamp(bubble.YMax + DeviceUtil.Rem(KeepsUnderGapRem) - over.YMin, 0, furthest));
    }

    private Vector2 UnwrappedTextSize() =>
        new(Text.GetDesiredWidth(UnwrappedWidth, default), Text.GetDesiredHeight(UnwrappedWidth, default));
}
