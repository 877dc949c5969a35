using QS.Server.Generated;

namespace QS;

/// <summary>Describes the device for a new account.</summary>
internal static class DeviceProfileCreator
{
    // The server requires a device id but has no use for it, and this is the value that it has always been sent.
    private const string DeviceId = "TODO";

    public static DeviceProfile CreateForThisDevice() => new(
        DeviceUtil.AppVersion(),
        DeviceId,
        deviceAdId: Option.None,
        actualDeviceId: Option.None,
        GetDeviceType(),
        GetPlatformType(),
        DeviceUtil.OperatingSystemVersion(),
        installSource: "Unknown");

    private static DeviceType GetDeviceType() => DeviceUtil.GetDeviceType() switch
    {
        DeviceUtil.DeviceType.Phone => DeviceType.Phone,
        DeviceUtil.DeviceType.Tablet => DeviceType.Tablet,
        _ => DeviceType.Unknown,
    };

    private static PlatformType GetPlatformType() =>
        DeviceUtil.IsIOS() ? PlatformType.Ios : DeviceUtil.IsAndroid() ? PlatformType.Android : PlatformType.Unknown;
}
