namespace QS;

/// <summary>A card of rows, with a line between those that are showing.</summary>
public sealed class RowList : Column
{
    public RowList(params ReadOnlySpan<Node> rows)
        : base(gap: 0, rows) => this.Filled(Tone.Card, Radius.Medium).Clipped();

    protected override void Arrange(Rect area)
    {
        base.Arrange(area);
        foreach (var (index, item) in Items.Index())
        {
            item.Get<ListRow>()?.Rule.SetActive(index > 0);
        }
    }
}
