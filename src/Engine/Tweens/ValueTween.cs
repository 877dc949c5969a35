namespace Derevezir.Engine;

/// <summary>Carries one value from where it is when the tween first runs to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;

    public ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
        : base(Ease.OutQuad)
    {
        (_get, _set, _to, _blend) = (get, set, to, blend);
        Duration = Math.Max(seconds, 0);
    }

    /// <summary>Starts from <paramref name="value"/>, which is shown at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _set(value);
        return this;
    }

    private protected override void Show(float position)
    {
        try
        {
            _from ??= _get();
            var progress = EasedProgress(position);
            _set(progress == 1 ? _to : _blend(_from.Value, _to, progress));
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    // Out there it goes on at its own even pace, in a line from its end.
    private protected override void ShowOutside(float position)
    {
        try
        {
            if (Duration > 0 && _from is { } from)
            {
                var progress = position / Duration;
                _set(progress == 1 ? _to : _blend(from, _to, progress));
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    // It would fail again on every frame.
    private void Fail(Exception exception)
    {
        Stage.Report(exception);
        Kill();
    }

    private protected override void RewindContent()
    {
        if (_from is { } from)
        {
            _set(from);
        }
    }
}
