namespace Derevezir.Engine;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private float _localZ;
    private Matrix4x4 _localToWorld;
    private bool _moved = true;

    /// <summary>The bottom-left anchor, as fractions of the parent's rectangle. Both anchors start at its centre.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point, as fractions of the own rectangle, that positions refer to and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot != value)
            {
                Reshape(ref _pivot, value);
                Invalidate();
            }
        }
    }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition != value)
            {
                _anchoredPosition = value;
                PlacementChanged();
            }
        }
    }

    /// <summary>The bottom-left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size before scaling; setting it keeps the anchors and the pivot's place.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The bounding box on screen, in pixels.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToScreen);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _localZ);
        set
        {
            if (_localZ != value.Z)
            {
                _localZ = value.Z;
                MarkMoved();
            }

            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    /// <summary>The pivot on screen. Its z is only data to sort by: it neither draws nor hit-tests.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (value != Position)
            {
                LocalPosition = Parent?.WorldToLocal(value) ?? value;
            }
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                PlacementChanged();
            }
        }
    } = Vector3.One;

    /// <summary>Degrees about x, y and z, as they were set: 720 stays 720. Positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                PlacementChanged();
            }
        }
    }

    /// <summary>The rotation on screen, each angle in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => ParentRotation.IsIdentity ? Angles.Normalize(LocalEulerAngles) : Angles.FromQuaternion(WorldRotation);
        set => LocalEulerAngles = ParentRotation.IsIdentity
            ? value
            : Angles.FromQuaternion(Quaternion.Inverse(ParentRotation) * Angles.ToQuaternion(value));
    }

    /// <summary>The product of this scale and all above it.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_moved)
            {
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _moved = false;
            }

            return _localToWorld;
        }
    }

    /// <summary><see cref="LocalToWorld"/> seen straight on.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Vector2 AnchorSpan => (Parent?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => Parent?.Rect.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot) ?? Vector2.Zero;

    private Quaternion ParentRotation => Parent?.WorldRotation ?? Quaternion.Identity;

    private Quaternion WorldRotation =>
        LocalEulerAngles == Vector3.Zero ? ParentRotation : ParentRotation * Angles.ToQuaternion(LocalEulerAngles);

    internal Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (LocalEulerAngles != Vector3.Zero)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(Angles.ToQuaternion(LocalEulerAngles));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Makes the node follow its parent's rectangle, <paramref name="inset"/> pixels inside it.</summary>
    public Node Stretch(float inset = 0) => Stretch(Vector2.Zero, Vector2.One, inset);

    /// <summary>Makes the node follow a part of its parent's rectangle, given as fractions from the bottom left.</summary>
    public Node Stretch(Vector2 min, Vector2 max, float inset = 0)
    {
        (_anchorMin, _anchorMax) = (min, max);
        (_anchoredPosition, _sizeDelta) = (new Vector2(inset) * (Vector2.One - 2 * _pivot), new Vector2(-2 * inset));
        RefreshSize();
        PlacementChanged();
        return this;
    }

    /// <summary>Puts both anchors on one point of the parent's rectangle.</summary>
    public Node AnchorAt(Vector2 point)
    {
        if (_anchorMin != point || _anchorMax != point)
        {
            (_anchorMin, _anchorMax) = (point, point);
            RefreshSize();
            PlacementChanged();
        }

        return this;
    }

    /// <summary>Places the node on a rectangle measured from its parent's top-left corner, with y growing downwards.</summary>
    public void PlaceFromTopLeft(float left, float top, float width, float height)
    {
        (var oldMin, var oldMax, _anchorMin, _anchorMax) = (_anchorMin, _anchorMax, Vector2.UnitY, Vector2.UnitY);
        var size = new Vector2(width, height);
        if (oldMin != _anchorMin || oldMax != _anchorMax || _sizeDelta != size)
        {
            _sizeDelta = size;
            RefreshSize();
            PlacementChanged();
        }

        AnchoredPosition = new Vector2(left, -top - height) + size * _pivot;
    }

    public Vector3 WorldToLocal(Vector3 point)
    {
        // A node scaled to nothing has no inverse; measuring from its pivot is the nearest sensible answer.
        return Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(point, inverse) : point - Position;
    }

    /// <summary>Whether a point on screen lies in the node's rectangle, however it is turned.</summary>
    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Reshape(ref Vector2 storage, Vector2 value)
    {
        if (storage != value)
        {
            storage = value;
            RefreshSize();
            PlacementChanged();
        }
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
        {
            return;
        }

        var resized = size != Size;
        Rect = rect;
        MarkMoved();
        Invalidate();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshSize();
        }

        if (resized)
        {
            SizeChanged();
        }
    }

    private void SizeChanged()
    {
        if (!ActiveInHierarchy)
        {
            return;
        }

        Stage.Current.Layout.Resized(this);
        foreach (var component in _components)
        {
            if (component.IsLive)
            {
                component.Call(Hook.SizeChanged);
            }
        }
    }

    private void PlacementChanged()
    {
        MarkMoved();
        if (IsDrawnLive && ActiveInHierarchy)
        {
            Stage.Current.Invalidate(live: true);
        }
        else if (ActiveSelf)
        {
            Parent?.Invalidate();
        }
    }

    private void MarkMoved()
    {
        // A matrix is only ever computed after its parent's, so everything under a stale node is stale already.
        if (_moved)
        {
            return;
        }

        _moved = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }

    private Placement CapturePlacement() => new(Position, Size, WorldRotation, WorldScale, ParentRotation);

    private void RestorePlacement(Placement placement)
    {
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X != 0 && parentScale.Y != 0 && parentScale.Z != 0)
        {
            LocalScale = placement.Scale / parentScale;
        }

        if (ParentRotation != placement.ParentRotation)
        {
            LocalEulerAngles = Angles.FromQuaternion(Quaternion.Inverse(ParentRotation) * placement.Rotation);
        }

        Size = placement.Size;
        Position = placement.Position;
    }

    private readonly record struct Placement(
        Vector3 Position, Vector2 Size, Quaternion Rotation, Vector3 Scale, Quaternion ParentRotation);
}
