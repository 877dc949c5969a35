/*
 * Records ad events, earn-event results and version changes so that a support request can carry
 * them. Interstitial and rewarded entries go straight into the save data, while banner entries and
 * earn-event results wait in buffers on State until they are flushed.
 * GetCompleteDiagnosticsDataBundle flushes both buffers and then builds the texts from State.
 * UpdateGameVersion compares the saved versions with the running ones and records those that have
 * changed.
 */
namespace QS;

// What is written down during play, in case the player turns to support later.
public static partial class CustomerSupport
{
    private const string Indent = "    ";

    public static void LogBannerAd(string eventName, AdInfo? adInfo = null) =>
        EnqueueBannerLog(AdEntry("", eventName, null, adInfo));

    public static void LogBannerAd(string eventName, string adReviewCreativeId, AdInfo adInfo) =>
        EnqueueBannerLog(AdEntry("", eventName, adReviewCreativeId, adInfo));

    public static void LogInterstitialAd(string eventName, AdInfo? adInfo = null) =>
        State.SaveData.AddPersistingInterstitialLog(AdEntry(Indent, eventName, null, adInfo));

    public static void LogInterstitialAd(string eventName, string adReviewCreativeId, AdInfo adInfo) =>
        State.SaveData.AddPersistingInterstitialLog(AdEntry(Indent, eventName, adReviewCreativeId, adInfo));

    public static void LogRewardedAd(string eventName, AdInfo? adInfo = null) =>
        State.SaveData.AddPersistingRewardedLog(AdEntry(Indent, eventName, null, adInfo));

    public static void LogRewardedAd(string eventName, string adReviewCreativeId, AdInfo adInfo) =>
        State.SaveData.AddPersistingRewardedLog(AdEntry(Indent, eventName, adReviewCreativeId, adInfo));

    public static void LogEarnEventResult(IEnumerable<string> gameEventNames, string result) =>
        EnqueueEarnEventResult($"{SupportDiagnostics.TimeStamp} UTC\nevents: {string.Join(", ", gameEventNames)}\nresult: {result}");

    public static void FlushLogs()
    {
        FlushBannerLogs();
        FlushEarnEventResults();
    }

    public static void FlushBannerLogs() => State.BannerLogs.Flush();

    public static void FlushEarnEventResults() => State.EarnEventResults.Flush();

    public static void EnqueueBannerLog(string entry) => State.BannerLogs.Enqueue(entry);

    public static void EnqueueEarnEventResult(string entry) => State.EarnEventResults.Enqueue(entry);

    public static DiagnosticsDataBundle GetCompleteDiagnosticsDataBundle()
    {
        // Has to come before Build, or entries still waiting in the two buffers would not have
        // been passed on when the texts are made.
        FlushLogs();
        return SupportDiagnostics.Build(State);
    }

    /// <summary>
    /// The system and app versions are compared separately, so an update of one adds nothing to the
    /// other's history.
    /// </summary>
    private static void UpdateGameVersion()
    {
        if (IsNewOSVersion())
        {
            UpdateOSVersion();
        }

        if (IsNewGameVersion())
        {
            UpdateAppVersion();
        }
    }

    private static bool IsNewOSVersion() => State.SaveData.GetCurrentOsVersion() != GetCleanedOSVersion();

    private static bool IsNewGameVersion() => State.SaveData.GetCurrentAppVersion() != DeviceUtil.AppVersion();

    /// <summary>
    /// Both writes belong together: without the first, IsNewOSVersion would stay true and the same
    /// version would join the history again at the next check.
    /// </summary>
    private static void UpdateOSVersion()
    {
        State.SaveData.SetCurrentOsVersion(GetCleanedOSVersion());
        State.SaveData.AddOsVersion(GetCleanedOSVersion());
    }

    private static void UpdateAppVersion()
    {
        State.SaveData.SetCurrentAppVersion(DeviceUtil.AppVersion());
        State.SaveData.AddAppVersion(DeviceUtil.AppVersion());
    }

    /// <summary>
    /// A null line stands for a detail the caller did not have, and OfType drops it, so no blank
    /// line is left. Without a creative id and ad info, an entry is just the time and the event.
    /// </summary>
    private static string AdEntry(string indent, string eventName, string? adReviewCreativeId, AdInfo? adInfo)
    {
        string?[] lines =
        [
            $"{SupportDiagnostics.TimeStamp} UTC",
            $"event: {eventName}",
            adReviewCreativeId is null ? null : $"adReviewCreativeId: {adReviewCreativeId}",
            adInfo is null ? null : GetAdInfoLogData(adInfo),
        ];
        return string.Join($"\n{indent}", lines.OfType<string>());
    }

    /// <summary>
    /// The first line has no indent of its own, since AdEntry puts its indent before it. Latency is
    /// written in seconds, and dividing by 1000f keeps the fraction: 1500 becomes 1.5 rather than
    /// 1.
    /// </summary>
    private static string GetAdInfoLogData(AdInfo ad) => string.Join(
        $"\n{Indent}",
        $"ad_format: {ad.AdFormat}",
        $"ad_unit_name: {ad.AdUnitIdentifier}",
        $"creativeId: {ad.CreativeIdentifier}",
        $"dsp_name: {ad.DspName}",
        $"network: {ad.NetworkName}",
        $"network_placement: {ad.NetworkPlacement}",
        $"placement: {ad.Placement}",
        string.Create(SupportDiagnostics.Culture, $"request_latency: {ad.LatencyMillis / 1000f}"));
}
