namespace QS;

/// <summary>The panel of a menu: a header, a body that scrolls, and room for things that stay put above and below it.</summary>
public sealed class SheetFrame : Column
{
    private const float HeaderRem = 68;
    private const float TallHeaderRem = 76;
    private const float TitleInsetRem = 66;
    private const float BottomRem = Space.XLarge;

    private readonly Column _top = Kit.Column().Padded(Space.Large, 0, Space.Large, Space.Small).Shown(false);
    private readonly Column _footer = Kit.Column().Padded(Space.Large, Space.Medium, Space.Large, BottomRem).Shown(false);
    private readonly Node _upperRule = Kit.Divider();
    private readonly Node _lowerRule = Kit.Divider().Shown(false);

    public SheetFrame(Phrase title, Action? onClose, ReadOnlySpan<Node> body)
        : base(gap: 0)
    {
        Title = Kit.Title(title).Wrapped(false).Named(nameof(Title));
        CloseButton = Kit.CloseButton(onClose).Floating(Align.End, Align.Center, right: -Space.Large);
        Header = Kit.Box(Title, CloseButton).Named(nameof(Header)).Padded(TitleInsetRem, 0).Tall(HeaderRem);
        Scroll = Kit.Scroll(body);
        Body.Spaced(Space.Large).Padded(Space.Large, Space.Tiny, Space.Large, BottomRem);
        Add(Header, _top, _upperRule, Scroll, _lowerRule, _footer);

        var surface = Node.Add(new VeltraneImage(color: Palette.Surface));
        surface.SetCornerRadii(new Vector4(Radius.Large, Radius.Large, 0, 0));
        surface.SetCornerType(CornerType.Custom);
        surface.SetOutline(Palette.Line);
        surface.SetShadow(Shadows.High);
    }

    public Box Header { get; }

    public VeltraneText Title { get; }

    public KitButton CloseButton { get; }

    public ScrollPanel Scroll { get; }

    public Column Body => Scroll.Body;

    /// <summary>Puts a back button, or any other small control, at the left end of the header.</summary>
    public SheetFrame WithLeading(Component control)
    {
        Header.Add(control.Floating(Align.Start, Align.Center, right: Space.Large));
        return this;
    }

    /// <summary>Keeps tabs or a summary under the header while the body scrolls.</summary>
    public SheetFrame WithTop(params ReadOnlySpan<Node> children)
    {
        _top.Shown(true).Add(children);
        return this;
    }

    /// <summary>Keeps buttons at the bottom while the body scrolls.</summary>
    public SheetFrame WithFooter(params ReadOnlySpan<Node> children)
    {
        Body.Padding = Body.Padding with { Bottom = Space.Small };
        _lowerRule.SetActive(true);
        _footer.Shown(true).Add(children);
        return this;
    }

    /// <summary>Heads the sheet with a logo or with two lines, which need more room than a title does.</summary>
    public SheetFrame WithTallHeading(Node heading)
    {
        Header.Tall(TallHeaderRem).Add(heading);
        return this;
    }
}
