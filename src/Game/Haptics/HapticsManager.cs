namespace Derevezir.Game;

/// <summary>The moments at which a phone could buzz. Each consults the remote switch; none has a vibration behind it.</summary>
public static class HapticsManager
{
    public static void LightImpactHaptic() => Trigger();

    public static void TriggerImpactHaptic(int intensity) => Trigger();

    public static void TriggerPatternHaptic() => Trigger();

    public static void TriggerWinHaptic() => Trigger();

    public static void TriggerWindHaptic() => Trigger();

    public static void TriggerMoneyHaptic() => Trigger();

    public static void TriggerDealHaptic() => Trigger();

    private static void Trigger() => _ = App.Get.RemoteConfigClient.Haptics.Get();
}
