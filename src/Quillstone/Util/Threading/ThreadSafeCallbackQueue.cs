using System.Collections.Concurrent;

namespace QS;

/// <summary>Callbacks that any thread may add, run in order by one.</summary>
public sealed class ThreadSafeCallbackQueue
{
    private readonly ConcurrentQueue<Action> _callbackQueue = new();

    public void Push(Action callback) => _callbackQueue.Enqueue(callback);

    public void ExecuteAll()
    {
        while (_callbackQueue.TryDequeue(out var callback))
        {
            callback();
        }
    }
}
