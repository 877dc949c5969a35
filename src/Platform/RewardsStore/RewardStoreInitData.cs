namespace Derevezir.Platform;

/// <summary>What the rewards store is started with.</summary>
public sealed record RewardStoreInitData
{
    public required string Environment { get; init; }

    public IRewardsCallback? Callback { get; init; }

    /// <summary>A credential: never log it.</summary>
    public required string LoginJwt { get; init; }

    public string DeeplinkType { get; init; } = "";

    public string DeeplinkSection { get; init; } = "";

    public string DeeplinkElementId { get; init; } = "";

    /// <summary>The player's balance of loyalty points.</summary>
    public long AnonymousLP { get; init; }

    public bool ShouldPreload { get; init; } = true;

    public string Language { get; init; } = "en";

    public string Metadata { get; init; } = "";

    public bool ForceOnMainActivity { get; init; }

    public override string ToString() => $"{nameof(RewardStoreInitData)} for {Environment}";
}
