namespace QS;

/// <summary>What the platform says about itself.</summary>
public static class DeviceInfo
{
    public static int GetAndroidSDKVersion() => QSM.Get.Platform.Device.ApiLevel;
}
