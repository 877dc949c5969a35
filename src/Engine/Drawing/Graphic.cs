namespace Derevezir.Engine;

/// <summary>What a node shows in its rectangle, under its children. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>; a button shows its state through it without disturbing the colour.</summary>
    public Color Tint
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = Color.White;

    /// <summary>Whether the pointer hits the node's rectangle. Transparency makes no difference.</summary>
    public bool CatchesInput { get; set; } = true;

    /// <summary>Draws in the node's own space. The painter applies the groups and masks above it.</summary>
    protected internal abstract void Draw(Painter painter);
}
