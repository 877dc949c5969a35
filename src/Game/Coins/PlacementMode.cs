namespace Derevezir.Game;

/// <summary>Where a pile's coins find their places beside its anchor.</summary>
public enum PlacementMode
{
    /// <summary>Each coin draws a place by chance in the pile's box or disc.</summary>
    Procedural,

    /// <summary>Each coin keeps the place beside the anchor that it was put in.</summary>
    Manual,
}
