namespace QS;

/// <summary>A stretch of a track during which a value changes.</summary>
public abstract class TimelineClip(float start, float duration) : IClipKey
{
    private const float Instant = 0.0001f;

    public float Start => start;

    public float End => start + duration;

    public string ClipKey { get; init; } = "";

    /// <summary>Whether the track's first clip shows its start value from the beginning of the timeline.</summary>
    public bool HoldsBefore { get; init; }

    protected float ProgressAt(float timelineTime) => duration <= Instant ? 1 : Math.Clamp((timelineTime - start) / duration, 0, 1);
}
