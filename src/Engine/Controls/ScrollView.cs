namespace Derevezir.Engine;

/// <summary>Shows a larger <see cref="Content"/> through its node's rectangle. The owner sets the content's size.</summary>
public sealed class ScrollView : Component, IHitArea, IDragHandler, IWheelHandler
{
    private const float WheelPoints = 72;
    private const float WheelCatchUpPerSecond = 18;
    private const float SpeedLeftAfterOneSecond = 0.05f;
    private const float SpeedSmoothingPerSecond = 20;
    private const float RestingSpeed = 8;
    private const float PullLeftAfterOneSecond = 1e-6f;

    private Vector2 _offset;
    private Vector2 _pull;
    private Vector2 _dragStartOffset;
    private Vector2 _dragStartPointer;
    private Vector2 _previousOffset;
    private Vector2 _velocity;
    private Vector2 _wheelRest;
    private bool _dragging;

    public event Action? Scrolled;

    /// <summary>Hangs by its top-left corner.</summary>
    public Node Content { get; } = new Node(nameof(Content)) { Pivot = Vector2.UnitY }.AnchorAt(Vector2.UnitY).With(new PixelSnap());

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How many pixels a drag may pull the content past an end. It springs back, and is no part of the offset.</summary>
    public float Overscroll { get; set; }

    /// <summary>How far the view is from the content's left and top edges, in pixels.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            StopMovement();
            MoveTo(value);
        }
    }

    /// <summary>By how much the content is larger than the view, along the axes that scroll.</summary>
    public Vector2 MaxOffset =>
        Vector2.Max(Content.Size - Node.Size, Vector2.Zero) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Interpolate.Inverse(0, MaxOffset.X, Offset.X);
        set => Offset = Offset with { X = value * MaxOffset.X };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Interpolate.Inverse(0, MaxOffset.Y, Offset.Y);
        set => Offset = Offset with { Y = (1 - value) * MaxOffset.Y };
    }

    public void StopMovement() => _velocity = _wheelRest = Vector2.Zero;

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        var (view, target) = (Node.WorldRect, node.WorldRect);
        var shift = Vector2.Min(target.Min - view.Min, Vector2.Zero) + Vector2.Max(target.Max - view.Max, Vector2.Zero);
        Offset += shift * new Vector2(1, -1);
    }

    bool IDragHandler.WantsDrag(Pointer pointer) =>
        MathF.Abs(pointer.Travel.X) > MathF.Abs(pointer.Travel.Y) ? MaxOffset.X > 0 : MaxOffset.Y > 0;

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        StopMovement();
        (_dragging, _dragStartOffset, _dragStartPointer) = (true, Offset, pointer.Position);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var wanted = _dragStartOffset + (pointer.Position - _dragStartPointer) * new Vector2(-1, 1);
        var beyond = wanted - Vector2.Clamp(wanted, Vector2.Zero, MaxOffset);
        _pull = new Vector2(MaxOffset.X > 0 ? Resist(beyond.X) : 0, MaxOffset.Y > 0 ? Resist(beyond.Y) : 0);
        MoveTo(wanted);
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => _dragging = false;

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        if (!(notches.X != 0 && MaxOffset.X > 0 || notches.Y != 0 && MaxOffset.Y > 0))
        {
            return false;
        }

        var goal = Offset + _wheelRest + notches * new Vector2(1, -1) * WheelPoints * Screen.Density;
        (_velocity, _wheelRest) = (Vector2.Zero, Vector2.Clamp(goal, Vector2.Zero, MaxOffset) - Offset);
        return true;
    }

    protected override void OnAttached()
    {
        Node.GetOrAdd<Mask>();
        Node.AddChild(Content);
    }

    protected override void OnDisabled()
    {
        (_dragging, _pull) = (false, Vector2.Zero);
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (_dragging && seconds > 0)
        {
            _velocity = Vector2.Lerp(_velocity, (Offset - _previousOffset) / seconds, MathF.Min(1, SpeedSmoothingPerSecond * seconds));
        }
        else
        {
            Glide(seconds);
        }

        _previousOffset = Offset;
    }

    // Half the pointer's pace at first, and ever less towards the limit.
    private float Resist(float beyond) => beyond == 0 ? 0 : Overscroll * beyond / (MathF.Abs(beyond) + 2 * Overscroll);

    private void Glide(float seconds)
    {
        _pull = _pull.Length() < 1 ? Vector2.Zero : _pull * MathF.Pow(PullLeftAfterOneSecond, seconds);
        var wheelStep = _wheelRest.Length() < 1 ? _wheelRest : _wheelRest * MathF.Min(1, WheelCatchUpPerSecond * seconds);
        _wheelRest -= wheelStep;
        _velocity = _velocity.Length() < RestingSpeed ? Vector2.Zero : _velocity * MathF.Pow(SpeedLeftAfterOneSecond, seconds);

        // Also when at rest, since the content or the view may have changed size.
        MoveTo(Offset + wheelStep + _velocity * seconds);
    }

    private void MoveTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
        Content.AnchoredPosition = (offset + _pull) * new Vector2(-1, 1);
        if (offset != _offset)
        {
            _offset = offset;
            Stage.Current.Input.ContentMoved();
            Scrolled?.Invoke();
        }
    }
}
