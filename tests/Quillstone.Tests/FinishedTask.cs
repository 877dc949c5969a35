namespace QS.Tests;

/// <summary>Reads a task that the frames stepped so far should have completed.</summary>
internal static class FinishedTask
{
    public static T Finished<T>(this Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task is still running.");
        return task.GetAwaiter().GetResult();
    }
}
