using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Where drawing is allowed: whole screen pixels, and within them perhaps a chain of rounded or turned shapes.</summary>
/// <param name="Bounds">Nothing is drawn outside.</param>
/// <param name="Shape">The innermost shape's place in the display list, counted from 1; 0 for none.</param>
/// <param name="ShapeHash">Tells the chain from the one that had the same place in the last frame.</param>
internal readonly record struct Clip(SKRect Bounds, int Shape = 0, int ShapeHash = 0);
