namespace Derevezir.Engine;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its aspect and shows whole, centred.</summary>
    Contain,

    /// <summary>Keeps its aspect and fills the rectangle; what sticks out is cut off evenly.</summary>
    Cover,
}
