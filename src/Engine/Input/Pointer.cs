namespace Derevezir.Engine;

/// <summary>The one pointer, in screen pixels with y upwards. The same object is handed to every handler.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The way from the press to here, which for a swipe is the swipe.</summary>
    public Vector2 Travel => Position - PressPosition;

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }
}
