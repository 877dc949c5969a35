namespace Derevezir.Game;

/// <summary>The points of a dialog's backdrop that a decoration can be pinned to.</summary>
public enum ExternalElementAnchor
{
    topLeft,
    topCenter,
    topRight,
    centerLeft,
    center,
    centerRight,
    bottomLeft,
    bottomCenter,
    bottomRight,
}
