/*
 * Stands in for a cloud service in memory, with the typed getters sharing one lookup, while tests
 * seed and inspect entries through the dictionary itself.
 */
namespace QS.Tests;

/// <summary>A cloud store that keeps what it is given.</summary>
internal sealed class MemoryCloud : Dictionary<string, CloudValue>, IStorageCloudProvider
{
    public Option<CloudValue.ByteArrayValue> GetByteArray(string key) => Find<CloudValue.ByteArrayValue>(key);

    public CloudValue.DoubleValue GetDouble(string key) => Find<CloudValue.DoubleValue>(key).UnwrapOr(new(0));

    public CloudValue.LongValue GetLong(string key) => Find<CloudValue.LongValue>(key).UnwrapOr(new(0));

    public Option<CloudValue.StringValue> GetString(string key) => Find<CloudValue.StringValue>(key);

    public void Set(string key, CloudValue value) => this[key] = value;

    public void Delete(string key) => Remove(key);

    public void BurnItAllToTheGround() => Clear();

    /// <summary>
    /// The cast yields null for a missing key and for a value of another type, so both read as
    /// absent.
    /// </summary>
    private Option<T> Find<T>(string key)
        where T : CloudValue => Option<T>.NonNull(this.GetValueOrDefault(key) as T);
}
