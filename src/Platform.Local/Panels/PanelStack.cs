namespace Derevezir.Platform.Local;

/// <summary>Blocks one under the other. Those whose node is inactive take no room.</summary>
public class PanelStack : PanelBlock
{
    private readonly List<PanelBlock> _blocks = [];

    public PanelStack(params IEnumerable<PanelBlock> blocks) => Add(blocks);

    public float Spacing { get; init; } = 12;

    /// <summary>Points left free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    public bool IsEmpty => _blocks.Count == 0;

    public void Add(params IEnumerable<PanelBlock> blocks)
    {
        foreach (var block in blocks)
        {
            _blocks.Add(Node.AddChild(block));
        }

        Refresh();
    }

    public void Replace(params IEnumerable<PanelBlock> blocks)
    {
        Node.DestroyChildren();
        _blocks.Clear();
        Add(blocks);
    }

    protected override float Arrange(PanelStyle style, float width)
    {
        var (side, end) = (style.Px(Padding.X), style.Px(Padding.Y));
        var top = end;
        var gap = 0f;
        foreach (var block in _blocks.Where(block => block.Node.ActiveSelf))
        {
            top += gap + block.Place(style, side, top + gap, width - 2 * side);
            gap = style.Px(Spacing);
        }

        return top + end;
    }
}
