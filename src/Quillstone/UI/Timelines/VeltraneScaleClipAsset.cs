namespace QS;

/// <summary>A change of size on a <see cref="VeltraneScaleTrack"/>, with a curve for each axis.</summary>
public sealed class VeltraneScaleClipAsset(float start, float duration) : TimelineClip(start, duration)
{
    public Vector2 From { get; init; } = Vector2.One;

    public Vector2 To { get; init; } = Vector2.One;

    public Curve CurveX { get; init; } = Curve.Linear();

    public Curve CurveY { get; init; } = Curve.Linear();

    public Vector2 Evaluate(float timelineTime)
    {
        var t = ProgressAt(timelineTime);
        return From + (To - From) * new Vector2(CurveX.Evaluate(t), CurveY.Evaluate(t));
    }
}
