namespace QS;

/// <summary>Tracks that play side by side. One timeline can serve many views, each binding its tracks to its own objects.</summary>
public sealed class Timeline(params IReadOnlyList<TimelineTrack> tracks)
{
    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public float Duration { get; } = tracks.Select(track => track.Duration).DefaultIfEmpty().Max();
}
