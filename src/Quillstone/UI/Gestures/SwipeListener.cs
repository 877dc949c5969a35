namespace QS;

/// <summary>Hears sideways swipes, anywhere on the screen, for as long as its node is active.</summary>
public sealed class SwipeListener(Action onSwipeLeft, Action onSwipeRight) : Component
{
    protected override void OnEnabled()
    {
        QSM.Get.Gesture.OnFingerSwipeLeft += HandleSwipeLeft;
        QSM.Get.Gesture.OnFingerSwipeRight += HandleSwipeRight;
    }

    protected override void OnDisabled()
    {
        QSM.Current?.Gesture.OnFingerSwipeLeft -= HandleSwipeLeft;
        QSM.Current?.Gesture.OnFingerSwipeRight -= HandleSwipeRight;
    }

    private void HandleSwipeLeft(Pointer finger) => onSwipeLeft();

    private void HandleSwipeRight(Pointer finger) => onSwipeRight();
}
