namespace Derevezir.Platform.Local;

/// <summary>A piece of a <see cref="Panel"/>: it is given a width, and takes the height it needs.</summary>
public abstract class PanelBlock : Component
{
    /// <summary>Colours and places what is inside, and answers the height in pixels.</summary>
    protected abstract float Arrange(PanelStyle style, float width);

    /// <summary>Arranges the block at that offset from its parent's top left, and answers its height.</summary>
    public float Place(PanelStyle style, float left, float top, float width)
    {
        var height = MathF.Ceiling(Arrange(style, width));
        Node.PlaceFromTopLeft(left, top, width, height);
        return height;
    }

    /// <summary>Has the panel arranged again before the next frame is drawn.</summary>
    protected void Refresh() => Node.GetInParents<Panel>()?.Node.MarkOwnLayoutDirty();

    /// <summary>Adds a child that is only there to be looked at.</summary>
    protected T AddGraphic<T>(T graphic)
        where T : Graphic
    {
        graphic.CatchesInput = false;
        return Node.AddChild(graphic);
    }
}
