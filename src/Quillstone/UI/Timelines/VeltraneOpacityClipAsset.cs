/*
 * Eases the clip's progress at a timeline time through the curve, then maps it onto the range from
 * From to To.
 */
namespace QS;

/// <summary>A fade on a <see cref="VeltraneOpacityTrack"/>.</summary>
public sealed class VeltraneOpacityClipAsset(float start, float duration) : TimelineClip(start, duration)
{
    public float From { get; init; }

    public float To { get; init; } = 1;

    public Curve Curve { get; init; } = Curve.Linear();

    public float Evaluate(float timelineTime) => From + (To - From) * Curve.Evaluate(ProgressAt(timelineTime));
}
