using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QS;

/// <summary>A map whose entries can be taken out in the order in which they were put in.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class QueueMap<TKey, TValue>
    where TKey : notnull
{
    [JsonProperty("dict")]
    private readonly Dictionary<TKey, TValue> _dict = [];

    [JsonProperty("queue")]
    private readonly List<TKey> _queue = [];

    public int Count => _dict.Count;

    public TValue this[TKey key] => _dict[key];

    /// <summary>A key that is already queued gets the new value and comes out once, at its first place.</summary>
    public void Enqueue(TKey key, TValue value)
    {
        _dict[key] = value;
        _queue.Add(key);
    }

    public Option<(TKey Key, TValue Value)> Dequeue()
    {
        while (_queue is [var key, ..])
        {
            _queue.RemoveAll(queued => EqualityComparer<TKey>.Default.Equals(queued, key));
            if (_dict.Remove(key, out var value))
            {
                return Option.Some((key, value));
            }
        }

        return Option.None;
    }

    public Option<TValue> Get(TKey key) => _dict.TryGetValue(key, out var value) ? Option.Some(value) : Option.None;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);
}
