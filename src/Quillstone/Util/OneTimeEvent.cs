namespace QS;

/// <summary>An event that fires once, and from then on calls every new subscriber at once.</summary>
public sealed class OneTimeEvent
{
    private const string ThreadWarning = "OneTimeEvent is not thread-safe. You should use it from the main thread";

    // Open to plain subscription too, for a listener that must be able to leave before the event fires.
    public event Action? _event;

    public bool Invoked { get; private set; }

    public void Invoke()
    {
        Assert.MainThread(ThreadWarning);
        if (Invoked)
        {
            Log.Error("QS: OneTimeEvent::Invoke() - Event has already been invoked");
            return;
        }

        var subscribers = _event;
        Invoked = true;
        subscribers?.Invoke();
        _event = null;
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
            _event += cb;
        }
    }
}
