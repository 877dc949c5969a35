/*
 * Asks the provider for the text; on None the base class's Get returns the default.
 */
using QS.Internal;

namespace QS;

/// <summary>A remote text.</summary>
public sealed class RemoteConfigString(string key, string defaultVal) : RemoteConfigBase<string>(key, defaultVal)
{
    protected override Option<string> Load(IRemoteConfigProvider provider) => provider.String(Key);
}
