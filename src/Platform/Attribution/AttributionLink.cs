namespace Derevezir.Platform;

/// <summary>The outcome of looking for a campaign link. A deferred link was followed before the app was installed.</summary>
public sealed record AttributionLink(
    AttributionLinkStatus Status, bool IsDeferred = false, IReadOnlyDictionary<string, object?>? Values = null);

public enum AttributionLinkStatus
{
    Found,
    NotFound,
    Error,
}
