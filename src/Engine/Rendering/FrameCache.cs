namespace Derevezir.Engine;

/// <summary>Small native objects by key. It starts afresh between frames once it has grown too large.</summary>
internal sealed class FrameCache<TKey, TValue>(int capacity, Func<TKey, TValue> create) : IDisposable
    where TKey : struct
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> _values = [];

    public TValue this[TKey key] => _values.TryGetValue(key, out var value) ? value : _values[key] = create(key);

    public void BeginFrame()
    {
        if (_values.Count > capacity)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var value in _values.Values)
        {
            value.Dispose();
        }

        _values.Clear();
    }
}
