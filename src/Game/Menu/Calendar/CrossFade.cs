namespace Derevezir.Game;

/// <summary>Shows the view that it builds for a value, and can fade from that to the view of another value.</summary>
/// <param name="fadesToSameValue">Fades also to the value already shown, as from one view to its twin, rather than leaving it be.</param>
public class CrossFade<T>(Func<T, Node> build, float seconds, Ease ease, bool fadesToSameValue = false) : Box
{
    private Node? _shown;
    private Tween? _fade;
    private bool _hidden;

    public T? Value { get; private set; }

    public void Set(T value)
    {
        _fade?.Kill(complete: true);
        if (!Shows(value))
        {
            (Value, _shown, _hidden) = (value, Show(build(value)), false);
        }
    }

    /// <summary>Shows nothing, so that the next value fades in from unseen even when it is the one last shown.</summary>
    public void Hide()
    {
        _fade?.Kill(complete: true);
        if (_shown is not null)
        {
            (_shown.Group.Alpha, _hidden) = (0, true);
        }
    }

    public void AnimateTo(T value) => AnimateTo(value, onComplete: null);

    /// <param name="onComplete">Called when both fades are over, or at once when there is nothing to fade.</param>
    public void AnimateTo(T value, Action? onComplete) => AnimateTo(value, shown => shown.FadeTo(1, seconds).Ease(ease), onComplete);

    /// <summary>Fades the old view out as usual while <paramref name="fadeIn"/> brings in the new one, from unseen.</summary>
    public void AnimateTo(T value, Func<Node, Tween> fadeIn, Action? onComplete = null)
    {
        if (_shown is not { } old || (Shows(value) && !fadesToSameValue))
        {
            Set(value);
            onComplete?.Invoke();
            return;
        }

        _fade?.Kill(complete: true);
        (Value, _shown, _hidden) = (value, Node.AddChild(build(value)), false);
        _shown.Group.Alpha = 0;
        _fade = Tween.Sequence()
            .Append(old.FadeTo(0, seconds).Ease(ease))
            .Join(fadeIn(_shown))
            .OnComplete(old.Destroy + onComplete)
            .For(Node);
    }

    private bool Shows(T value) => _shown is not null && !_hidden && EqualityComparer<T>.Default.Equals(Value, value);
}
