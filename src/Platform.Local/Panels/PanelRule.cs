/*
 * Fills its own node with the line colour and asks for one point of height, rounded to whole
 * pixels.
 */
namespace Derevezir.Platform.Local;

/// <summary>A hairline.</summary>
public sealed class PanelRule : PanelBlock
{
    private readonly Image _line;

    public PanelRule() => _line = Node.Add(new Image { CatchesInput = false });

    protected override float Arrange(PanelStyle style, float width)
    {
        _line.Color = style.Colors.Line;
        return style.Px(1);
    }
}
