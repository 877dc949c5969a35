/*
 * Asks the provider for a bool; on None the base class's Get returns the default.
 */
using QS.Internal;

namespace QS;

/// <summary>A remote switch.</summary>
public sealed class RemoteConfigBool(string key, bool defaultVal) : RemoteConfigBase<bool>(key, defaultVal)
{
    protected override Option<bool> Load(IRemoteConfigProvider provider) => provider.Bool(Key);
}
