namespace Derevezir.Engine;

/// <summary>
/// Shows text. It understands the tags b, i, u, br, color=#RRGGBB[AA] or a name, size=N%, and sprite or sprite=ART.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private bool _isShaped;
    private TextBlock? _block;
    private Vector2 _blockRoom;

    public Label(string text = "") => Text = text;

    public string Text { get; set => Reshape(ref field, value); }

    /// <summary>In pixels; need not be whole.</summary>
    public float FontSize { get; set => Rearrange(ref field, value); } = 16;

    public FontWeight Weight { get; set => Reshape(ref field, value); }

    public TextAlignment Alignment { get; set => Rearrange(ref field, value); } = TextAlignment.Center;

    /// <summary>Centred text wraps into lines of even length.</summary>
    public bool WordWrap { get; set => Rearrange(ref field, value); }

    /// <summary>Cuts text that does not fit and ends it in "…". Otherwise it runs over the edge.</summary>
    public bool Ellipsis { get; set => Rearrange(ref field, value); }

    /// <summary>The distance between lines, as a multiple of the typeface's own.</summary>
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; set => Reshape(ref field, value); }

    /// <summary>Turn off for text from outside, whose tags should be shown rather than obeyed.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    /// <summary>What a bare sprite tag shows.</summary>
    public Sprite? InlineSprite { get; set => Reshape(ref field, value); }

    /// <summary>A sharp copy behind the text, which keeps it readable on a picture. Its blur is not used.</summary>
    public Shadow? Shadow { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>The size of the text as it is drawn in the node's present rectangle.</summary>
    public Vector2 RenderedSize => Ellipsis || IsBalanced ? Block().Size : GetPreferredSize(Node.Rect.Width);

    /// <summary>Whether the typeface has every character of a text.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => rune.Value == '\n' || Typeface.Of(FontWeight.Regular).Has(rune.Value));

    /// <summary>The size that the text needs; the width limits it only when it wraps.</summary>
    public Vector2 GetPreferredSize(float maxWidth = float.PositiveInfinity) => GetPreferredSizeAt(FontSize, maxWidth);

    /// <summary>The size that the text would need at another font size.</summary>
    public Vector2 GetPreferredSizeAt(float fontSize, float maxWidth = float.PositiveInfinity) =>
        fontSize > 0 ? Shaped().Break(WordWrap ? maxWidth / fontSize : float.PositiveInfinity) * fontSize : Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (FontSize <= 0 || Color.A <= 0 || string.IsNullOrEmpty(Text))
        {
            return;
        }

        var (block, box) = (Block(), Node.Rect);
        var origin = new Vector2(
            box.X + ((box.Width - block.Size.X) * Across),
            box.Y + box.Height - ((box.Height - block.Size.Y) * Down) - block.Baseline);
        if (Shadow is { Color: var shade } shadow)
        {
            block.Draw(painter, origin + shadow.Offset, new Color(shade.R, shade.G, shade.B, shade.A * Color.A), ignoreColorTags: true);
        }

        block.Draw(painter, origin, Color * Tint);
    }

    private float Across => (int)Alignment % 3 / 2f;

    private float Down => (int)Alignment / 3 / 2f;

    private bool IsBalanced => WordWrap && !Ellipsis && Across == 0.5f && FontSize > 0;

    private TextLayout Shaped()
    {
        if (_isShaped)
        {
            return _layout;
        }

        _isShaped = true;
        _layout.Glyphs.Clear();
        (_layout.LetterSpacing, _layout.LineSpacing) = (LetterSpacing, LineSpacing);
        if (RichText)
        {
            Markup.Shape(Text ?? "", new TextStyle(Weight), InlineSprite, _layout.Glyphs);
        }
        else
        {
            Markup.ShapePlain(Text ?? "", new TextStyle(Weight), _layout.Glyphs);
        }

        return _layout;
    }

    private TextBlock Block()
    {
        var room = new Vector2(WordWrap || Ellipsis ? Node.Rect.Width : 0, Ellipsis ? Node.Rect.Height : 0);
        if (_block is null || room != _blockRoom)
        {
            if (IsBalanced)
            {
                Shaped().Balance(room.X / FontSize);
            }
            else
            {
                GetPreferredSize(room.X);
            }

            _block = new TextBlock(_layout, FontSize, Across, Ellipsis ? CutToFit(room / FontSize) : default);
            _blockRoom = room;
        }

        return _block;
    }

    /// <returns>The glyph that ends a line which was cut.</returns>
    private Glyph CutToFit(Vector2 room)
    {
        List<Glyph> ellipsis = [];
        Markup.ShapePlain("…", new TextStyle(Weight), ellipsis);
        var lostLines = _layout.DropLinesBelow(room.Y);
        var lines = _layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            if (!TextLayout.Fits(lines[i].Width, room.X) || (lostLines && i == lines.Count - 1))
            {
                lines[i] = _layout.Shorten(lines[i], ellipsis[0].Advance, room.X);
            }
        }

        return ellipsis[0];
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (SetAndInvalidate(ref property, value))
        {
            (_isShaped, _block) = (false, null);
        }
    }

    private void Rearrange<T>(ref T property, T value)
    {
        if (SetAndInvalidate(ref property, value))
        {
            _block = null;
        }
    }
}
