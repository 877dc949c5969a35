namespace QS;

/// <summary>Remembers the main thread, and brings callbacks from other threads back to it.</summary>
public sealed class ThreadingService
{
    public int MainThreadId { get; } = Environment.CurrentManagedThreadId;

    public ThreadSafeCallbackQueue MainThreadCallbackQueue { get; } = new();

    public int CurrentThreadId => Environment.CurrentManagedThreadId;

    public bool IsMainThread => CurrentThreadId == MainThreadId;

    /// <summary>Calls back at once on the main thread, and at the next <see cref="Update"/> from any other.</summary>
    public void RunOnMainThread(Action callback)
    {
        if (IsMainThread)
        {
            callback();
        }
        else
        {
            MainThreadCallbackQueue.Push(callback);
        }
    }

    public void Update() => MainThreadCallbackQueue.ExecuteAll();
}
