using System.Collections.Concurrent;

namespace QS;

/// <summary>Callbacks pushed from any thread, and run in that order by one.</summary>
public sealed class ThreadSafeCallbackQueue
{
    private readonly ConcurrentQueue<Action> _callbackQueue = new();

    public void Push(Action callback) => _callbackQueue.Enqueue(callback);

    /// <summary>Runs until the queue is empty. A callback that fails leaves the rest for the next call.</summary>
    public void ExecuteAll()
    {
        while (_callbackQueue.TryDequeue(out var callback))
        {
            callback();
        }
    }
}
