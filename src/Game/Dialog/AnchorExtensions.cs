/*
 * Turns an anchor name into a point of a node's rectangle, which a dialog's decorations add their
 * offset to.
 */
namespace Derevezir.Game;

/// <summary>Finds an anchor's point on the screen.</summary>
public static class AnchorExtensions
{
    /// <summary>
    /// The name `center` has no arm of its own: it falls to the last one, as does a value added to
    /// the enum without an arm here.
    /// </summary>
    public static Vector2 GetAnchorPosition(this ExternalElementAnchor anchor, Node rectTransform) => anchor switch
    {
        ExternalElementAnchor.topLeft => rectTransform.GetTopLeft(),
        ExternalElementAnchor.topCenter => rectTransform.GetTopCenter(),
        ExternalElementAnchor.topRight => rectTransform.GetTopRight(),
        ExternalElementAnchor.centerLeft => rectTransform.GetLeftCenter(),
        ExternalElementAnchor.centerRight => rectTransform.GetRightCenter(),
        ExternalElementAnchor.bottomLeft => rectTransform.GetBottomLeft(),
        ExternalElementAnchor.bottomCenter => rectTransform.GetBottomCenter(),
        ExternalElementAnchor.bottomRight => rectTransform.GetBottomRight(),
        _ => rectTransform.GetCenter(),
    };
}
