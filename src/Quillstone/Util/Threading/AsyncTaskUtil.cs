namespace QS;

/// <summary>Waiting for a task with a time limit.</summary>
public static class AsyncTaskUtil
{
    public enum WaitMaxTimeResult
    {
        Success,
        Timeout,
    }

    /// <summary>A task that is late is not cancelled, and runs on.</summary>
    public static async Task<WaitMaxTimeResult> WaitAtMost(TimeSpan time, Task task)
    {
        if (await Task.WhenAny(task, MainLoop.Delay(time)) != task)
        {
            return WaitMaxTimeResult.Timeout;
        }

        await task;
        return WaitMaxTimeResult.Success;
    }
}
