namespace Derevezir.Platform.Local;

/// <summary>A stack on a rounded plate: a list of rows, a tinted note, or a showcase.</summary>
public sealed class PanelBox : PanelStack
{
    private const float CornerRadius = 14;

    private readonly Image _plate;
    private readonly bool _isTinted;

    private PanelBox(IEnumerable<PanelBlock> blocks, bool isTinted)
        : base(blocks)
    {
        _isTinted = isTinted;
        _plate = Node.Add(new Image { CatchesInput = false });
    }

    /// <summary>Rows with a line between each two.</summary>
    public static PanelBox List(params IEnumerable<PanelBlock> rows) =>
        new(rows.SelectMany(row => new[] { new PanelRule(), row }).Skip(1), isTinted: false) { Spacing = 0 };

    public static PanelBox Note(string text) => new([PanelText.Small(text)], isTinted: true) { Padding = new Vector2(16, 12) };

    /// <summary>What a page is about, on a tinted plate of its own.</summary>
    public static PanelBox Showcase(PanelBlock block) => new([block], isTinted: true) { Padding = new Vector2(16, 18) };

    protected override float Arrange(PanelStyle style, float width)
    {
        _plate.Color = _isTinted ? style.Colors.Soft : style.Colors.Raised;
        _plate.Radii = style.Px(CornerRadius);
        _plate.Outline = _isTinted ? null : new Outline(style.Colors.Line, style.Px(1));
        return base.Arrange(style, width);
    }
}
