/*
 * Puts together the four support texts from the support state, the saved histories and the live
 * services behind QSM. Build is the way in: it calls one private method for each text, and each of
 * these ends with the matching app-side text held in SupportState. Nothing is cached, so a new
 * call reads everything again.
 */
using System.Globalization;
using System.Reflection;

namespace QS;

/// <summary>Writes the four diagnostics texts: the framework's share of each, followed by the game's.</summary>
public static class SupportDiagnostics
{
    /// <summary>
    /// Printed instead of the value for the one field that GetRemoteConfigsString tests by name.
    /// Other public instance fields print their values, so a further field to be hidden needs its
    /// own test there.
    /// </summary>
    private const string SecretPlaceholder = "(hidden)";

    // The device's own formats, in which a player reads dates and numbers.
    internal static CultureInfo Culture => CultureInfo.CurrentCulture;

    /// <summary>
    /// Follows the device's culture, so it is for reading and not for parsing.
    /// </summary>
    internal static string TimeStamp => Clock.UtcNow.ToString(Culture);

    /// <summary>A line for each value of the framework's table.</summary>
    public static string GetRemoteConfigsString(RemoteConfig remoteConfig) =>
        Lines(typeof(RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field =>
            $"    {field.Name}: {(field.Name == nameof(RemoteConfig.AbstractAPIGeoIpKey) ? SecretPlaceholder : field.GetValue(remoteConfig))}"));

    /// <summary>
    /// The arguments are positional strings, so two swapped ones would still compile.
    /// </summary>
    internal static CustomerSupport.DiagnosticsDataBundle Build(SupportState state) => new(
        GetGeneralDiagnosticData(state), GetAdsDiagnosticData(state), GetRemoteConfigDiagnosticData(state),
        GetLorvexDiagnosticData(state));

    private static string GetGeneralDiagnosticData(SupportState state) =>
        $"{GetVersionInfo(state.SaveData)}\nCurrent time is: {TimeStamp} UTC\n \nVendor ID: {VendorId.GetVendorId()} \n"
        + $"Firebase Installation ID: {state.FirebaseInstallationId}\n\n{state.AppSideDiagnostics.General}";

    private static string GetVersionInfo(CustomerSupportSaveData saved) =>
        $"Game Updates: \n{Lines(saved.GetAppVersionHistory())}\nOS Updates: \n{Lines(saved.GetOsVersionHistory())}";

    private static string GetAdsDiagnosticData(SupportState state) =>
        $"{GetAdHistory(state.SaveData)}\n\n{state.AppSideDiagnostics.Ads}";

    /// <summary>
    /// Only banner entries are reversed; the others keep the order in which the save data returns
    /// them.
    /// </summary>
    private static string GetAdHistory(CustomerSupportSaveData saved) =>
        History("Banner Ads:", saved.GetBannerAdHistory().Reverse())
        + History("Interstitial Ads:", saved.GetInterstitialAdHistory())
        + History("Rewarded Ads:", saved.GetRewardedAdHistory());

    private static string GetRemoteConfigDiagnosticData(SupportState state) =>
        $"===== Quillstone Remote Config Values ===== \n{GetRemoteConfigsString(QSM.Get.RemoteConfig)}"
        + $"\n\n===== App-Side Remote Config Values =====\n{state.AppSideDiagnostics.RemoteConfig}";

    private static string GetLorvexDiagnosticData(SupportState state) =>
        $"lorvex_rewards active: {QSM.Get.Sunvesta.IsEnabled()}\n\n"
        + $"{GetEarnEventHistory(state.SaveData)}\n\n{state.AppSideDiagnostics.Lorvex}";

    private static string GetEarnEventHistory(CustomerSupportSaveData saved) =>
        History("Earn Event Results:", saved.GetEarnEventResults());

    /// <summary>
    /// Each entry gets one newline here and another in Lines, which leaves a blank line after it:
    /// "a" and "b" become "a\n\nb\n\n". With no entries only the heading remains.
    /// </summary>
    private static string History(string heading, IEnumerable<string> entries) =>
        $"{heading}\n{Lines(entries.Select(entry => entry + "\n"))}";

    private static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
