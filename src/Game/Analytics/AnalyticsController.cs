using System.Globalization;

namespace Derevezir.Game;

/// <summary>Follows the live event, the wallet and the loyalty lock, and writes each change to its user property.</summary>
public sealed class AnalyticsController(LiveEventEventsRegistry liveEvents, IMetricsController metrics, PlayerWallet wallet)
    : IAnalyticsController
{
    public void Init()
    {
        InitializeLorvexFeatureLockedUserProperty();
        InitListeners();
        SetQSAnalyticCallbacks();
    }

    /// <summary>Writes the properties that <see cref="Init"/> begins with, without listening for changes.</summary>
    public void InitStartupValues() => InitializeLorvexFeatureLockedUserProperty();

    public void SetCurrentEventUserPropertyToNone() => Set(UserPropertyKeys.CurrentEvent, "");

    private static void Set(UserPropertyKey key, string value) => QSM.Get.Analytics.SetUserProperty(key, value);

    private static void SetQSAnalyticCallbacks() => QSM.Get.GameServer.SetAnalyticParamsGetter(App.Get.GetLorvexAnalyticsMetrics);

    private static void SetLorvexLocked(bool isLocked) => Set(UserPropertyKeys.LorvexFeatureLocked, isLocked ? "true" : "false");

    private void InitializeLorvexFeatureLockedUserProperty()
    {
        if (QSM.Get.Sunvesta.IsEnabled())
        {
            SetLorvexLocked(!metrics.IsLorvexUnlocked());
        }
    }

    private void InitListeners()
    {
        liveEvents.OnLiveEventStarted += eventId => Set(UserPropertyKeys.CurrentEvent, eventId);
        liveEvents.OnLiveEventEnded += OnLiveEventEnded;
        liveEvents.OnLiveEventProgress += SetEventProgress;
        metrics.OnLorvexUnlock += () => SetLorvexLocked(false);
        wallet.OnSilverCoinAmountChanged += coins => Set(UserPropertyKeys.CoinBalance, coins.ToString(CultureInfo.InvariantCulture));
    }

    // The events report how much is done from 0 to 100, and the property holds it as a fraction.
    private static void SetEventProgress(float percentDone) =>
        Set(UserPropertyKeys.EventProgressPercent, (percentDone / 100).ToString(CultureInfo.InvariantCulture));

    private void OnLiveEventEnded(Option<LiveEventCompleteInfo> completion)
    {
        completion.IfSome(info =>
            Events.EventComplete(info.EventId, info.DaysLeft, info.EventStartDate.ToString(), info.UserStartDate.ToString()));
        SetCurrentEventUserPropertyToNone();
    }
}
