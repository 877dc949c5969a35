namespace Derevezir.Engine;

/// <summary>
/// Lets a node and all under it be drawn as one picture for as long as nothing in it changes, however it moves or turns:
/// for something small and many-layered that there are many of, such as a card, or for something large while it glides,
/// such as a sheet. It looks the same either way.
/// </summary>
public sealed class Flatten : PixelSnap
{
    /// <summary>Off, it only snaps: for a node that is worth a picture only while it moves.</summary>
    public bool IsFlat { get; set; } = true;
}
