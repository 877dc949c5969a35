namespace QS;

/// <summary>Puts together what the store library is started with.</summary>
internal sealed class RewardStoreInitDataBuilder
{
    private readonly StoreHandlers _handlers = StoreHandlers.Current;

    public RewardStoreInitDataBuilder(string loginJwt, Environments environment)
    {
        if (string.IsNullOrEmpty(loginJwt))
        {
            throw new ArgumentException("Login JWT should not be empty");
        }

        if (!Enum.IsDefined(environment))
        {
            throw new ArgumentException("Invalid environment passed to the store configuration");
        }

        InitData = new RewardStoreInitData { Environment = environment.ToString(), LoginJwt = loginJwt };
    }

    public RewardStoreInitData InitData { get; private set; }

    public RewardStoreInitDataBuilder WithLoyaltyHandler(OnLoyaltyPointsChanged handler) =>
        Do(() => _handlers.OnLoyaltyPointsChangedEvent = handler);

    public RewardStoreInitDataBuilder WithLorvexHandler(OnLorvexTierChanged handler) =>
        Do(() => _handlers.OnLorvexTierChangedEvent = handler);

    public RewardStoreInitDataBuilder WithCloseStoreHandler(OnStoreClosed handler) => Do(() => _handlers.OnStoreClosedEvent = handler);

    public RewardStoreInitDataBuilder WithStateChangeHandler(OnStateChanged handler) => Do(() => _handlers.OnStateChangedEvent = handler);

    public RewardStoreInitDataBuilder WithInternalExceptionHandler(OnExceptionCaught handler) =>
        Do(() => _handlers.OnInternalExceptionCaught = handler);

    public RewardStoreInitDataBuilder WithDeepLink(string? type, string? section, string? elementId) =>
        Set(InitData with { DeeplinkType = type ?? "", DeeplinkSection = section ?? "", DeeplinkElementId = elementId ?? "" });

    public RewardStoreInitDataBuilder WithAnonymousLP(long points) => Set(InitData with { AnonymousLP = points });

    public RewardStoreInitDataBuilder SetLoginJWT(string loginJwt) => Set(InitData with { LoginJwt = loginJwt });

    public RewardStoreInitDataBuilder SetEnvironment(string environment) => Set(InitData with { Environment = environment });

    public RewardStoreInitDataBuilder SetLanguage(string language) => Set(InitData with { Language = language });

    public RewardStoreInitDataBuilder ShouldPreload(bool preload) => Set(InitData with { ShouldPreload = preload });

    public RewardStoreInitDataBuilder ShouldForceMainActivity(bool force) => Set(InitData with { ForceOnMainActivity = force });

    /// <summary>Wires in the handlers as they are at this moment, and keeps the record that it gives.</summary>
    public RewardStoreInitData Build()
    {
        InitData = InitData with
        {
            Callback = new AndroidRewardsCallback(
                _handlers.OnLoyaltyPointsChangedEvent,
                _handlers.OnLorvexTierChangedEvent,
                _handlers.OnStoreClosedEvent,
                _handlers.OnStateChangedEvent),
        };
        return InitData;
    }

    private RewardStoreInitDataBuilder Set(RewardStoreInitData initData) => Do(() => InitData = initData);

    private RewardStoreInitDataBuilder Do(Action change)
    {
        change();
        return this;
    }
}
