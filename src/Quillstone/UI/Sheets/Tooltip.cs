namespace QS;

/// <summary>A speech bubble whose arrow points at another node. Add it outside any stack or mask, over what it explains.</summary>
public sealed class Tooltip : Component, ILayout
{
    private const float SHOW_HIDE_DURATION = 0.27f;
    private const float UnwrappedWidth = 10000;
    private const float KeepsUnderGapRem = 6;
    private const float KeepsClearGapRem = 8;
    private const float NearestTipRem = 2;
    private static readonly Vector2 ArrowRem = new(18, 9);
    private static readonly Vector2 TextPaddingRem = new(14, 10);

    private readonly Box _box;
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
        _box = new Box(Text);
        _bubble = Node.AddChild(_box.Filled(tone.Fill, Radius.Small).Named("Bubble"));
        Node.Group.BlocksInput = false;
    }

    public enum AnchorPosition
    {
        AboveAnchor,
        BelowAnchor,
        LeftOfAnchor,
        RightOfAnchor,
    }

    /// <summary>It wraps only within a <see cref="MaxWidth"/>; otherwise break a long text with a line feed.</summary>
    public VeltraneText Text { get; }

    /// <summary>The widest the bubble may be, in pixels, when it has to keep clear of something beside it.</summary>
    public Option<float> MaxWidth { get; set => SetLimit(ref field, value); }

    /// <summary>For a bubble above its anchor: something that it keeps under while that shows, coming closer to its anchor if need be.</summary>
    public Option<Node> KeepsUnder { get; set; }

    /// <summary>
    /// For a bubble beside its anchor that wraps: the pixels of things that it may not lie over. It stops short of the nearest one
    /// in its way, on more lines, and reaches across the rest.
    /// </summary>
    public Func<IEnumerable<Rect>>? KeepsClearOf { get; set; }

    private bool Wraps => MaxWidth.IsSome();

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

        var padding = 2 * TextPaddingRem * DeviceUtil.Rem();
        var begins = tip.X + (away.X * (arrowSize.Y - 1));
        var widest = Widest(begins, away.X, Option.None);
        var bubble = Bubble(widest);
        while (away.X != 0 && Wraps && InTheWay(bubble, away.X).Is(out var edge))
        {
            var narrower = Widest(begins, away.X, Option.Some(edge));
            if (narrower >= widest)
            {
                break;
            }

            (widest, bubble) = (narrower, Bubble(narrower));
        }

        var drop = _anchorPosition == AnchorPosition.AboveAnchor ? Drop(bubble, tip.Y - target.YMax) : 0;
        bubble = bubble with { Y = bubble.Y - drop };
        tip.Y -= drop;

        _arrow.LocalEulerAngles = new Vector3(0, 0, degrees);
        _arrow.SetRect(QSRect.FromCenter(tip + away * arrowSize.Y / 2, arrowSize));
        _bubble.SetRect(bubble.Snapped());

        // A pixel of overlap, so that no seam shows between the two.
        Rect Bubble(float width)
        {
            var size = padding + (Wraps ? WrappedTextSize(width - padding.X) : UnwrappedTextSize());
            return QSRect.FromCenter(tip + away * (new Vector2(arrowSize.Y - 1) + size / 2), size)
                .AlignedWithBounds(_boundingRect.UnwrapOr(DeviceUtil.ScreenRect()));
        }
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

    private void SetLimit(ref Option<float> limit, Option<float> value)
    {
        if (limit == value)
        {
            return;
        }

        limit = value;

        // A wrapped text must break where it was measured, so it gets the bubble less its padding.
        Text.SetWordWrapping(Wraps);
        _box.Padding = Wraps ? Padding.Symmetric(TextPaddingRem.X, TextPaddingRem.Y) : default;
        DoLayout();
    }

    /// <param name="begins">The x at which a bubble beside its anchor starts.</param>
    /// <param name="towards">Which way from its anchor the bubble lies: -1 left, 1 right, 0 above or below.</param>
    private float Widest(float begins, float towards, Option<float> farEdge)
    {
        var widest = MaxWidth.UnwrapOr(UnwrappedWidth);
        return farEdge.Is(out var edge) && towards != 0 ? MathF.Min(widest, (edge - begins) * towards) : widest;
    }

    /// <summary>The x that a bubble lying over something that it keeps clear of must stop short of, for the nearest such thing.</summary>
    private Option<float> InTheWay(Rect bubble, float towards)
    {
        var nearest = Option<float>.None;
        foreach (var rect in KeepsClearOf?.Invoke() ?? [])
        {
            var edge = towards > 0 ? rect.XMin - DeviceUtil.Rem(KeepsClearGapRem) : rect.XMax + DeviceUtil.Rem(KeepsClearGapRem);
            if (rect.Overlaps(bubble) && (!nearest.Is(out var found) || (edge - found) * towards < 0))
            {
                nearest = Option.Some(edge);
            }
        }

        return nearest;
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

    // A pixel to spare each way, so that rounding the padding never breaks a line again nor shrinks the type.
    private Vector2 WrappedTextSize(float room)
    {
        room = MathF.Max(room, 0);
        var size = new Vector2(Text.GetDesiredWidth(UnwrappedWidth, Option.Some(room)), Text.GetDesiredHeight(room, default));
        return new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y)) + Vector2.One;
    }
}
