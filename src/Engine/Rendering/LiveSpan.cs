namespace Derevezir.Engine;

/// <summary>
/// The commands of a node drawn live, at <paramref name="Start"/> up to <paramref name="End"/> in its display list, with what
/// the walk down to it had gathered: enough to record it again alone, in a frame in which nothing else has changed.
/// </summary>
/// <param name="Alpha">What the groups above it leave.</param>
/// <param name="Nudge">How far the nearest pixel snap above it has moved it.</param>
/// <param name="AddsShapes">Whether it clips with shapes of its own, which the list would gather again at every frame.</param>
internal readonly record struct LiveSpan(Node Node, float Alpha, Vector2 Nudge, Clip Clip, int Start, int End, bool AddsShapes);
