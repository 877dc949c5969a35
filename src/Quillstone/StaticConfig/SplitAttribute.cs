namespace QS.StaticConfig;

/// <summary>Marks an app-config field that has a row for each platform in place of a shared one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SplitAttribute : Attribute
{
    public SplitAttribute() => Platforms = [DeviceUtil.Platform.Android, DeviceUtil.Platform.Ios];

    public SplitAttribute(DeviceUtil.Platform platform) => Platforms = [platform];

    public HashSet<DeviceUtil.Platform> Platforms { get; }
}
