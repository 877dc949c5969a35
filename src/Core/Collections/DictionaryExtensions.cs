/// <summary>Fills a dictionary on demand.</summary>
public static class DictionaryExtensions
{
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> create)
    {
        if (!dictionary.TryGetValue(key, out var value))
        {
            // The factory runs only when the key is missing; if it throws, nothing has been added
            // and the dictionary stays unchanged.
            value = create();
            dictionary.Add(key, value);
        }

        return value;
    }
}
