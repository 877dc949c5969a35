namespace QS;

/// <summary>Delayed and repeating calls, counted in frame time.</summary>
public static class CallbackUtil
{
    public static InvokeHandle InvokeDelayed(TimeSpan delay, Action cb) => Start(delay, cb, repeats: false);

    /// <summary>The first call comes after one interval. A call that fails is the last.</summary>
    public static InvokeHandle InvokeRepeating(TimeSpan timeBetween, Action cb) => Start(timeBetween, cb, repeats: true);

    /// <summary>Writes a few seconds of log lines that show both kinds of call at work.</summary>
    public static void DebugTestInvoke()
    {
        var repeating = InvokeRepeating(TimeSpan.FromSeconds(1), () => Log.Info("InvokeRepeating(1s)"));
        InvokeDelayed(TimeSpan.FromSeconds(5), () =>
        {
            Log.Info("InvokeDelayed(5s). Also cancel repeating");
            repeating.Cancel();
        });
    }

    private static InvokeHandle Start(TimeSpan delay, Action cb, bool repeats)
    {
        var handle = new InvokeHandle();
        Run().Forget();
        return handle;

        async Task Run()
        {
            do
            {
                await MainLoop.Delay(delay);
                if (handle.IsCancelled)
                {
                    return;
                }

                cb();
            }
            while (repeats);
        }
    }

    /// <summary>Calls off a delayed or repeating call.</summary>
    public sealed class InvokeHandle
    {
        public bool IsCancelled { get; private set; }

        public void Cancel() => IsCancelled = true;
    }
}
