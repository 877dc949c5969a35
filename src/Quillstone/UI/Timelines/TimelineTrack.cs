namespace QS;

/// <summary>Drives one object through a series of clips.</summary>
public abstract class TimelineTrack(string bindingKey) : ITrackKey
{
    public string TrackKey { get; } = bindingKey;

    public string Name { get; init; } = bindingKey;

    public abstract float Duration { get; }

    public abstract Type BindingType { get; }

    /// <summary>The object that is driven where no player binds another.</summary>
    public Component? Target { get; init; }

    internal abstract void Apply(Component target, float time);
}

/// <summary>A track of one kind of clip. Clips do not blend: the first under the play head wins, and the last value is held.</summary>
public abstract class TimelineTrack<TTarget, TClip>(string bindingKey, IReadOnlyList<TClip> clips) : TimelineTrack(bindingKey)
    where TClip : TimelineClip
{
    public override float Duration { get; } = clips.Select(clip => clip.End).DefaultIfEmpty().Max();

    public override Type BindingType => typeof(TTarget);

    internal override void Apply(Component target, float time)
    {
        if (target is TTarget bound && ClipAt(time) is { } clip)
        {
            Apply(bound, clip, time);
        }
    }

    protected abstract void Apply(TTarget target, TClip clip, float time);

    private TClip? ClipAt(float time)
    {
        TClip? ended = null;
        for (var i = 0; i < clips.Count; i++)
        {
            var clip = clips[i];
            if (clip.Start <= time && time < clip.End)
            {
                return clip;
            }

            if (clip.End <= time && (ended is null || clip.End >= ended.End))
            {
                ended = clip;
            }
        }

        return ended ?? (clips is [{ HoldsBefore: true } first, ..] ? first : null);
    }
}
