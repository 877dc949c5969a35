/*
 * Queues what the host reports and hands it out in order when Deliver runs, keeping the one
 * Pointer up to date. Handlers are found by hit testing and then climbing the parents. A press
 * goes through Press, then Move, which may turn it into a drag through BeginDrag, and ends in
 * Release. Between these, _pressedOn is the node that was hit, _pressed the node whose press
 * handlers are told, and _dragged the node that took the drag.
 */
namespace Derevezir.Engine;

/// <summary>Takes raw input from the host and, at the start of the next frame, delivers it to the nodes it is meant for.</summary>
public sealed class InputRouter
{
    /// <summary>
    /// These distances are multiplied by the screen's density: at density 2 a drag starts after 20
    /// pixels.
    /// </summary>
    private const float DragPoints = 10;
    private const float SwipePoints = 60;
    private const double SwipeSeconds = 0.5;

    /// <summary>
    /// The position before the first event. Move compares with it exactly, to report no Delta for
    /// the jump from here.
    /// </summary>
    private static readonly Vector2 Nowhere = new(float.MinValue);

    private readonly Queue<RawEvent> _events = new();
    private readonly List<Node> _hits = [];
    /// <summary>
    /// The nodes that were sent an enter and not yet an exit.
    /// </summary>
    private readonly List<Node> _hovered = [];
    private Node? _pressedOn;
    private Node? _pressed;
    private Node? _dragged;
    private double _pressTime;
    /// <summary>
    /// Set when the pointer leaves and cleared by the next press or move, so that moving content
    /// does not hover under a pointer that is gone.
    /// </summary>
    private bool _isOutside;
    private bool _hoverIsStale;

    internal event Action<Pointer>? FingerDown;

    internal event Action<Pointer>? Swiped;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Leave,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    public Pointer Pointer { get; } = new() { Position = Nowhere };

    /// <summary>While there is one, the host should turn key presses into text.</summary>
    public IKeyboardTarget? KeyboardTarget { get; internal set; }

    internal bool BackPressed { get; private set; }

    public void PointerDown(Vector2 position) => _events.Enqueue(new RawEvent(Kind.Down, position));

    public void PointerMove(Vector2 position) => _events.Enqueue(new RawEvent(Kind.Move, position));

    public void PointerUp(Vector2 position) => _events.Enqueue(new RawEvent(Kind.Up, position));

    /// <summary>The pointer has left the window.</summary>
    public void PointerLeave() => _events.Enqueue(new RawEvent(Kind.Leave));

    /// <summary>Notches are positive to the right and upwards.</summary>
    public void Wheel(Vector2 notches) => _events.Enqueue(new RawEvent(Kind.Wheel, notches));

    public void KeyDown(Key key) => _events.Enqueue(new RawEvent(Kind.Key, Key: key));

    public void Text(string text) => _events.Enqueue(new RawEvent(Kind.Text, Text: text));

    /// <summary>
    /// Queued like the rest, so that what came before it is delivered first.
    /// </summary>
    internal void Cancel() => _events.Enqueue(new RawEvent(Kind.Cancel));

    /// <summary>What lies under a still pointer has moved, as under a gliding scroll, so the next frame looks again.</summary>
    internal void ContentMoved() => _hoverIsStale = true;

    internal void Deliver()
    {
        BackPressed = false;

        // The game polls for the back key, so a second one has to wait for a frame of its own.
        while (!BackPressed && _events.TryDequeue(out var raw))
        {
            // A failing event is reported and dropped, and those behind it still get their turn.
            try
            {
                Deliver(raw);
            }
            catch (Exception exception)
            {
                Stage.Report(exception);
            }
        }

        // Done after the queue is worked off, so that it looks at the latest position.
        if (_hoverIsStale)
        {
            _hoverIsStale = false;
            if (!Pointer.IsDown && !_isOutside)
            {
                Hover(TopHit());
            }
        }
    }

    /// <summary>
    /// Climbs from the node itself to the first one with a live component that is a T and accepts.
    /// The test may act as well as ask: Scroll passes OnWheel here, and the climb ends where the
    /// wheel is used.
    /// </summary>
    private static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.Any(component => component is T handler && component.IsLive && (accepts?.Invoke(handler) ?? true)))
            {
                return node;
            }
        }

        return null;
    }

    private void Deliver(RawEvent raw)
    {
        switch (raw.Kind)
        {
            case Kind.Down:
                _isOutside = false;
                // A second press without a release cancels the first. This comes before the move,
                // which could otherwise turn the old press into a drag.
                Release(cancelled: true);
                Move(raw.Vector);
                Press();
                break;
            case Kind.Move:
                _isOutside = false;
                Move(raw.Vector);
                break;
            case Kind.Up:
                // The move comes first, so that the point of release counts for the drag, the
                // swipe and the click.
                Move(raw.Vector);
                Release(cancelled: false);
                // Hovering was not followed during a drag, so it is looked up again.
                Hover(TopHit());
                break;
            // Leaving during a press is ignored, so a drag goes on outside the window until the
            // release.
            case Kind.Leave when !Pointer.IsDown:
                _isOutside = true;
                Hover(null);
                break;
            case Kind.Cancel:
                Release(cancelled: true);
                Hover(null);
                break;
            case Kind.Wheel:
                Scroll(raw.Vector);
                break;
            case Kind.Key:
                PressKey(raw.Key);
                break;
            case Kind.Text:
                KeyboardTarget?.OnText(raw.Text);
                break;
        }
    }

    private void Press()
    {
        Pointer.IsDown = true;
        Pointer.PressPosition = Pointer.Position;
        _pressTime = Clock.Time;
        _pressedOn = TopHit();
        // May be null where nothing handles presses; the pointer still counts as down, and a drag
        // can still begin from _pressedOn.
        _pressed = Nearest<IPressHandler>(_pressedOn);
        // Move has hovered already only if the position changed; after a cancel at the same spot
        // this is what brings the hover back.
        Hover(_pressedOn);
        Stage.Guard(() => FingerDown?.Invoke(Pointer));
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(Vector2 position)
    {
        if (position == Pointer.Position)
        {
            return;
        }

        Pointer.Delta = Pointer.Position == Nowhere ? Vector2.Zero : position - Pointer.Position;
        Pointer.Position = position;
        // As long as no handler wants the drag, IsDragging stays false and each further move asks
        // again.
        if (Pointer is { IsDown: true, IsDragging: false } && Pointer.Travel.Length() >= DragPoints * Screen.Density)
        {
            BeginDrag();
        }

        // The move that begins a drag gets here too, so OnDrag follows OnBeginDrag at once.
        if (Pointer.IsDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
        else
        {
            Hover(TopHit());
        }
    }

    private void BeginDrag()
    {
        // The search starts where the press began, not where the pointer has got to.
        _dragged = Nearest<IDragHandler>(_pressedOn, handler => handler.WantsDrag(Pointer));
        if (_dragged is null)
        {
            return;
        }

        Pointer.IsDragging = true;
        // A node that handles both keeps its press until the release. Any other pressed node is
        // cancelled and released now, and as _pressed is then null, it does not hear of the later
        // release.
        if (_pressed != _dragged)
        {
            EndPress(cancelled: true);
            Hover(null);
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release(bool cancelled)
    {
        if (!Pointer.IsDown)
        {
            return;
        }

        // At density 1, a stroke of 60 pixels within half a second. It can be a drag as well, and
        // then both are reported.
        var swiped = !cancelled && Clock.Time - _pressTime <= SwipeSeconds && Pointer.Travel.Length() >= SwipePoints * Screen.Density;
        var mayClick = !cancelled && !swiped && !Pointer.IsDragging;
        // Compares the handling nodes, not the nodes hit, so pressing one child and releasing over
        // its sibling still clicks their common parent. It is settled before any handler runs, as
        // EndPress clears _pressed and handlers may change what lies under the pointer.
        var clicked = mayClick && Nearest<IPressHandler>(TopHit()) == _pressed ? _pressed : null;
        // Handlers of the release already see the pointer as up, while IsDragging stays true until
        // OnEndDrag has run.
        Pointer.IsDown = false;
        EndPress(cancelled);
        Send<IPressHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (Pointer.IsDragging, _dragged, _pressedOn) = (false, null, null);
        if (swiped)
        {
            Swiped?.Invoke(Pointer);
        }
    }

    private void EndPress(bool cancelled)
    {
        if (cancelled)
        {
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnCancel(pointer));
        }

        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    /// <summary>
    /// Sends the exits before the enters. A node stays hovered while the new top is inside it, so
    /// going from one button to another in a panel sends the panel nothing. With null, all are
    /// left.
    /// </summary>
    private void Hover(Node? top)
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (top?.IsInside(node) != true)
            {
                _hovered.RemoveAt(i);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var node = top; node is not null; node = node.Parent)
        {
            if (node.Get<IHoverHandler>() is not null && !_hovered.Contains(node))
            {
                _hovered.Add(node);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    private void Scroll(Vector2 notches)
    {
        // Most mice have one wheel, so where nothing scrolls up and down it scrolls sideways.
        var top = TopHit();
        // One notch up, (0, 1), that nobody takes is offered again as (-1, 0), one to the left.
        if (Nearest<IWheelHandler>(top, handler => handler.OnWheel(notches)) is null && notches.X == 0)
        {
            Nearest<IWheelHandler>(top, handler => handler.OnWheel(new Vector2(-notches.Y, 0)));
        }
    }

    private void PressKey(Key key)
    {
        // A keyboard target gets the back key too; then no canvas is asked and BackPressed stays
        // false.
        if (KeyboardTarget is { } target)
        {
            target.OnKey(key);
        }
        else if (key == Key.Back)
        {
            // Asks from the topmost canvas down and stops at the first that uses the key. The copy
            // lets OnBack open or close canvases meanwhile.
            BackPressed = !Stage.Current.Canvases.Reverse().ToArray().Any(canvas => canvas.Node.Get<IBackHandler>()?.OnBack() == true);
        }
    }

    private Node? TopHit()
    {
        _hits.Clear();
        HitTester.Collect(Pointer.Position, _hits, firstOnly: true);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>
    /// Tells each enabled handler of this type on the node, and does nothing for null. The index
    /// and the check at each turn allow for handlers that add, remove or destroy components; an
    /// exception is reported and the next handler still hears.
    /// </summary>
    private void Send<T>(Node? node, Action<T, Pointer> message) where T : class
    {
        var components = node?.Components ?? [];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { Enabled: true, IsDestroyed: false } || components[i] is not T handler)
            {
                continue;
            }

            try
            {
                message(handler, Pointer);
            }
            catch (Exception exception)
            {
                Stage.Report(exception);
            }
        }
    }

    /// <summary>
    /// An event fills in just what its kind needs; the other values keep their defaults and are not
    /// read.
    /// </summary>
    private readonly record struct RawEvent(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}
