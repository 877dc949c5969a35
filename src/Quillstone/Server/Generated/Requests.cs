using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace QS.Server.Generated;

// The bodies that the game server is sent. The members are named and ordered as in its JSON.

[JsonConverter(typeof(StringEnumConverter))]
internal enum DeviceType
{
    Unknown,
    Phone,
    Tablet,
    Tool,
    Desktop,
}

[JsonConverter(typeof(StringEnumConverter))]
internal enum PlatformType
{
    Unknown,
    Android,
    Ios,
    Web,
}

internal sealed record DeviceProfile(
    string clientVersion,
    string deviceId,
    Option<string> deviceAdId,
    Option<string> actualDeviceId,
    DeviceType deviceType,
    PlatformType platformType,
    string operatingSystem,
    string installSource);

internal sealed record ExternalAuthRequest(string externalToken);

internal sealed record GameEventBundle(GameEvent[] gameEvents, string sendTime, string bundleId);

internal sealed record GameEvent(string eventName, string eventTimestamp);
