namespace Derevezir.Engine;

/// <summary>Clips the drawing and the hit testing of a node's children to its rectangle, rounded as its image is.</summary>
public sealed class Mask : Component
{
}
