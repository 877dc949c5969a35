using System.Runtime.CompilerServices;

namespace Derevezir.Engine;

/// <summary>What a looping tween does at the end of a loop.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>Something that plays over time. It plays from the next tween step on, and is killed once it is complete.</summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Frame times do not add up exactly, and a tween should not last a frame longer for that.
    private const double EndTolerance = 1e-5;

    private double _elapsed;
    private int _loop;
    private bool _paused;
    private bool _begun;
    private TaskCompletionSource? _finished;

    private protected Tween(Ease ease)
    {
        StandardEase = ease;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The length with the delay and all loops; infinite for an endless tween.</summary>
    public float TotalDuration => LoopCount < 0 ? float.PositiveInfinity : StartDelay + Duration * LoopCount;

    public float Elapsed => (float)_elapsed;

    /// <summary>False once killed, which by default follows completion.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsComplete && !_paused;

    /// <summary>The node whose destruction ends this tween, and by which <see cref="KillAll"/> finds it.</summary>
    public Node? Target { get; internal set; }

    internal bool IsNested { get; set; }
    internal bool KillsOnComplete { get; set; } = true;
    internal float StartDelay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease StandardEase { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Func<float, float>? CustomEase { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>Changes whenever the tween is moved or killed, which is how a step notices that a callback took over.</summary>
    private protected int Revision { get; private set; }

    public void Play() => _paused = false;

    public void Pause() => _paused = true;

    /// <summary>Goes back to the start values and plays again. A killed tween stays dead: see <c>KeepAlive</c>.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, firing every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (!IsComplete && float.IsFinite(TotalDuration))
        {
            Seek(TotalDuration);
        }
    }

    /// <summary>Stops for good: where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        Revision++;
        KillContent();
        Stage.Guard(Killed);
        ReleaseWaiters();
    }

    /// <summary>A task that ends when the tween is complete or killed.</summary>
    public Task AsTask() => !IsActive || IsComplete ? Task.CompletedTask : (_finished ??= new TaskCompletionSource()).Task;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float seconds)
    {
        if (IsPlaying)
        {
            var time = _elapsed + seconds;
            Seek(time + EndTolerance >= TotalDuration ? TotalDuration : time);
        }
        else if (HasLostTarget)
        {
            Kill();
        }
    }

    internal void Seek(double time)
    {
        if (!IsActive || HasLostTarget)
        {
            Kill();
            return;
        }

        var revision = ++Revision;
        _elapsed = time;
        IsComplete = false;
        if (!_begun)
        {
            if (time < StartDelay)
            {
                return;
            }

            _begun = true;
            Stage.Guard(Started);
        }

        var atEnd = time >= TotalDuration;
        if (revision == Revision)
        {
            PlayLoops(Math.Max(time - StartDelay, 0), atEnd);
        }

        if (revision != Revision)
        {
            return;
        }

        IsComplete = atEnd;
        Stage.Guard(Updated);
        if (atEnd && IsComplete && IsActive)
        {
            Finish();
        }
    }

    /// <summary>
    /// Past its end, or before its start, at <paramref name="time"/> seconds of its own: a sequence's curve that
    /// overshoots carries what it holds along. A tween that loops, or has not begun, stays where it is.
    /// </summary>
    internal void ShowBeyond(float time)
    {
        if (IsActive && _begun && LoopCount == 1 && !HasLostTarget)
        {
            ShowOutside(time - StartDelay);
        }
    }

    internal void Rewind()
    {
        if (!IsActive || HasLostTarget)
        {
            return;
        }

        Revision++;
        (_elapsed, _loop, _begun, IsComplete) = (0, 0, false, false);
        RewindContent();
    }

    /// <summary>Shows the state at <paramref name="position"/> seconds into a loop, before easing.</summary>
    private protected abstract void Show(float position);

    /// <summary>Shows the state at a position at or past one of the ends, where an overshooting sequence carries it.</summary>
    private protected abstract void ShowOutside(float position);

    private protected abstract void RewindContent();

    private protected virtual void KillContent()
    {
    }

    private protected float EasedProgress(float position)
    {
        var progress = Duration > 0 ? position / Duration : 1;
        return CustomEase?.Invoke(progress) ?? StandardEase.Evaluate(progress, Overshoot);
    }

    private bool IsReturning => LoopType == LoopType.Yoyo && _loop % 2 == 1;

    private void PlayLoops(double time, bool atEnd)
    {
        var loop = atEnd ? LoopCount - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        loop = LoopCount > 0 ? Math.Min(loop, LoopCount - 1) : loop;
        var revision = Revision;
        while (_loop < loop)
        {
            Show(IsReturning ? 0 : Duration);
            if (revision != Revision)
            {
                return;
            }

            _loop++;
            if (!IsReturning)
            {
                RewindContent();
            }
        }

        _loop = loop;
        var position = atEnd ? Duration : (float)(loop == 0 ? time : time - (double)loop * Duration);
        Show(IsReturning ? Duration - position : position);
    }

    private void Finish()
    {
        Stage.Guard(Completed);

        // The hook may have restarted it.
        if (!IsComplete)
        {
            return;
        }

        if (KillsOnComplete && !IsNested)
        {
            Kill();
        }

        ReleaseWaiters();
    }

    private void ReleaseWaiters()
    {
        var finished = _finished;
        _finished = null;
        finished?.SetResult();
    }
}
