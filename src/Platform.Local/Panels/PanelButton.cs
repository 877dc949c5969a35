/*
 * Puts one line of text on a plate and runs the given action on a click. The two factories differ
 * only in the flag by which Arrange picks the colours. The label catches no input, so a click on
 * the text goes to the plate.
 */
namespace Derevezir.Platform.Local;

/// <summary>A button as wide as its place. Its node's name is what a test clicks.</summary>
public sealed class PanelButton : PanelBlock
{
    internal const float CornerRadius = 15;

    private const float Height = 48;
    private const float FontSize = 17;

    private readonly Image _plate;
    private readonly Label _label;
    private readonly Button _button;
    private readonly bool _isPrimary;

    private PanelButton(string name, string text, Action onClick, bool isPrimary)
    {
        Node.Name = name;
        _isPrimary = isPrimary;
        _plate = Node.Add(new Image());
        _button = Node.Add(new Button(onClick) { Target = _plate });
        _label = AddGraphic(new Label(text) { Weight = FontWeight.Bold, Ellipsis = true, RichText = false });
    }

    /// <summary>
    /// Needs no Refresh, unlike the text of a PanelText: the height is fixed, and a text too long
    /// ends in an ellipsis.
    /// </summary>
    public string Text { get => _label.Text; set => _label.Text = value; }

    public bool Interactable { get => _button.Interactable; set => _button.Interactable = value; }

    public static PanelButton Primary(string name, string text, Action onClick) => new(name, text, onClick, isPrimary: true);

    public static PanelButton Secondary(string name, string text, Action onClick) => new(name, text, onClick, isPrimary: false);

    protected override float Arrange(PanelStyle style, float width)
    {
        var (colors, height) = (style.Colors, style.Px(Height));
        (_plate.Color, _plate.Radii) = (_isPrimary ? colors.Primary : colors.Soft, style.Px(CornerRadius));
        (_label.Color, _label.FontSize) = (_isPrimary ? colors.OnPrimary : colors.Accent, FontSize * style.Scale);
        // A quarter of the height stays free on each side: at scale 1, a button 300 wide gives its
        // label 276, from x = 12.
        _label.Node.PlaceFromTopLeft(height / 4, 0, width - height / 2, height);
        return height;
    }
}
