namespace Derevezir.Engine;

/// <summary>
/// Keeps a node and all under it out of the picture of a <see cref="Flatten"/> above it: it is drawn over that picture,
/// afresh in every frame, so that something small that keeps moving, such as a turning star, leaves the rest baked. Nothing
/// else in the picture should cover it, and no mask between the two clips it. In a frame in which nothing else has changed, it is
/// all that is walked and recorded again.
/// </summary>
public sealed class DrawnLive : Component;
