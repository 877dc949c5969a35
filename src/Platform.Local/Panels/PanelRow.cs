/*
 * Lays out a list line from its ends inwards: the lead and the end part have set widths, the value
 * takes what it needs up to half the row, and the texts get the rest. The constructor and the
 * chainable With methods add the parts, and Arrange sizes and centres those that exist. A link or
 * a switch also turns the whole row into a button, through Clickable.
 */
namespace Derevezir.Platform.Local;

/// <summary>
/// A line of a list: an optional icon or small picture, a title with an optional detail, and a value, a chevron or a switch.
/// </summary>
public sealed class PanelRow : PanelBlock
{
    private const float Inset = 14;
    private const float Gap = 12;
    private const float IconDiameter = 38;
    private const float ThumbnailWidth = 40;
    private const float ChevronSize = 20;
    private const float CornerRadius = 12;

    private readonly PanelStack _texts;
    private readonly PanelIcon? _icon;
    private Image? _highlight;
    private Image? _chevron;
    private PanelPicture? _thumbnail;
    private PanelText? _value;
    private PanelSwitch? _switch;

    public PanelRow(string title, string? detail = null, string? icon = null)
    {
        _icon = icon is null ? null : Node.AddChild(new PanelIcon(icon) { Diameter = IconDiameter });
        _texts = Node.AddChild(detail is null
            ? new PanelStack(PanelText.Body(title))
            : new PanelStack(PanelText.Strong(title), PanelText.Caption(detail)) { Spacing = 2 });
    }

    /// <summary>Leads with a small picture of what the row is about, in place of an icon.</summary>
    public PanelRow WithThumbnail(string art)
    {
        _thumbnail = Node.AddChild(new PanelPicture(art) { MaxWidth = ThumbnailWidth });
        return this;
    }

    public PanelRow WithValue(string value)
    {
        _value = Node.AddChild(PanelText.Strong(value));
        return this;
    }

    /// <summary>Makes the row lead somewhere. A test clicks it by <paramref name="name"/>.</summary>
    public PanelRow WithLink(string name, Action onClick)
    {
        _chevron = AddGraphic(new Image("icons/chevron-right"));
        return Clickable(name, onClick);
    }

    public PanelRow WithSwitch(string name, bool isOn, Action<bool> onChanged)
    {
        var toggle = _switch = Node.AddChild(new PanelSwitch { IsOn = isOn });
        // The switch is flipped first, so onChanged gets the new state.
        return Clickable(name, () => onChanged(toggle.IsOn = !toggle.IsOn));
    }

    protected override float Arrange(PanelStyle style, float width)
    {
        var (inset, gap) = (style.Px(Inset), style.Px(Gap));
        var iconWidth = _icon is not null ? style.Px(IconDiameter) : _thumbnail is not null ? style.Px(ThumbnailWidth) : 0;
        // An icon is as tall as it is wide, but a picture's height follows its proportions: at 40
        // wide, a sprite of 100 by 150 is 60 tall.
        var leadHeight = _thumbnail?.Place(style, inset, 0, iconWidth) ?? iconWidth;
        var valueWidth = _value?.PreferredWidth(style, width / 2) ?? 0;
        var endWidth = _switch is not null ? style.Px(PanelSwitch.Width) : _chevron is not null ? style.Px(ChevronSize) : 0;
        var left = inset + (iconWidth > 0 ? iconWidth + gap : 0);
        var valueRight = width - inset - (endWidth > 0 ? endWidth + gap : 0);
        // At scale 1 and 360 wide, with an icon, a chevron and a value 50 wide, left is 64 and
        // valueRight 314, so the texts get 314 - 62 - 64 = 188.
        var textWidth = valueRight - (valueWidth > 0 ? valueWidth + gap : 0) - left;

        // The texts' height is known only once they are placed, so they go to the top first and
        // Center moves them afterwards.
        var height = MathF.Max(_texts.Place(style, left, 0, textWidth), leadHeight) + 2 * gap;
        Center(_texts, left, textWidth);
        Center(_icon, inset, iconWidth);
        Center(_thumbnail, inset, iconWidth);
        Center(_value, valueRight - valueWidth, valueWidth);
        Center(_switch, width - inset - endWidth, endWidth);
        _chevron?.Color = style.Colors.MutedText;
        _chevron?.Node.PlaceFromTopLeft(width - inset - endWidth, (height - endWidth) / 2, endWidth, endWidth);
        _highlight?.Color = style.Colors.Accent;
        _highlight?.Radii = style.Px(CornerRadius);
        return height;

        // Places a block twice: the first call yields its height, from which the second gets the
        // top. It reads the row's height, so that must be set before.
        void Center(PanelBlock? block, float x, float blockWidth) =>
            block?.Place(style, x, MathF.Round((height - block.Place(style, x, 0, blockWidth)) / 2), blockWidth);
    }

    private PanelRow Clickable(string name, Action onClick)
    {
        Node.Name = name;
        // Arrange sets the highlight's Color and the handler only its Tint, so a new layout
        // doesn't undo a hover.
        var highlight = _highlight = Node.Add(new Image { Tint = Color.Clear });
        Node.Add(new Button(onClick)).StateChanged += state => highlight.Tint = Color.White.WithAlpha(state switch
        {
            ButtonState.Hovered => 0.06f,
            ButtonState.Pressed => 0.14f,
            _ => 0,
        });
        return this;
    }
}
