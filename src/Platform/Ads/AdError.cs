namespace Derevezir.Platform;

/// <summary>Why an ad could not be loaded, bid for or shown.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => FormattableString.Invariant($"Error {Code}: {Message}");
}
