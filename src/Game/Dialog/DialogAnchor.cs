namespace Derevezir.Game;

/// <summary>Where a <see cref="Dialog"/> puts its panel.</summary>
public enum DialogAnchor
{
    /// <summary>Out of sight below the bottom edge, until it is shown.</summary>
    SlideUp,
    Bottom,
    Center,
    Top,
}
