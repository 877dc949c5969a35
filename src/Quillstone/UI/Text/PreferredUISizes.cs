namespace QS;

/// <summary>Whether the player has asked the system for larger text.</summary>
public static class PreferredUISizes
{
    public static float GetAndroidFontScale()
    {
        try
        {
            return QSM.Get.Platform.Device.FontScale;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return 1;
        }
    }

    public static bool IsAndroidFontMagnified() => GetAndroidFontScale() > 1;

    public static bool ShouldShowMagnifiedUI() => IsAndroidFontMagnified();
}
