/*
 * Lays out a page's bar from a one-line title, up to two round buttons and a rule below. A null
 * action leaves its button out for good, since the constructor makes the parts and Arrange only
 * colours and places them.
 */
namespace Derevezir.Platform.Local;

/// <summary>The bar at the top of a page: a way back, the title, and a way out; a page that leads nowhere deeper may keep one.</summary>
public sealed class PanelHeader : PanelBlock
{
    private const float Height = 64;
    private const float Inset = 14;
    private const float FontSize = 19;

    private readonly PanelIcon? _back;
    private readonly Label _title;
    private readonly PanelIcon? _close;
    private readonly PanelRule _rule;

    public PanelHeader(string title, Action? onClose, Action? onBack = null)
    {
        _back = onBack is null ? null : Node.AddChild(new PanelIcon("PanelBack", "icons/chevron-left", onBack));
        _title = AddGraphic(new Label(title) { Weight = FontWeight.Bold, Ellipsis = true, RichText = false });
        _close = onClose is null ? null : Node.AddChild(new PanelIcon("PanelClose", "icons/close", onClose));
        _rule = Node.AddChild(new PanelRule());
    }

    protected override float Arrange(PanelStyle style, float width)
    {
        var (height, inset, button) = (style.Px(Height), style.Px(Inset), style.Px(PanelIcon.ButtonDiameter));
        var top = MathF.Round((height - button) / 2);
        _back?.Place(style, inset, top, button);
        _close?.Place(style, width - inset - button, top, button);
        (_title.Color, _title.FontSize) = (style.Colors.Text, FontSize * style.Scale);
        // Room for both buttons is kept even when one is missing, so the title's box stays in the
        // middle: at scale 1 and 360 wide, it runs from 54 to 306.
        _title.Node.PlaceFromTopLeft(inset + button, 0, width - 2 * (inset + button), height);
        // The rule lies below the bar and adds to its height: 64 + 1 at scale 1.
        return height + _rule.Place(style, 0, height, width);
    }
}
