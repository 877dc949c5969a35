namespace QS;

/// <summary>Plays timelines, one at a time, on the objects that their tracks are bound to.</summary>
public sealed class VeltraneAnimation(Timeline? timelineAsset = null) : Component
{
    private readonly Dictionary<TimelineTrack, Component> _bindings = [];
    private readonly Timeline? _timelineAsset = timelineAsset;
    private Timeline? _current = timelineAsset;
    private Tween? _playing;

    public bool IsPlaying => _playing is { IsPlaying: true };

    public void PlayTimeline(Timeline timeline)
    {
        _current = timeline;
        Play();
    }

    /// <summary>Plays the current timeline from its start.</summary>
    public void Play()
    {
        _playing?.Kill();
        if (_current is { } timeline)
        {
            Show(timeline, 0);
            _playing = Tween.Value(0, timeline.Duration, timeline.Duration, time => Show(timeline, time)).Ease(Ease.Linear).For(Node);
        }
    }

    /// <summary>Binds a track of the timeline that this player was made with.</summary>
    /// <exception cref="InvalidOperationException">No track or several have the key, or the target is of another kind.</exception>
    public void OverrideBinding(string key, Component target)
    {
        var track = GetTrackForKeyStrict(key);
        ValidateType(track, target);
        _bindings[track] = target;
    }

    protected override void OnDisabled() => _playing?.Kill();

    private static void ValidateType(TimelineTrack track, Component target)
    {
        if (!track.BindingType.IsInstanceOfType(target))
        {
            throw new InvalidOperationException(
                $"Object of type '{target.GetType().Name}' is not valid for track '{track.Name}' (expected {track.BindingType.Name}).");
        }
    }

    private TimelineTrack GetTrackForKeyStrict(string key) => TracksWithKey(key) switch
    {
        [] => throw new InvalidOperationException($"No track found with BindingKey '{key}'."),
        [var track] => track,
        var tracks => throw new InvalidOperationException(
            $"Multiple tracks share BindingKey '{key}': {string.Join(", ", tracks.Select(track => track.Name))}. Keys must be unique."),
    };

    private List<TimelineTrack> TracksWithKey(string key) => [.. _timelineAsset?.Tracks.Where(track => track.TrackKey == key) ?? []];

    private void Show(Timeline timeline, float time)
    {
        for (var i = 0; i < timeline.Tracks.Count; i++)
        {
            var track = timeline.Tracks[i];
            if ((_bindings.GetValueOrDefault(track) ?? track.Target) is { } target)
            {
                track.Apply(target, time);
            }
        }
    }
}
