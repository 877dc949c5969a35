namespace QS;

/// <summary>A key-value store that follows the player from device to device. Missing numbers read as zero.</summary>
public interface IStorageCloudProvider
{
    static IStorageCloudProvider CreateForCurrentPlatform() => new DummyStorageCloudProvider();

    Option<CloudValue.ByteArrayValue> GetByteArray(string key);

    CloudValue.DoubleValue GetDouble(string key);

    CloudValue.LongValue GetLong(string key);

    Option<CloudValue.StringValue> GetString(string key);

    void Set(string key, CloudValue value);

    void Delete(string key);

    /// <summary>Deletes everything in the store.</summary>
    void BurnItAllToTheGround();
}
