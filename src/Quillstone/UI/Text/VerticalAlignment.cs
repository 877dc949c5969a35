namespace QS;

/// <summary>Where a block of text sits in the height of its rectangle.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
