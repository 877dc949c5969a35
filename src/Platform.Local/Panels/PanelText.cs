/*
 * Shows a label whose size, weight and colour are fixed by the factory that made it. Centered,
 * Rich and Bulleted adjust it further and return the same block, so they can be chained. Arrange
 * applies the scale and the palette at each layout, then measures the wrapped text to get the
 * block's height.
 */
namespace Derevezir.Platform.Local;

/// <summary>Wrapping text in one of the panels' few styles.</summary>
public sealed class PanelText : PanelBlock
{
    private const float BulletIndent = 20;
    private const float BulletSize = 6;

    private readonly Label _label;
    private readonly float _size;
    /// <summary>
    /// Picks from a palette instead of holding a colour, as the palette is known only at layout and
    /// changes with the theme.
    /// </summary>
    private readonly Func<PanelColors, Color> _color;
    private Image? _bullet;
    private float _spaceAbove;

    private PanelText(string text, float size, FontWeight weight, Func<PanelColors, Color> color)
    {
        (_size, _color) = (size, color);
        _label = AddGraphic(new Label(text)
        {
            Weight = weight,
            WordWrap = true,
            Alignment = TextAlignment.TopLeft,
            LineSpacing = weight == FontWeight.Regular ? 1.2f : 1.05f,
            RichText = false,
        });
    }

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            // The new text may wrap to another number of lines, which moves the blocks below it.
            Refresh();
        }
    }

    public static PanelText Title(string text) => new(text, 23, FontWeight.Bold, colors => colors.Text);

    public static PanelText Heading(string text) => new(text, 18, FontWeight.Bold, colors => colors.Accent) { _spaceAbove = 10 };

    public static PanelText Strong(string text) => new(text, 16, FontWeight.Medium, colors => colors.Text);

    public static PanelText Body(string text) => new(text, 16, FontWeight.Regular, colors => colors.Text);

    public static PanelText Small(string text) => new(text, 14.5f, FontWeight.Regular, colors => colors.Text);

    public static PanelText Caption(string text) => new(text, 14, FontWeight.Regular, colors => colors.MutedText);

    public PanelText Centered()
    {
        _label.Alignment = TextAlignment.Top;
        return this;
    }

    /// <summary>Obeys inline tags, so it is not for text from outside.</summary>
    public PanelText Rich()
    {
        _label.RichText = true;
        return this;
    }

    public PanelText Bulleted()
    {
        // A second call keeps the first bullet.
        _bullet ??= AddGraphic(new Image());
        return this;
    }

    /// <summary>The pixels that the text needs across, given at most <paramref name="maxWidth"/>.</summary>
    public float PreferredWidth(PanelStyle style, float maxWidth) =>
        MathF.Min(maxWidth, MathF.Ceiling(_label.GetPreferredSizeAt(_size * style.Scale, maxWidth).X) + 1);

    protected override float Arrange(PanelStyle style, float width)
    {
        (_label.FontSize, _label.Color) = (_size * style.Scale, _color(style.Colors));
        // The space above is part of the block's own height, so a heading keeps it even as the
        // first in a stack, on top of the stack's spacing.
        var (left, top) = (_bullet is null ? 0 : style.Px(BulletIndent), style.Px(_spaceAbove));
        // Measured after the font size is set above, and at the width left beside the bullet, or
        // the height would not match the lines drawn.
        var height = _label.GetPreferredSize(width - left).Y;
        _label.Node.PlaceFromTopLeft(left, top, width - left, height);
        if (_bullet is not null)
        {
            var dot = style.Px(BulletSize);
            (_bullet.Color, _bullet.Radii) = (style.Colors.Accent, dot / 2);
            // Hangs from the top, so it stays at the first line however many follow: for size 16
            // at scale 1, the dot covers 7 to 13 below the text's top.
            _bullet.Node.PlaceFromTopLeft(dot / 2, top + style.Px(_size * 0.45f), dot, dot);
        }

        return top + height;
    }
}
