namespace QS;

/// <summary>A remote number.</summary>
public sealed class RemoteConfigDouble(string key, double defaultVal) : RemoteConfigBase<double>(key, defaultVal)
{
    protected override Option<double> Load(IRemoteConfigProvider provider) => provider.Double(Key);
}
