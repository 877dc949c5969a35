/*
 * Frames a TextField with a plate and gives it the focus when the plate is clicked; callers work
 * with the input through Field.
 */
namespace Derevezir.Platform.Local;

/// <summary>A line to type in, on a rounded plate.</summary>
public sealed class PanelField : PanelBlock
{
    public const float Height = 48;
    private const float Inset = 18;
    private const float FontSize = 16;

    private readonly Image _plate;

    public PanelField(string name, string placeholder)
    {
        Node.Name = name;
        _plate = Node.Add(new Image());
        Field = Node.AddChild(new TextField { Placeholder = placeholder });
        // Must come after Field is set, as the method group binds to that instance at once. Clicks
        // on the strips beside the text then focus it too.
        Node.Add(new Button(Field.Focus));
    }

    public TextField Field { get; }

    protected override float Arrange(PanelStyle style, float width)
    {
        var (height, inset) = (style.Px(Height), style.Px(Inset));
        (_plate.Color, _plate.Radii) = (style.Colors.Raised, style.Px(PanelButton.CornerRadius));
        _plate.Outline = new Outline(style.Colors.MutedText.WithAlpha(0.55f), style.Px(1));
        (Field.Color, Field.FontSize) = (style.Colors.Text, FontSize * style.Scale);
        // At scale 1, a field 300 wide leaves 264 for the text.
        Field.Node.PlaceFromTopLeft(inset, 0, width - 2 * inset, height);
        return height;
    }
}
