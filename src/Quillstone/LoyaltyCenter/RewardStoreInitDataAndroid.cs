using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>
/// What the store library on Android is started with. Its public fields, in their order here, are the arguments of the
/// library's own record.
/// </summary>
internal sealed class RewardStoreInitDataAndroid
{
    private const string Withheld = "(withheld)";

    public string environment;
    public IRewardsCallback? callback;

    /// <summary>A credential: never log it.</summary>
    public string loginJwt;

    public string deeplinkType = "";
    public string deeplinkSection = "";
    public string deeplinkElementId = "";
    public long anonymousLP;
    public bool shouldPreload = true;
    public string language = "en";
    public string metadata = "";
    public bool forceOnMainActivity;

    public RewardStoreInitDataAndroid(string loginJwt, string environment)
    {
        (this.loginJwt, this.environment) = (loginJwt, environment);
        EngineLog.Info($"{nameof(RewardStoreInitDataAndroid)}: the init data was initialised");
    }

    /// <summary>The record in the form that the library takes, with a console line for each argument but the token's value.</summary>
    public RewardStoreInitData ToJavaObject()
    {
        var arguments = Arguments();
        foreach (var (index, (name, value)) in arguments.Index())
        {
            EngineLog.Info($"Argument for android #{index + 1}. Name: {name}, Value: {value}");
        }

        EngineLog.Info($"About to pass in init data with length: {arguments.Length}");
        return new RewardStoreInitData
        {
            Environment = environment,
            Callback = callback,
            LoginJwt = loginJwt,
            DeeplinkType = deeplinkType,
            DeeplinkSection = deeplinkSection,
            DeeplinkElementId = deeplinkElementId,
            AnonymousLP = anonymousLP,
            ShouldPreload = shouldPreload,
            Language = language,
            Metadata = metadata,
            ForceOnMainActivity = forceOnMainActivity,
        };
    }

    // Spelled out rather than read by reflection, which the native build cannot order by declaration.
    private (string Name, object? Value)[] Arguments() =>
    [
        (nameof(environment), environment),
        (nameof(callback), callback),
        (nameof(loginJwt), Withheld),
        (nameof(deeplinkType), deeplinkType),
        (nameof(deeplinkSection), deeplinkSection),
        (nameof(deeplinkElementId), deeplinkElementId),
        (nameof(anonymousLP), anonymousLP),
        (nameof(shouldPreload), shouldPreload),
        (nameof(language), language),
        (nameof(metadata), metadata),
        (nameof(forceOnMainActivity), forceOnMainActivity),
    ];

    public override string ToString() => $"{nameof(RewardStoreInitDataAndroid)} for {environment}";
}
