namespace Derevezir.Platform;

/// <summary>The outcome of a header-bidding request: a response for the mediation service, or the reason for having none.</summary>
public sealed record Bid(string? Response, AdError? Error = null);
