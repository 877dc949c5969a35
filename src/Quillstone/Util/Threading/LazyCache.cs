namespace QS;

/// <summary>Shares one asynchronous load among all who ask, and keeps its result while that is a success and not too old.</summary>
public sealed class LazyCache<T>(Option<TimeSpan> maxAge = default)
{
    private Option<Result<T>> _cache;
    private Task<Result<T>>? _activeTask;
    private DateTime _cachedTime = DateTime.MinValue;

    private bool IsExpired => maxAge.Is(out var age) && _cachedTime + age < Clock.UtcNow;

    private bool IsValid => _cache.Is(out var result) && result.IsOk();

    public async Task<Result<T>> GetOrLoadAsync(Func<Task<Result<T>>> load)
    {
        if (!IsExpired && IsValid)
        {
            return _cache.Unwrap();
        }

        _cache = Option.None;
        var joined = _activeTask ??= load();
        while (_cache.IsNone())
        {
            if (_activeTask is { IsCompleted: true } finished)
            {
                return await Collect(finished);
            }

            // Dropped by a reset with no load after it, the wait would never end: the load it joined answers, and is not kept.
            if (_activeTask is null && joined.IsCompleted)
            {
                return await Outcome(joined);
            }

            await MainLoop.NextFrame();
        }

        return _cache.Unwrap();
    }

    /// <summary>Forgets the result and any running load. Callers that are waiting get the result of the next load, or of their own if none starts.</summary>
    public void Reset()
    {
        _cache = Option.None;
        _activeTask = null;
    }

    // As an error it reaches every waiter, and the next call tries again.
    private static async Task<Result<T>> Outcome(Task<Result<T>> finished)
    {
        try
        {
            return await finished;
        }
        catch (Exception e)
        {
            return Result<T>.Error(e.Message);
        }
    }

    private async Task<Result<T>> Collect(Task<Result<T>> finished)
    {
        var result = await Outcome(finished);
        _cachedTime = Clock.UtcNow;
        _cache = Option.Some(result);
        _activeTask = null;
        return result;
    }
}
