namespace Derevezir.Platform;

/// <summary>What the ad service knows about one ad.</summary>
public sealed record AdInfo
{
    public string AdFormat { get; init; } = "";

    public string AdUnitIdentifier { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public string DspName { get; init; } = "";

    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";

    public long LatencyMillis { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>Empty when the service did not say how the ad was found.</summary>
    public string WaterfallName { get; init; } = "";

    public long WaterfallLatencyMillis { get; init; }
}
