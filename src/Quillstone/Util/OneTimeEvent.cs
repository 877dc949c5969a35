namespace QS;

/// <summary>An event that fires once, and from then on calls every new subscriber at once.</summary>
public sealed class OneTimeEvent
{
    private const string ThreadWarning = "OneTimeEvent is not thread-safe. You should use it from the main thread";

    private event Action? Subscribers;

    public bool Invoked { get; private set; }

    public void Invoke()
    {
        Assert.MainThread(ThreadWarning);
        if (Invoked)
        {
            Log.Error("QS: OneTimeEvent::Invoke() - Event has already been invoked");
            return;
        }

        Invoked = true;
        Subscribers?.Invoke();
        Subscribers = null;
    }

    public void CallOrSubscribe(Action cb)
    {
        Assert.MainThread(ThreadWarning);
        if (Invoked)
        {
            cb();
        }
        else
        {
            Subscribers += cb;
        }
    }
}
