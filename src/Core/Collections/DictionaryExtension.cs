/// <summary>Dictionary look-ups that don't fail on a missing key.</summary>
public static class DictionaryExtension
{
    public static Option<T> Get<K, T>(this IReadOnlyDictionary<K, T> dictionary, K key) =>
        dictionary.TryGetValue(key, out var value) ? Option.Some(value) : Option<T>.None;
}
