using System.Collections.Concurrent;

namespace Derevezir.Engine;

/// <summary>Brings every <c>await</c> back to the main thread, and keeps the waits that count frames.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly int _threadId = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<Action> _endOfFrame = new();
    private readonly List<Waiter> _waiters = [];

    public bool IsMainThread => Environment.CurrentManagedThreadId == _threadId;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Code may call in between frames under a context of its own, as a test runner does.</summary>
    public MainLoopContext Install()
    {
        if (IsMainThread)
        {
            SetSynchronizationContext(this);
        }

        return this;
    }

    public void AtEndOfFrame(Action callback) => _endOfFrame.Enqueue(callback);

    public Task Wait(Func<bool> isOver, CancellationToken cancellation)
    {
        var waiter = new Waiter(isOver, Clock.Frame, cancellation);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public void RunUpdate()
    {
        RunPosted();
        for (var i = 0; i < _waiters.Count; i++)
        {
            _waiters[i].Poll();
        }

        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
        RunPosted();
    }

    public void RunEndOfFrame()
    {
        for (var left = _endOfFrame.Count; left > 0; left--)
        {
            Stage.Guard(_endOfFrame.Dequeue());
        }
    }

    private void RunPosted()
    {
        // Only what is waiting now, or a task that yields in a loop would never let the frame end.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Stage.Report(exception);
            }
        }
    }

    private sealed class Waiter(Func<bool> isOver, long startFrame, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                {
                    SetCanceled(cancellation);
                }
                else if (Clock.Frame > startFrame && isOver())
                {
                    SetResult();
                }
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
