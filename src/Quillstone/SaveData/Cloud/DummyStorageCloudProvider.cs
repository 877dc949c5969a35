namespace QS;

/// <summary>The cloud store of a platform that has none: it keeps nothing and finds nothing.</summary>
public sealed class DummyStorageCloudProvider : IStorageCloudProvider
{
    public Option<CloudValue.ByteArrayValue> GetByteArray(string key) => Option<CloudValue.ByteArrayValue>.None;

    public CloudValue.DoubleValue GetDouble(string key) => new(0);

    public CloudValue.LongValue GetLong(string key) => new(0);

    public Option<CloudValue.StringValue> GetString(string key) => Option<CloudValue.StringValue>.None;

    public void Set(string key, CloudValue value)
    {
    }

    public void Delete(string key)
    {
    }

    public void BurnItAllToTheGround()
    {
    }
}
