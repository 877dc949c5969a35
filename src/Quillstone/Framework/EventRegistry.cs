/*
 * Carries app-wide notices from the framework to any subscriber. Each event has an internal raise
 * method that calls the handlers synchronously, on the raiser's thread, and does nothing when
 * there are none. Nothing is replayed, so a late subscriber misses what was raised before;
 * InitEvents is the place for moments that must not be missed. ServiceSetup.PreLoad makes the one
 * instance early in its work, because many of the services made after it take it as an argument.
 */
namespace QS;

/// <summary>The app-wide events, reached as <see cref="QSM.On"/>. Anyone subscribes; only the framework raises.</summary>
public sealed class EventRegistry
{
    /// <summary>None after logging out.</summary>
    public event Action<Option<UserAccount>>? UserAccountChanged;

    public event Action<bool>? ConnectionStatusChanged;

    public event Action? RemoteConfigActivated;

    public event Action<string>? AbTestVariantLoaded;

    public event Action<Option<Subscription.SubscriptionStatus>>? AdFreeSubscriptionStatusSet;

    public event Action? AdFreeStatusUpdated;

    public event Action<Option<SunvestaStatus>>? SunvestaStatusChanged;

    public event Action<ConversionData>? ConversionDataReceived;

    public event Action<Option<string>>? AppsFlyerDeepLinkActivated;

    /// <summary>The game rectangle or the rem may have changed: time to lay out again.</summary>
    public event Action? GameRectChanged;

    /// <summary>
    /// Raised by QSM.OnQuit before it waits for SaveWriter, so a save that a handler hands to the
    /// writer still falls within that wait.
    /// </summary>
    public event Action? ApplicationQuit;

    public event Action? ApplicationResumed;

    /// <summary>
    /// Raised before QSM records the time of backgrounding and waits for SaveWriter, so handlers
    /// can still change saved data here.
    /// </summary>
    public event Action? ApplicationPaused;

    public event Action<Score>? ScoreLoaded;

    public event Action? GameCenterAuthenticationChanged;

    /// <summary>
    /// Hooked straight to the device's LowMemory event, without a hop through ThreadingService, so
    /// handlers run on whichever thread the device uses.
    /// </summary>
    public event Action? LowMemory;

    public LoyaltyCenter LoyaltyCenter { get; } = new();

    internal void RaiseUserAccountChanged(Option<UserAccount> account) => UserAccountChanged?.Invoke(account);

    internal void RaiseConnectionStatusChanged(bool isConnected) => ConnectionStatusChanged?.Invoke(isConnected);

    internal void RaiseRemoteConfigActivated() => RemoteConfigActivated?.Invoke();

    internal void RaiseAbTestVariantLoaded(string testVariant) => AbTestVariantLoaded?.Invoke(testVariant);

    internal void RaiseAdFreeSubscriptionStatusSet(Option<Subscription.SubscriptionStatus> status) =>
        AdFreeSubscriptionStatusSet?.Invoke(status);

    internal void RaiseAdFreeStatusUpdated() => AdFreeStatusUpdated?.Invoke();

    internal void RaiseSunvestaStatusChanged(Option<SunvestaStatus> status) => SunvestaStatusChanged?.Invoke(status);

    internal void RaiseConversionDataReceived(ConversionData data) => ConversionDataReceived?.Invoke(data);

    internal void RaiseAppsFlyerDeepLinkActivated(Option<string> value) => AppsFlyerDeepLinkActivated?.Invoke(value);

    internal void RaiseGameRectChanged() => GameRectChanged?.Invoke();

    internal void RaiseApplicationQuit() => ApplicationQuit?.Invoke();

    internal void RaiseApplicationResumed() => ApplicationResumed?.Invoke();

    internal void RaiseApplicationPaused() => ApplicationPaused?.Invoke();

    internal void RaiseScoreLoaded(Score score) => ScoreLoaded?.Invoke(score);

    internal void RaiseGameCenterAuthenticationChanged() => GameCenterAuthenticationChanged?.Invoke();

    internal void RaiseLowMemory() => LowMemory?.Invoke();
}
