namespace QS;

/// <summary>Turns any number of requests in a frame into one run at the frame's end.</summary>
public sealed class Debouncer(Action? action)
{
    private bool _isActive;

    public void DebounceToEndOfFrame()
    {
        if (QSM.Current?.StartedThreading is { IsMainThread: false } threading)
        {
            threading.RunOnMainThread(DebounceToEndOfFrame);
        }
        else if (!_isActive && action is not null)
        {
            RunAtEndOfFrame(action).Forget();
        }
    }

    private async Task RunAtEndOfFrame(Action run)
    {
        _isActive = true;
        try
        {
            await MainLoop.EndOfFrame();
            run();
        }
        finally
        {
            _isActive = false;
        }
    }
}
