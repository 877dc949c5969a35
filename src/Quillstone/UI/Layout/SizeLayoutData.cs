namespace QS;

/// <summary>How a <see cref="SizeLayout"/> sizes its node on one kind of device in one orientation. Lengths are in rem.</summary>
public record struct SizeLayoutData
{
    /// <summary>The fixed width, and the width offered to content that decides the height.</summary>
    public float RemWidth { get; set; }

    /// <summary>The fixed height, and the height offered to content that decides the width.</summary>
    public float RemHeight { get; set; }

    public bool FlexWidth { get; set; }
    public bool FlexHeight { get; set; }
    public Node? FlexibleHorizontalContent { get; set; }
    public Node? FlexibleVerticalContent { get; set; }

    /// <summary>Only passed on to the content, which may ask for more.</summary>
    public float MaxRemWidth { get; set; }

    /// <inheritdoc cref="MaxRemWidth"/>
    public float MaxRemHeight { get; set; }

    public Option<float> MinRemWidth { get; set; }
    public Option<float> MinRemHeight { get; set; }

    public static SizeLayoutData Fixed(float width, float height) => new() { RemWidth = width, RemHeight = height };

    /// <summary>A fixed width, and the height that <paramref name="content"/> asks for.</summary>
    public static SizeLayoutData FitHeight(Node content, float width, float maxHeight) =>
        new() { RemWidth = width, FlexHeight = true, FlexibleVerticalContent = content, MaxRemHeight = maxHeight };

    /// <summary>A fixed height, and the width that <paramref name="content"/> asks for.</summary>
    public static SizeLayoutData FitWidth(Node content, float height, float maxWidth) =>
        new() { RemHeight = height, FlexWidth = true, FlexibleHorizontalContent = content, MaxRemWidth = maxWidth };
}
