/// <summary>Builds a dictionary with one entry for each value of an enumeration.</summary>
public static class DictUtil
{
    public static Dictionary<TKey, TValue> CreateEnumDictionary<TKey, TValue>(Func<TKey, TValue> factory)
        where TKey : struct, Enum =>
        Enum.GetValues<TKey>().Order().ToDictionary(key => key, factory);
}
