namespace QS;

/// <summary>The centred panel of a popup. It never outgrows the window: what does not fit scrolls, above the buttons.</summary>
public sealed class DialogFrame : Box
{
    internal const string ButtonsName = "Buttons";

    private const float WidthRem = 380;

    private readonly Banner? _banner;

    public DialogFrame(ReadOnlySpan<Node> children)
    {
        var buttons = children is [.., { Name: ButtonsName } last] ? last : null;
        _banner = children is [var first, ..] ? first.Get<Banner>() : null;
        Body = Kit.Column(children[(_banner is null ? 0 : 1)..^(buttons is null ? 0 : 1)])
            .Padded(Space.XLarge, Space.XLarge, Space.XLarge, buttons is null ? Space.XLarge : Space.Medium);

        Scroll = Kit.Scroll(Body);
        Scroll.Body.Spaced(0);
        if (_banner is not null)
        {
            // A narrow margin frames it as the border of a playing card does.
            _banner.Padded(Space.XLarge).Felt.SetCornerRadius(Radius.Large - Space.Small);
            Scroll.Body.Node.AddChild(Kit.Box(_banner).Padded(Space.Small, Space.Small, Space.Small, 0)).Node.SetAsFirstSibling();
        }
        foreach (var child in children)
        {
            child.Get<VeltraneText>()?.Centered();
        }

        Panel = Kit.Column(Scroll).Named(nameof(Panel)).Spaced(0).Wide(WidthRem).Aligned(vertical: Align.Center)
            .Filled(Palette.Surface, Radius.Large).Outlined(Palette.Rim).Shadowed(Shadows.High);
        if (buttons is not null)
        {
            Panel.Add(Kit.Box(buttons).Padded(Space.XLarge, Space.Medium, Space.XLarge, Space.XLarge));
        }

        this.Padded(Space.Large, Space.Small).Add(Panel);
    }

    /// <summary>The visible card: give it another width, or float decorations on it.</summary>
    public Column Panel { get; }

    public ScrollPanel Scroll { get; }

    public Column Body { get; }

    /// <summary>Adds a close button in the corner. Head such a dialog with art or a short title, which leave the corner free.</summary>
    public DialogFrame WithClose(Action onClose)
    {
        var close = Kit.CloseButton(onClose, _banner is null ? Tone.Neutral : Tone.Glass);
        Panel.Add(close.Floating(Align.End, Align.Start, right: -Space.Large, down: Space.Large));
        return this;
    }

    /// <summary>Whether it would have to scroll in that many pixels.</summary>
    public bool IsTooTallFor(Vector2 room) => GetDesiredHeight(room.X, default) > room.Y;
}
