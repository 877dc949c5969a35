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

    /// <summary>The seconds of the clip's own time that are skipped at its start.</summary>
    public float ClipIn { get; init; }

    /// <summary>How fast the clip's own time runs. Its stretch of the track stays as long.</summary>
    public float Speed { get; init; } = 1;

    protected float ProgressAt(float timelineTime) =>
        duration <= Instant ? 1 : Interpolate.Inverse(0, duration, ClipIn + (timelineTime - start) * Speed);
}
