namespace Derevezir.Engine;

/// <summary>The edge from which a partly filled image grows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
