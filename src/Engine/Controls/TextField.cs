/*
 * Edits one line of text held in a label, with a caret index into it. While the field is the
 * keyboard target, OnText and OnKey turn input into calls of Edit or MoveCaret. Both mark the
 * layout as dirty, and DoLayout then scrolls the text and places the caret. Positions come from a
 * ruler label that is never added to the node and serves only to measure. Changed is raised by
 * Edit alone, so setting Text from code stays silent.
 */
using System.Globalization;

namespace Derevezir.Engine;

/// <summary>One line of editable text that fills its node. A click gives it the keyboard; Escape or a click elsewhere takes it.</summary>
public sealed class TextField : Component, IHitArea, IPressHandler, IKeyboardTarget, ILayout
{
    private const float BlinkSeconds = 0.53f;
    private const float PlaceholderAlpha = 0.65f;

    // Measured after the text, because the width of a label leaves out trailing blanks.
    private const string EndMark = "|";

    private readonly Label _label = NewLine();
    private readonly Label _placeholder = NewLine();
    private readonly Label _ruler = NewLine();
    private readonly Image _caret = new() { CatchesInput = false, Enabled = false };
    /// <summary>
    /// Counted in UTF-16 code units, from 0 before the text to Text.Length after it.
    /// </summary>
    private int _caretIndex;
    private float _scroll;
    private double _lastEditTime;

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    /// <summary>The back key has ended the typing.</summary>
    public event Action? Escaped;

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            MoveCaret(value.Length);
        }
    }

    public string Placeholder { get => _placeholder.Text; set => _placeholder.Text = value; }

    public int MaxLength { get; set; } = int.MaxValue;

    public float FontSize
    {
        get => _label.FontSize;
        set
        {
            // The ruler must have the same size as the label, or the caret would drift from the
            // letters.
            _label.FontSize = _placeholder.FontSize = _ruler.FontSize = value;
            AttachedNode?.MarkOwnLayoutDirty();
        }
    }

    public Color Color
    {
        get => _label.Color;
        set => (_label.Color, _caret.Color, _placeholder.Color) = (value, value, value.WithAlpha(value.A * PlaceholderAlpha));
    }

    public bool HasFocus => Input.KeyboardTarget == this;

    public void Focus()
    {
        Input.KeyboardTarget = this;
        // The index stays the same; the call restarts the blink and asks for a layout, which also
        // applies an index just set by a press.
        MoveCaret(_caretIndex);
    }

    public void Blur()
    {
        if (HasFocus)
        {
            Input.KeyboardTarget = null;
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (Node.IsInteractable)
        {
            // Adding the scroll turns the pointer's place in the view into a distance from the
            // start of the text.
            var x = pointer.Position.X - Node.WorldRect.XMin + _scroll;
            _caretIndex = Enumerable.MinBy(CaretStops(), stop => MathF.Abs(WidthUpTo(stop) - x));
            Focus();
        }
    }

    void IKeyboardTarget.OnText(string text)
    {
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        // Input that does not fit whole is dropped, not cut: with a limit of 10 and 8 units
        // present, 3 more change nothing. A selection of text does not exist here, so nothing is
        // freed by typing.
        if (typed.Length <= MaxLength - Text.Length)
        {
            Edit(_caretIndex, _caretIndex, typed);
        }
    }

    void IKeyboardTarget.OnKey(Key key)
    {
        // At the start this falls back to 0, and the next stop at the end falls back to
        // Text.Length. Backspace or Delete there becomes an empty edit, which Edit ignores.
        var previous = CaretStops().LastOrDefault(stop => stop < _caretIndex);
        var next = CaretStops().FirstOrDefault(stop => stop > _caretIndex, Text.Length);
        switch (key)
        {
            case Key.Back:
                Blur();
                Escaped?.Invoke();
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Backspace:
                Edit(previous, _caretIndex, "");
                break;
            case Key.Delete:
                Edit(_caretIndex, next, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? previous : next);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
        }
    }

    void ILayout.DoLayout()
    {
        var size = Node.Size;
        var caretSize = new Vector2(MathF.Ceiling(FontSize / 12), MathF.Round(FontSize * 1.2f));
        var (caretX, textWidth, room) = (WidthUpTo(_caretIndex), WidthUpTo(Text.Length), MathF.Max(0, size.X - caretSize.X));
        // Scrolls no further than needed to keep the caret in view, then removes blank space after
        // the text. With room 100 and caret and text width at 250, a scroll of 0 becomes 150; if
        // both shrink to 120, it becomes 20.
        _scroll = MathF.Max(0, MathF.Min(Math.Clamp(_scroll, caretX - room, caretX), textWidth - room));
        _placeholder.Enabled = Text.Length == 0;
        _placeholder.Node.Stretch();
        _label.Node.PlaceFromTopLeft(-_scroll, 0, textWidth + size.X, size.Y);
        _caret.Node.PlaceFromTopLeft(MathF.Floor(caretX - _scroll), (size.Y - caretSize.Y) / 2, caretSize.X, caretSize.Y);
    }

    protected override void OnAttached()
    {
        Node.GetOrAdd<Mask>();
        Node.AddChildren(_placeholder, _label, _caret);
    }

    protected override void OnEnabled() => Input.FingerDown += BlurIfElsewhere;

    protected override void OnDisabled()
    {
        Input.FingerDown -= BlurIfElsewhere;
        Blur();
    }

    /// <summary>
    /// Visible in even half-periods since the caret last moved: shown at once, hidden at 0.6
    /// seconds, shown again at 1.1.
    /// </summary>
    protected override void OnUpdate() => _caret.Enabled = HasFocus && (int)((Clock.Time - _lastEditTime) / BlinkSeconds) % 2 == 0;

    private static Label NewLine() => new() { Alignment = TextAlignment.Left, RichText = false, CatchesInput = false };

    private void BlurIfElsewhere(Pointer pointer)
    {
        if (!Node.ContainsScreenPoint(pointer.Position))
        {
            Blur();
        }
    }

    /// <summary>The caret steps over whole characters, however many code units they take.</summary>
    private IEnumerable<int> CaretStops() => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private float WidthUpTo(int index) => Measure(Text[..index] + EndMark) - Measure(EndMark);

    private float Measure(string text)
    {
        _ruler.Text = text;
        return _ruler.GetPreferredSize().X;
    }

    private void Edit(int start, int end, string replacement)
    {
        if (start != end || replacement.Length > 0)
        {
            // Replaces the range from start to end: "abcd" with 1, 2 and "" becomes "acd" with the
            // caret at 1. The event comes last, so handlers see the new text and caret.
            _label.Text = Text[..start] + replacement + Text[end..];
            MoveCaret(start + replacement.Length);
            Changed?.Invoke(Text);
        }
    }

    private void MoveCaret(int index)
    {
        _caretIndex = index;
        // The clock is read only when the field is live, so Text can be set earlier.
        _lastEditTime = IsLive ? Clock.Time : 0;
        AttachedNode?.MarkOwnLayoutDirty();
    }
}
