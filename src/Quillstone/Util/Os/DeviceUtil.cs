namespace QS;

/// <summary>Facts about the device.</summary>
public static class DeviceUtil
{
    public enum Platform
    {
        Android,
        Ios,
    }

    public static Platform platform => Platform.Android;
}
