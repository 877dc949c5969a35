/*
 * Holds the framework's events outside the ad code, one typed method for each. Each method fills a
 * new EventBuilder and sends it straight away, so calls do not depend on one another and need no
 * set order. Parameters are added in the order written, and the first value for a key wins,
 * because the builder logs and skips repeats. Null strings are skipped too, while empty ones are
 * sent.
 */
namespace QS.Generated;

/// <summary>The framework's analytics events. Dashboards match on these names, misspellings included.</summary>
public static partial class Events
{
    public static void IDFAPermissionOSDialogShow() => new EventBuilder("IDFAPermissionOSDialogShow").Send();

    public static void DebugMenuShow() => new EventBuilder("debugMenuShow").Send();

    /// <summary>
    /// The key brazeDataBundle is not sent: P unpacks the bundle, so {"a": "1"} becomes a parameter
    /// a. An empty bundle adds nothing, and null cannot be enumerated.
    /// </summary>
    public static void BrazeMessageShown(string checkpoint, IReadOnlyDictionary<string, string> brazeDataBundle) =>
        new EventBuilder("brazeMessageShown").P("checkpoint", checkpoint).P("brazeDataBundle", brazeDataBundle).Send();

    /// <summary>
    /// The bundle goes last, so an entry named type or linkDestination is logged and dropped in
    /// favour of the explicit argument.
    /// </summary>
    public static void BrazeMessageAction(
        string checkpoint, string type, string linkDestination, IReadOnlyDictionary<string, string> brazeDataBundle) =>
        new EventBuilder("brazeMessageAction")
            .P("checkpoint", checkpoint)
            .P("type", type)
            .P("linkDestination", linkDestination)
            .P("brazeDataBundle", brazeDataBundle)
            .Send();

    public static void BrazeMessageDismissed(string checkpoint, IReadOnlyDictionary<string, string> brazeDataBundle) =>
        new EventBuilder("brazeMessageDismissed").P("checkpoint", checkpoint).P("brazeDataBundle", brazeDataBundle).Send();

    public static void LoadingScreenShow(int realtimeSinceStartup) =>
        new EventBuilder("loadingScreenShow").P("realtimeSinceStartup", realtimeSinceStartup).Send();

    /// <summary>
    /// Uses the same key as LoadingScreenShow, so the difference is the time on screen: shown at 3
    /// and dismissed at 8 gives 5.
    /// </summary>
    public static void LoadingScreenDismiss(int realtimeSinceStartup) =>
        new EventBuilder("loadingScreenDismiss").P("realtimeSinceStartup", realtimeSinceStartup).Send();

    /// <summary>
    /// The parameter waitedMaxTime is text and not a bool, so its wording is up to the caller and
    /// must stay consistent.
    /// </summary>
    public static void InitStepComplete(
        string stepName, int stepNumber, int durationMs, string waitedMaxTime, int realtimeSinceStartup) =>
        new EventBuilder("initStepComplete")
            .P("step_name", stepName)
            .P("step_number", stepNumber)
            .P("duration_ms", durationMs)
            .P("waited_max_time", waitedMaxTime)
            .P("realtimeSinceStartup", realtimeSinceStartup)
            .Send();

    /// <summary>
    /// Shares duration_ms with InitStepComplete, so filter by event name before summing, or the
    /// total is added to its own steps.
    /// </summary>
    public static void InitComplete(int durationMs, int realtimeSinceStartup) =>
        new EventBuilder("initComplete").P("duration_ms", durationMs).P("realtimeSinceStartup", realtimeSinceStartup).Send();

    /// <summary>
    /// The last key lacks the s found in the first two; correcting it would start a new parameter.
    /// </summary>
    public static void SubscriptionEnded(
        string subscriptionPurchaseId, string subscriptionGroupId, string subcriptionPurchaseDate) =>
        new EventBuilder("subscriptionEnded")
            .P("subscriptionPurchaseId", subscriptionPurchaseId)
            .P("subscriptionGroupId", subscriptionGroupId)
            .P("subcriptionPurchaseDate", subcriptionPurchaseDate)
            .Send();

    public static void LorvexSignInAbandon(string signInStartedFrom) =>
        new EventBuilder("lorvexSignInAbandon").P("signInStartedFrom", signInStartedFrom).Send();

    /// <summary>
    /// The origin is keyed signedInFrom here but signInStartedFrom in LorvexSignInAbandon, so
    /// comparing the two outcomes needs both keys.
    /// </summary>
    public static void LorvexSignInComplete(string signedInFrom, int totalGamesPlayed, int gamesWithLorvex) =>
        new EventBuilder("lorvexSignInComplete")
            .P("signedInFrom", signedInFrom)
            .P("totalGamesPlayed", totalGamesPlayed)
            .P("gamesWithLorvex", gamesWithLorvex)
            .Send();

    /// <summary>
    /// With no particular reward, pass an empty rewardId: null would log an error and omit the key.
    /// </summary>
    public static void LorvexRewardStoreOpen(
        string openedFrom, int loyaltyBalance, int totalGamesPlayed, int gamesWithLorvex, bool openedWithPreload,
        string rewardId) =>
        new EventBuilder("lorvexRewardStoreOpen")
            .P("openedFrom", openedFrom)
            .P("loyaltyBalance", loyaltyBalance)
            .P("totalGamesPlayed", totalGamesPlayed)
            .P("gamesWithLorvex", gamesWithLorvex)
            .P("openedWithPreload", openedWithPreload)
            .P("rewardId", rewardId)
            .Send();

    public static void LorvexRewardStoreClose(string returnedTo, int loyaltyBalance, string reason) =>
        new EventBuilder("lorvexRewardStoreClose")
            .P("returnedTo", returnedTo)
            .P("loyaltyBalance", loyaltyBalance)
            .P("reason", reason)
            .Send();

    /// <summary>
    /// Sends isFatal as a number, unlike the bool flags elsewhere in this class.
    /// </summary>
    public static void LorvexRewardStoreError(string returnedTo, string description, int isFatal) =>
        new EventBuilder("lorvexRewardStoreError")
            .P("returnedTo", returnedTo)
            .P("description", description)
            .P("isFatal", isFatal)
            .Send();

    /// <summary>
    /// Both timestamps are text, whereas PushNotificationScheduled sends a number.
    /// </summary>
    public static void CloudDataLoaded(string cloudDataTimestamp, string localDataTimestamp) =>
        new EventBuilder("cloudDataLoaded")
            .P("cloudDataTimestamp", cloudDataTimestamp)
            .P("localDataTimestamp", localDataTimestamp)
            .Send();

    /// <summary>
    /// The average and the counts arrive ready-made; nothing is accumulated here.
    /// </summary>
    public static void DeviceMemoryLow(
        float secondsSinceLast, bool isInBackground, float lowMemoryEventsPerSessionEMA, int sessionLowMemoryCount) =>
        new EventBuilder("deviceMemoryLow")
            .P("secondsSinceLast", secondsSinceLast)
            .P("isInBackground", isInBackground)
            .P("lowMemoryEventsPerSessionEMA", lowMemoryEventsPerSessionEMA)
            .P("sessionLowMemoryCount", sessionLowMemoryCount)
            .Send();

    public static void PushNotificationsEnabled(string from) =>
        new EventBuilder("pushNotificationsEnabled").P("from", from).Send();

    /// <summary>
    /// The id is also sent by the opened and seen events, which allows one notification to be
    /// followed through all three.
    /// </summary>
    public static void PushNotificationScheduled(string id, long scheduledTimestamp) =>
        new EventBuilder("pushNotificationScheduled").P("id", id).P("scheduledTimestamp", scheduledTimestamp).Send();

    public static void PushNotificationOpenedApp(string id) => new EventBuilder("pushNotificationOpenedApp").P("id", id).Send();

    public static void PushNotificationSeen(string id) => new EventBuilder("pushNotificationSeen").P("id", id).Send();

    public static void SettingsPushNotificationEnableTapped() =>
        new EventBuilder("settingsPushNotificationEnableTapped").Send();

    public static void SettingsPushNotificationLinkTapped() => new EventBuilder("settingsPushNotificationLinkTapped").Send();
}
