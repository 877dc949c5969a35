namespace Derevezir.Engine;

/// <summary>Steps every live tween of a stage once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private int _madeEarlier;

    /// <summary>Whether any tween that has an end is still on its way there.</summary>
    public bool IsBusy =>
        _tweens.Exists(static tween => tween is { IsPlaying: true, IsNested: false } && float.IsFinite(tween.TotalDuration));

    /// <summary>
    /// When set, how far at most the first step takes a tween made in this frame; those made before it take the whole step. A host
    /// that rests while nothing moves sets one frame's length for the frame after a rest, which is as long as the rest: an
    /// animation that the click ending it starts then plays from its beginning, instead of skipping up to a rest's length of it.
    /// </summary>
    public float? FirstStepAtMost { get; set; }

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>From here on, tweens are this frame's.</summary>
    internal void BeginFrame() => _madeEarlier = _tweens.Count;

    internal void Step(float seconds)
    {
        // Tweens made by a callback wait for the next step.
        var held = FirstStepAtMost is { } most ? MathF.Min(seconds, most) : seconds;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested)
            {
                Advance(_tweens[i], i < _madeEarlier ? seconds : held);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    internal void KillAll(Node target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested && _tweens[i].Target == target)
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Stage.Report(exception);
            tween.Kill();
        }
    }
}
