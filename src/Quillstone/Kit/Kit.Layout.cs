namespace QS;

public static partial class Kit
{
    public static Column Column(params ReadOnlySpan<Node> children) => new(Space.Medium, children);

    public static Row Row(params ReadOnlySpan<Node> children) => new(Space.Small, children);

    public static Grid Grid(int columns, params ReadOnlySpan<Node> children) => new(columns, Space.Medium, children);

    public static Box Box(params ReadOnlySpan<Node> children) => new(children);

    /// <summary>Pushes its neighbours in a stack apart.</summary>
    public static Box Spacer() => new Box().Named(nameof(Spacer)).Grow();

    public static VeltraneImage Divider() => Shape(Palette.Line).Named(nameof(Divider)).Tall(1);

    public static ScrollPanel Scroll(params ReadOnlySpan<Node> children) => new(Column(children));

    /// <summary>A raised, padded column.</summary>
    public static Column Card(params ReadOnlySpan<Node> children) =>
        Column(children).Named(nameof(Card)).Padded(Space.Large).Filled(Tone.Card, Radius.Medium);

    /// <summary>A small heading over a group of things.</summary>
    public static Column Section(Phrase title, params ReadOnlySpan<Node> children)
    {
        var heading = Box(Text(title, TypeScale.SmallLabel, Palette.TextMuted)).Padded(Space.Tiny, 0);
        return Column([heading, .. children]).Spaced(Space.Small).Named($"{title.Key}Section");
    }

    /// <summary>The panel of a popup. Its texts are centred, and buttons at its end stay in view while the rest scrolls.</summary>
    public static DialogFrame Dialog(params ReadOnlySpan<Node> children) => new(children);

    /// <summary>The panel of a menu: a header with a close button over a scrolling body.</summary>
    public static SheetFrame Sheet(Phrase title, Action? onClose, params ReadOnlySpan<Node> body) => new(title, onClose, body);
}
