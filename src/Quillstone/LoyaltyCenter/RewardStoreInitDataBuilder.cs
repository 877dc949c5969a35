/*
 * Collects start settings through chained calls and turns them into the library's record. Settings
 * go into this builder's InitData, but handlers go into the StoreHandlers shared by the whole
 * launch. Build joins the two by wrapping the current handlers in a callback and converting
 * InitData.
 */
using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>Puts together what the store library is started with.</summary>
internal sealed class RewardStoreInitDataBuilder
{
    /// <summary>
    /// Shared with other builders: a handler set through one stays in force for the next until it
    /// is replaced.
    /// </summary>
    private readonly StoreHandlers _handlers = StoreHandlers.Current;

    public RewardStoreInitDataBuilder(string loginJwt, Environments environment)
    {
        if (string.IsNullOrEmpty(loginJwt))
        {
            throw new ArgumentException("Login JWT should not be empty");
        }

        // An enum variable can hold a number that has no member, such as (Environments)7, whose
        // ToString would give "7" instead of a name.
        if (!Enum.IsDefined(environment))
        {
            throw new ArgumentException("Invalid environment passed to the store configuration");
        }

        InitData = new RewardStoreInitDataAndroid(loginJwt, environment.ToString());
    }

    /// <summary>
    /// Changed in place by the setters and kept after Build, so a reused builder starts again with
    /// its earlier settings.
    /// </summary>
    public RewardStoreInitDataAndroid InitData { get; }

    public RewardStoreInitDataBuilder WithLoyaltyHandler(OnLoyaltyPointsChanged handler) =>
        Do(() => _handlers.OnLoyaltyPointsChangedEvent = handler);

    public RewardStoreInitDataBuilder WithLorvexHandler(OnLorvexTierChanged handler) =>
        Do(() => _handlers.OnLorvexTierChangedEvent = handler);

    public RewardStoreInitDataBuilder WithCloseStoreHandler(OnStoreClosed handler) => Do(() => _handlers.OnStoreClosedEvent = handler);

    public RewardStoreInitDataBuilder WithStateChangeHandler(OnStateChanged handler) => Do(() => _handlers.OnStateChangedEvent = handler);

    public RewardStoreInitDataBuilder WithInternalExceptionHandler(OnExceptionCaught handler) =>
        Do(() => _handlers.OnInternalExceptionCaught = handler);

    /// <summary>
    /// Replaces all three parts together: a null part becomes empty text and does not keep its
    /// earlier value.
    /// </summary>
    public RewardStoreInitDataBuilder WithDeepLink(string? type, string? section, string? elementId) => Do(() =>
        (InitData.deeplinkType, InitData.deeplinkSection, InitData.deeplinkElementId) = (type ?? "", section ?? "", elementId ?? ""));

    public RewardStoreInitDataBuilder WithAnonymousLP(long points) => Do(() => InitData.anonymousLP = points);

    public RewardStoreInitDataBuilder SetLoginJWT(string loginJwt) => Do(() => InitData.loginJwt = loginJwt);

    public RewardStoreInitDataBuilder SetEnvironment(string environment) => Do(() => InitData.environment = environment);

    public RewardStoreInitDataBuilder SetLanguage(string language) => Do(() => InitData.language = language);

    public RewardStoreInitDataBuilder ShouldPreload(bool preload) => Do(() => InitData.shouldPreload = preload);

    public RewardStoreInitDataBuilder ShouldForceMainActivity(bool force) => Do(() => InitData.forceOnMainActivity = force);

    /// <summary>Wires in a new callback with the handlers as they are at this moment, and gives the record as the library takes it.</summary>
    public object Build()
    {
        // The callback copies the delegates, so a handler that is set after this point is first
        // used by the next Build.
        InitData.callback = new AndroidRewardsCallback(
            _handlers.OnLoyaltyPointsChangedEvent,
            _handlers.OnLorvexTierChangedEvent,
            _handlers.OnStoreClosedEvent,
            _handlers.OnStateChangedEvent);
        // Gives a new record filled from the fields, so later setter calls do not alter one
        // already handed out. The callback must be in place first, because it is copied too.
        return InitData.ToJavaObject();
    }

    /// <summary>
    /// Runs the change at once, not at Build, and returns this same builder so that calls can be
    /// chained.
    /// </summary>
    private RewardStoreInitDataBuilder Do(Action change)
    {
        change();
        return this;
    }
}
