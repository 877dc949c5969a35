namespace QS;

/// <summary>Fades the contents of its node in and out, and lets the pointer through while they are out.</summary>
public sealed class ShowDismiss : Component
{
    private const float DefaultDuration = 0.3f;

    private Tween? _sequence;

    public event Action? OnDismissComplete;

    public void Show()
    {
        _sequence?.Kill();
        SetTakesInput(true);
        _sequence = Node.FadeTo(1, DefaultDuration);
    }

    public void Dismiss()
    {
        _sequence?.Kill();
        _sequence = Node.FadeTo(0, DefaultDuration).OnComplete(() =>
        {
            OnDismissComplete?.Invoke();
            SetTakesInput(false);
        });
    }

    private void SetTakesInput(bool takes) => Node.Group.Interactable = Node.Group.BlocksInput = takes;
}
