namespace QS;

/// <summary>Gives its node a size in rem, and attaches one of its nine points to a point of the parent.</summary>
public class AnchorLayout : CustomLayout
{
    public enum Anchor
    {
        Center,
        TopLeft,
        TopCenter,
        TopRight,
        LeftCenter,
        RightCenter,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public Anchor ParentAnchor { get; set => Change(ref field, value); }
    public Anchor ChildAnchor { get; set => Change(ref field, value); }
    public float RemOffsetWidth { get; set => Change(ref field, value); }

    /// <summary>Upwards is positive.</summary>
    public float RemOffsetHeight { get; set => Change(ref field, value); }

    public float RemWidth { get; set => Change(ref field, value); } = 100;
    public float RemHeight { get; set => Change(ref field, value); } = 100;

    /// <summary>Multiplies the size. Unlike the node's own scale, it makes the children lay out again.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Where an anchor lies in a rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 FractionOf(Anchor anchor) => anchor switch
    {
        Anchor.Center => new(0.5f, 0.5f),
        Anchor.TopLeft => new(0, 1),
        Anchor.TopCenter => new(0.5f, 1),
        Anchor.TopRight => new(1, 1),
        Anchor.LeftCenter => new(0, 0.5f),
        Anchor.RightCenter => new(1, 0.5f),
        Anchor.BottomLeft => new(0, 0),
        Anchor.BottomCenter => new(0.5f, 0),
        Anchor.BottomRight => new(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(anchor), anchor, null),
    };

    public void ForceDirty() => SetDirty();

    // Nothing above depends on it, and its scale is animated.
    public override void SetDirty() => AttachedNode?.MarkOwnLayoutDirty();

    // Through the node's anchors and not in world space, so that it follows the parent and holds while an ancestor is scaled.
    public override void DoLayout()
    {
        var (onParent, onChild) = (FractionOf(ParentAnchor), FractionOf(ChildAnchor));
        var size = QSVector.FromRem(RemWidth * Scale.X, RemHeight * Scale.Y);
        Node.AnchorAt(onParent);
        Node.SizeDelta = size;
        Node.AnchoredPosition = QSVector.FromRem(RemOffsetWidth, RemOffsetHeight) + (Node.Pivot - onChild) * size;
    }
}
