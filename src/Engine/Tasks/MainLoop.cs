namespace Derevezir.Engine;

/// <summary>Waiting without blocking: every task here completes on the main thread, inside a frame.</summary>
public static class MainLoop
{
    // Frame lengths are floats, so sixty of them fall a hair short of a second.
    private const double TimeTolerance = 1e-5;

    public static bool IsMainThread => Context.IsMainThread;

    private static MainLoopContext Context => Stage.Current.Tasks.Install();

    /// <summary>Waits for that much frame time, and for the next frame at least.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var due = Clock.Time + seconds - TimeTolerance;
        return Context.Wait(() => Clock.Time >= due, cancellation);
    }

    public static Task Delay(TimeSpan time, CancellationToken cancellation = default) =>
        Delay((float)time.TotalSeconds, cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        var due = Clock.Frame + count;
        return Context.Wait(() => Clock.Frame >= due, cancellation);
    }

    /// <summary>Waits until the late updates of this frame are over; the layout pass and the drawing are still to come.</summary>
    public static Task EndOfFrame()
    {
        var source = new TaskCompletionSource();
        AtEndOfFrame(source.SetResult);
        return source.Task;
    }

    public static void AtEndOfFrame(Action callback) => Context.AtEndOfFrame(callback);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default) =>
        condition() ? Task.CompletedTask : Context.Wait(condition, cancellation);

    /// <summary>Runs the callback on the main thread in a coming frame. Any thread may call it.</summary>
    public static void Post(Action callback) => Stage.Running?.Tasks.Post(_ => callback(), null);

    public static MainThreadSwitch SwitchToMainThread() => default;

    /// <summary>Lets a task run on with nobody waiting for it; a failure is reported, a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Stage.Report(exception);
        }
    }
}
