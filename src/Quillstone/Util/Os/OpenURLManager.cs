namespace QS;

/// <summary>Hands a link to the browser, or to the app that is registered for its scheme.</summary>
public static class OpenURLManager
{
    public static void OpenURL(string url) => QSM.Get.Platform.Device.OpenUrl(url);
}
