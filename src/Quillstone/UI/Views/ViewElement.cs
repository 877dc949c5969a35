namespace QS;

/// <summary>One entry of a <see cref="FlexView"/>. Without a view it is a spacer.</summary>
public sealed class ViewElement
{
    public enum Div
    {
        Grow,
        Rem,
        FlexContent,

        /// <summary>Covers the whole flex view, and takes no length from the others.</summary>
        Fill,
    }

    public View? view { get; set; }
    public Div div { get; set; }
    public float growWeight { get; set; } = 1;
    public Dim primaryAxisDim { get; set; } = Dim.Rem(10);
    public LayoutElement.SecondaryAxis secondaryAxis { get; set; }
    public Dim secondaryAxisDim { get; set; } = Dim.Rem(10);
    public LayoutElement.Alignment alignment { get; set; }
    public float customZDepth { get; set; }
    public bool fillRespectsPadding { get; set; } = true;

    public bool IsActive() => view?.Node.ActiveSelf ?? true;
}
