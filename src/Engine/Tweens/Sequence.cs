namespace Derevezir.Engine;

/// <summary>A timeline of tweens, pauses and callbacks. Set a tween up fully before adding it: its length is read then.</summary>
public sealed class Sequence : Tween
{
    // Ordered by start; steps that start together keep the order in which they were added.
    private readonly List<Step> _steps = [];
    private int _reached;
    private float _position;
    private float _lastAppendedAt;
    private bool _isOutside;

    internal Sequence()
        : base(Ease.Linear)
    {
    }

    // A finite sequence plays out without its targets, since somebody may be waiting for its callbacks.
    internal override bool HasLostTarget => base.HasLostTarget || (LoopCount < 0 && HasLostAllTweens());

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts <paramref name="tween"/> together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsNested || tween == this)
        {
            throw new InvalidOperationException("A tween can be part of only one sequence.");
        }

        tween.IsNested = true;
        return Add(new Step(at, at + tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendedAt = Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Add(new Step(at, at, null, callback));

    private protected override void Show(float position)
    {
        var isWarped = (CustomEase is not null || StandardEase != Ease.Linear) && position < Duration && float.IsFinite(Duration);
        var warped = isWarped ? EasedProgress(position) * Duration : position;

        // The steps play within the timeline, so that each callback fires once and in order; where the curve
        // overshoots, what lies at the end it passes is then shown beyond it.
        var to = isWarped ? Math.Clamp(warped, 0, Duration) : position;
        var revision = Revision;
        if (to >= _position)
        {
            PlayForward(to);
        }
        else
        {
            PlayBackward(to);
        }

        if (revision == Revision && (warped != to || _isOutside))
        {
            ShowOutside(warped);
        }
    }

    private protected override void ShowOutside(float position)
    {
        // Once back inside, the steps at the end are shown at it again: being complete, they are not played there.
        _isOutside = position > Duration || position < 0;
        for (var i = 0; i < _reached; i++)
        {
            var step = _steps[i];
            if (step.Tween is { } tween && (position >= Duration ? step.End >= Duration : position <= 0 && step.Start <= 0))
            {
                tween.ShowBeyond(position - step.Start);
            }
        }
    }

    private protected override void RewindContent()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].HasFired = false;
            if (i < _reached)
            {
                _steps[i].Tween?.Rewind();
            }
        }

        (_reached, _position) = (0, 0);
    }

    private protected override void KillContent()
    {
        foreach (var step in _steps)
        {
            step.Tween?.Kill();
        }
    }

    private Sequence Add(Step step)
    {
        var index = _steps.Count;
        while (index > _reached && _steps[index - 1].Start > step.Start)
        {
            index--;
        }

        _steps.Insert(index, step);
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    // Halts wherever a step starts or ends, so that a long frame plays out just as many short ones would.
    private void PlayForward(float to)
    {
        var revision = Revision;
        do
        {
            _position = NextHalt(to);
            for (var i = 0; i < _reached && revision == Revision; i++)
            {
                if (_steps[i].IsRunning)
                {
                    _steps[i].Seek(_position);
                }
            }

            while (revision == Revision && _reached < _steps.Count && _steps[_reached].Start <= _position)
            {
                Begin(_steps[_reached++]);
            }
        }
        while (revision == Revision && _position < to);
    }

    private float NextHalt(float to)
    {
        var halt = _reached < _steps.Count ? Math.Min(to, _steps[_reached].Start) : to;
        for (var i = 0; i < _reached; i++)
        {
            if (_steps[i].End > _position)
            {
                halt = Math.Min(halt, _steps[i].End);
            }
        }

        return halt;
    }

    private void Begin(Step step)
    {
        step.Seek(_position);
        if (!step.HasFired)
        {
            step.HasFired = true;
            Stage.Guard(step.Callback);
        }
    }

    private void PlayBackward(float to)
    {
        var revision = Revision;
        _position = to;
        while (_reached > 0 && _steps[_reached - 1].Start > to)
        {
            _steps[--_reached].Tween?.Rewind();
        }

        for (var i = 0; i < _reached && revision == Revision; i++)
        {
            if (_steps[i].End > to)
            {
                _steps[i].Seek(to);
            }
        }
    }

    private bool HasLostAllTweens()
    {
        var hasTweens = false;
        foreach (var step in _steps)
        {
            if (step.Tween is { HasLostTarget: false })
            {
                return false;
            }

            hasTweens |= step.Tween is not null;
        }

        return hasTweens;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool HasFired { get; set; }

        public bool IsRunning => Tween is { IsActive: true, IsComplete: false };

        public void Seek(float position) => Tween?.Seek(position >= End ? Tween.TotalDuration : position - Start);
    }
}
