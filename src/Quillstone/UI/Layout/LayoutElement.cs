namespace QS;

/// <summary>One entry of a <see cref="FlexLayout"/>. Without an object it is a spacer.</summary>
public sealed class LayoutElement
{
    /// <summary>How the length along the row or column is found.</summary>
    public enum Div
    {
        Grow,
        Rem,
        FlexContent,
    }

    /// <summary>How the breadth across the row or column is found.</summary>
    public enum SecondaryAxis
    {
        Fill = 0,
        Custom = 2,
    }

    /// <summary>Start is the left edge in a column and the top edge in a row.</summary>
    public enum Alignment
    {
        Center,
        Start,
        End,
    }

    /// <summary>A destroyed object counts as none.</summary>
    public Node? gameObject
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public Div div { get; set; }
    public float growWeight { get; set; } = 1;
    public float primaryAxisRem { get; set; } = 10;
    public SecondaryAxis secondaryAxis { get; set; }
    public float secondaryAxisRem { get; set; } = 10;
    public Alignment alignment { get; set; }

    /// <summary>With <see cref="FlexLayout.useCustomZ"/>, the largest depth is drawn first, behind the others.</summary>
    public float customZDepth { get; set; }

    public bool IsActive => gameObject?.ActiveSelf ?? true;

    /// <summary><paramref name="value"/> is the weight of a growing entry, or the length of a fixed one.</summary>
    public static LayoutElement New(Node? gameObject, Div div, float value = 1) => div switch
    {
        Div.Grow => new() { gameObject = gameObject, div = div, growWeight = value },
        Div.Rem => new() { gameObject = gameObject, div = div, primaryAxisRem = value },
        _ => new() { gameObject = gameObject, div = div },
    };

    public static LayoutElement New(Node? gameObject, Div div, float value, float secondaryValue)
    {
        var element = New(gameObject, div, value);
        element.secondaryAxis = SecondaryAxis.Custom;
        element.secondaryAxisRem = secondaryValue;
        return element;
    }
}
