namespace QS;

/// <summary>Facts about the device, the geometry that every layout starts from, and the links that leave the app.</summary>
public static partial class DeviceUtil
{
    public enum Platform
    {
        Android,
        Ios,
    }

    /// <summary>The desktop presents itself as the phone that the game was designed for.</summary>
    public static Platform platform => Platform.Android;

    public static bool IsDebugMenu => QSM.Current?.Platform.IsDebugMenu ?? false;

    private static IDevice Device => QSM.Get.Platform.Device;

    public static bool IsAndroid() => platform == Platform.Android;

    public static bool IsIOS() => platform == Platform.Ios;

    public static bool IsEditor() => false;

    public static string AppVersion() => Device.AppVersion;

    public static string OperatingSystemVersion() => Device.OperatingSystem;

    public static void BackgroundApp() => Device.MoveToBackground();

    public static void OpenVeltraneWebsite() => OpenURLManager.OpenURL(Device.Links.Website);

    public static void MoreGames() => OpenURLManager.OpenURL(Device.Links.MoreGames);

    public static void OpenFacebookProfile() => OpenLinkWithAppIfInstalled(Device.Links.FacebookApp, Device.Links.Facebook);

    public static void OpenTwitterProfile() => OpenLinkWithAppIfInstalled(Device.Links.TwitterApp, Device.Links.Twitter);

    public static void OpenInstagramProfile() => OpenLinkWithAppIfInstalled(Device.Links.InstagramApp, Device.Links.Instagram);

    public static void OpenPrivacyPolicy() => OpenURLManager.OpenURL(Device.Links.PrivacyPolicy);

    public static void OpenTermsOfService() => OpenURLManager.OpenURL(Device.Links.TermsOfService);

    public static void OpenManageSubscriptions() =>
        OpenURLManager.OpenURL($"{Device.Links.Store}/store/account/subscriptions?package={QSM.Get.Platform.PackageId}");

    /// <summary>This platform hands a web address to an installed app by itself, so the app's own link is not needed.</summary>
    public static void OpenLinkWithAppIfInstalled(string preferredLink, string fallbackLink) => OpenURLManager.OpenURL(fallbackLink);
}
