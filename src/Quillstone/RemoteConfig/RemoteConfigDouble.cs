using QS.Internal;

namespace QS;

/// <summary>A remote number, and the range in which it makes sense, if it has one.</summary>
public sealed class RemoteConfigDouble(string key, double defaultVal, RemoteRange? range = null)
    : RemoteConfigBase<double>(key, defaultVal)
{
    protected override Option<double> Load(IRemoteConfigProvider provider) =>
        provider.Double(Key).Map(value => range is null ? value : range.Keep(Key, value, Default));
}
