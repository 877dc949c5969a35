namespace Derevezir.Platform;

/// <summary>What the ad optimiser's core is started with.</summary>
public sealed record AdOptimizerOptions(string GameId, string GameToken, NetworkPolicy Network)
{
    public bool AllowsPersonalData { get; init; }

    public bool SendsTickEvents { get; init; }

    public bool ValidatesGameEvents { get; init; }

    public bool UsesServiceTime { get; init; }

    public bool ResolvesLanguage { get; init; }

    /// <summary>Leaves the token out, so that it cannot reach a log.</summary>
    public override string ToString() => $"{nameof(AdOptimizerOptions)} for {GameId}";
}
