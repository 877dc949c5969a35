namespace Derevezir.Game;

/// <summary>Keeps the player's touches off the table while an animation of known length plays.</summary>
public sealed class TouchLock
{
    private TouchDisabler? _touchDisabler;

    /// <summary>A lock has begun; the toolbar shows how far it reaches.</summary>
    public event Action<DisableTouchesTo>? Locked;

    public event Action? Unlocked;

    public void DisableTouches(float duration, DisableTouchesTo type)
    {
        if (ValidateTouchHandling() is { } running)
        {
            running.OverwriteTouchDisabler(duration, type);
        }
        else
        {
            _touchDisabler = new TouchDisabler(duration, type, strictness => Locked?.Invoke(strictness), OnLockEnded);
        }
    }

    public void EnableTouches()
    {
        Drop();
        Unlocked?.Invoke();
    }

    /// <summary>Frees the board at once, and the toolbar when the lock would have ended.</summary>
    public void Drop() => _touchDisabler = null;

    public bool AnyTouchesAreDisabled() => ValidateTouchHandling() is not null;

    public bool BoardTouchesEnabled() => !AnyTouchesAreDisabled();

    public bool ToolbarTouchesEnabled() => ValidateTouchHandling()?.Strictness != DisableTouchesTo.ToolbarAndBoard;

    // A lock that was let go early still runs out, and must not end the one that came after it.
    private void OnLockEnded(TouchDisabler ended)
    {
        if (_touchDisabler is null || _touchDisabler == ended)
        {
            EnableTouches();
        }
    }

    // Heals a lock whose sequence was killed before it could end it.
    private TouchDisabler? ValidateTouchHandling()
    {
        if (_touchDisabler is { IsRunning: false })
        {
            EnableTouches();
        }

        return _touchDisabler;
    }
}
