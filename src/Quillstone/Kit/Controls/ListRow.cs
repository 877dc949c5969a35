namespace QS;

/// <summary>A line of a <see cref="RowList"/>: an icon, a label with an optional detail under it, and anything at its end.</summary>
public class ListRow : KitButton
{
    private const float HeightRem = 54;

    private static readonly Tone Bare = Tone.Bare(Palette.Accent);

    /// <summary>Without <paramref name="onClick"/> the row does not answer the pointer.</summary>
    public ListRow(Phrase label, string? icon = null, Action? onClick = null, params ReadOnlySpan<Node> trailing)
        : base(onClick, Bare, radius: 0)
    {
        Text = Kit.Label(label).Wrapped().Named(nameof(Text));
        Detail = Kit.Caption(Phrase.Empty).Named(nameof(Detail)).Shown(false);
        Face = Kit.Row([Kit.Column(Text, Detail).Spaced(Space.Hair).Grow(), .. trailing]).Spaced(Space.Medium);
        if (icon is not null)
        {
            Face.Node.AddChild(Kit.Icon(icon)).Node.SetAsFirstSibling();
        }

        Rule = Kit.Divider().Floating(Align.Fill, Align.Start).Shown(false);
        Button.Enabled = onClick is not null;
        this.Named(label.Key ?? nameof(ListRow)).Padded(Space.Large, 10).AtLeast(height: HeightRem).Add(Face, Rule);
    }

    public VeltraneText Text { get; }

    /// <summary>The second line, hidden until <see cref="WithDetail"/> gives it words.</summary>
    public VeltraneText Detail { get; }

    public Row Face { get; }

    internal Node Rule { get; }

    public ListRow WithDetail(Phrase detail)
    {
        Detail.Shown(true).Set(detail);
        return this;
    }
}
