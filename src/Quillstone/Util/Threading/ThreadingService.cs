namespace QS;

/// <summary>The way back to the main thread, which is the one that created this service.</summary>
public sealed class ThreadingService
{
    public int MainThreadId { get; } = Environment.CurrentManagedThreadId;

    public ThreadSafeCallbackQueue MainThreadCallbackQueue { get; } = new();

    public int CurrentThreadId => Environment.CurrentManagedThreadId;

    public bool IsMainThread => CurrentThreadId == MainThreadId;

    /// <summary>At once on the main thread; from any other, in the next frame.</summary>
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
