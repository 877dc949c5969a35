namespace Derevezir.Game;

/// <summary>A decoration that is pinned to a point of a dialog's backdrop, and may reach out beyond it.</summary>
public sealed class ExternalDialogElement : Component
{
    private readonly ExternalElementAnchor _anchor;
    private readonly Vector2 _offsetRem;

    public ExternalDialogElement(string art, float sizeRem, ExternalElementAnchor anchor, Vector2 offsetRem = default)
    {
        (_anchor, _offsetRem) = (anchor, offsetRem);
        Node.AddChild(new VeltraneImage(Sprite.Load(art)).Anchored(AnchorLayout.Anchor.Center, sizeRem, sizeRem));
    }

    // The offset is converted every time, since the rem changes with the window.
    public Vector2 GetPosition(Node rect) => _anchor.GetAnchorPosition(rect) + _offsetRem * DeviceUtil.Rem();

    public void SetPosition(Node rect) => Node.Position = new Vector3(GetPosition(rect), 0);
}
