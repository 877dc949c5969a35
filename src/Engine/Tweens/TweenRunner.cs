namespace Derevezir.Engine;

/// <summary>Steps every live tween of a stage once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Whether any tween that has an end is still on its way there.</summary>
    public bool IsBusy =>
        _tweens.Exists(static tween => tween is { IsPlaying: true, IsNested: false } && float.IsFinite(tween.TotalDuration));

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Step(float seconds)
    {
        // Tweens made by a callback wait for the next step.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested)
            {
                Advance(_tweens[i], seconds);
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
