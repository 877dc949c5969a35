namespace Derevezir.Engine;

/// <summary>Clips the drawing and the hit testing of a node's children to its rectangle.</summary>
public sealed class Mask : Component
{
}
