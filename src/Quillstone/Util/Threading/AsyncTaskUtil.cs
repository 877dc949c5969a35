namespace QS;

/// <summary>Waits for tasks on the main loop. A time limit ends the waiting, never the task.</summary>
public static class AsyncTaskUtil
{
    public enum WaitMaxTimeResult
    {
        Success,
        Timeout,
    }

    /// <summary>A main-loop task that ends as <paramref name="task"/> does, whichever thread that runs on.</summary>
    public static async Task FromTask(Task task) => await task;

    /// <summary>Counts the limit in frame time, as every timer on the main loop does.</summary>
    public static Task<WaitMaxTimeResult> WaitAtMost(TimeSpan time, Task task) => FirstOf(task, () => MainLoop.Delay(time));

    /// <summary>
    /// Calls <paramref name="timeoutCb"/> once: with the result if it comes in time, else with None at the limit.
    /// <paramref name="finallyCb"/> gets the result however late it is.
    /// </summary>
    public static async Task WaitAtMost<T>(TimeSpan time, Task<T> task, Action<Option<T>> timeoutCb, Action<T>? finallyCb)
    {
        var delay = MainLoop.Delay(time);
        var timeoutCbCalled = false;
        while (!task.IsCompleted)
        {
            if (delay.IsCompleted && !timeoutCbCalled)
            {
                timeoutCbCalled = true;
                timeoutCb(Option<T>.None);
            }

            await MainLoop.NextFrame();
        }

        var result = await task;
        if (!timeoutCbCalled)
        {
            timeoutCb(Option.Some(result));
        }

        finallyCb?.Invoke(result);
    }

    private static async Task<WaitMaxTimeResult> FirstOf(Task task, Func<Task> startLimit)
    {
        if (!task.IsCompleted && await Task.WhenAny(task, startLimit()) != task)
        {
            return WaitMaxTimeResult.Timeout;
        }

        await task;
        return WaitMaxTimeResult.Success;
    }

    public static async Task ReturnOnMainThread(Task task)
    {
        await task;
        await MainLoop.SwitchToMainThread();
    }

    public static async Task<T> ReturnOnMainThread<T>(Task<T> task)
    {
        var result = await task;
        await MainLoop.SwitchToMainThread();
        return result;
    }
}
