namespace QS;

/// <summary>Shares one asynchronous load among all who ask, and keeps its result while that is a success and not too old.</summary>
public sealed class LazyCache<T>(Option<TimeSpan> maxAge = default)
{
    private Option<Result<T>> _cache;
    private Task<Result<T>>? _activeTask;
    private DateTime _cachedTime = DateTime.MinValue;

    private bool IsExpired => maxAge.Is(out var age) && Clock.UtcNow - _cachedTime > age;

    private bool IsValid => _cache.Is(out var result) && result.IsOk();

    public async Task<Result<T>> GetOrLoadAsync(Func<Task<Result<T>>> load)
    {
        if (IsExpired || !IsValid)
        {
            _cache = Option.None;
            _activeTask ??= load();
        }

        while (_cache.IsNone())
        {
            if (_activeTask is { IsCompleted: true } finished)
            {
                await Collect(finished);
            }
            else
            {
                await MainLoop.NextFrame();
            }
        }

        return _cache.Unwrap();
    }

    /// <summary>Forgets the result and any running load. Callers that are waiting get the result of the next load.</summary>
    public void Reset()
    {
        _cache = Option.None;
        _activeTask = null;
    }

    private async Task Collect(Task<Result<T>> finished)
    {
        try
        {
            _cache = Option.Some(await finished);
        }
        catch (Exception e)
        {
            // As an error it reaches every waiter, and the next call tries again.
            _cache = Option.Some(Result<T>.Error(e.Message));
        }

        _cachedTime = Clock.UtcNow;
        _activeTask = null;
    }
}
