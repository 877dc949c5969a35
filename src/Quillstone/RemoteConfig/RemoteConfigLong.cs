namespace QS;

/// <summary>A remote whole number.</summary>
public sealed class RemoteConfigLong(string key, long defaultVal) : RemoteConfigBase<long>(key, defaultVal)
{
    protected override Option<long> Load(IRemoteConfigProvider provider) => provider.Long(Key);
}
