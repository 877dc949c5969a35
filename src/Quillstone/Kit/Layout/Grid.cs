namespace QS;

/// <summary>Children in equally wide cells, line by line. A line is as tall as its tallest child.</summary>
public class Grid(int columns, float gap, params ReadOnlySpan<Node> children) : Container(children)
{
    public int Columns { get; set => Change(ref field, value); } = columns;

    /// <summary>When set, there are as many columns of at least this many rem as fit, and no fewer than <see cref="Columns"/>.</summary>
    public float? MinCellWidth { get; set => Change(ref field, value); }

    protected override float MeasureWidth(float room) => (WidestItem(room / Columns) + Px(gap)) * Columns - Px(gap);

    protected override float MeasureHeight(float width)
    {
        var (count, cell) = Cells(width);
        return MathF.Max(Items.Chunk(count).Sum(line => LineHeight(line, cell) + Px(gap)) - Px(gap), 0);
    }

    protected override void Arrange(Rect area)
    {
        var (count, cell) = Cells(area.Width);
        var pitch = (area.Width + Px(gap)) / count;
        var top = area.Y;
        foreach (var line in Items.Chunk(count))
        {
            var height = LineHeight(line, cell);
            for (var i = 0; i < line.Length; i++)
            {
                Place(line[i], new Rect(area.X + i * pitch, top, cell, height), Align.Fill);
            }

            top += height + Px(gap);
        }
    }

    private static float LineHeight(Node[] line, float cell) => line.Max(item => Sizing.HeightOf(item, WidthIn(item, cell)));

    private (int Count, float Width) Cells(float width)
    {
        var count = Math.Max(Columns, MinCellWidth is { } min ? (int)((width + Px(gap)) / Px(min + gap)) : 0);
        return (count, MathF.Max(MathF.Floor((width + Px(gap)) / count - Px(gap)), 0));
    }
}
