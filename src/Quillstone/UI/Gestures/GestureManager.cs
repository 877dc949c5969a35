namespace QS;

/// <summary>Tells views that page by swiping which way the player swiped, anywhere on the screen.</summary>
public sealed class GestureManager
{
    public GestureManager() => Input.Swiped += OnSwiped;

    public event Action<Pointer>? OnFingerSwipe;

    public event Action<Pointer>? OnFingerSwipeLeft;

    public event Action<Pointer>? OnFingerSwipeRight;

    private void OnSwiped(Pointer finger)
    {
        OnFingerSwipe?.Invoke(finger);
        if (finger.Travel.X > 0)
        {
            OnFingerSwipeRight?.Invoke(finger);
        }
        else if (finger.Travel.X < 0)
        {
            OnFingerSwipeLeft?.Invoke(finger);
        }
    }
}
