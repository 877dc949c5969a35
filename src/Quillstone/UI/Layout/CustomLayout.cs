namespace QS;

/// <summary>
/// The base of every layout. The layout pass calls <see cref="DoLayout"/>, parents first, whenever the node has been enabled or
/// resized, its children or the rem have changed, or it has been marked.
/// </summary>
public abstract class CustomLayout : Component, ILayout
{
    /// <summary>Reads the own rectangle and writes the ones below it, or the own one if that is the layout's job.</summary>
    public abstract void DoLayout();

    /// <summary>Has this layout run again before the frame is drawn, with the layouts above that may depend on it.</summary>
    public virtual void SetDirty() => AttachedNode?.MarkLayoutDirty();

    /// <summary>For the setter of a property that the layout depends on.</summary>
    protected void Change<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            SetDirty();
        }
    }

    /// <summary>Puts the own node on a rectangle of the screen, whatever its parent's size.</summary>
    protected void Cover(Rect screenRect) => Node.AnchorAt(Vector2.UnitY).SetRect(screenRect);
}
