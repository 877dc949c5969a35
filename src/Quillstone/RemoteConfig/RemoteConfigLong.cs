using QS.Internal;

namespace QS;

/// <summary>A remote whole number, and the range in which it makes sense, if it has one.</summary>
public sealed class RemoteConfigLong(string key, long defaultVal, RemoteRange? range = null) : RemoteConfigBase<long>(key, defaultVal)
{
    protected override Option<long> Load(IRemoteConfigProvider provider) =>
        provider.Long(Key).Map(value => range is null ? value : range.Keep(Key, value, Default));
}
