using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>Chooses the calls into the store library for the platform the game runs on.</summary>
internal static class InternalCallsFactory
{
    public static IInternalCallsManager MakeInternalCallsForCurrentPlatform() => DeviceUtil.IsAndroid()
        ? new AndroidInternalCallsManager(QSM.Get.Platform.RewardsStore.CreateStore())
        : new EditorInternalCalls();
}
