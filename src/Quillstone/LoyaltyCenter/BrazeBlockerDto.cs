/*
 * Carries the texts, links, images and layout number of one blocker as plain values that are set
 * only at creation. Each text starts as an empty string, so a field that was not filled in reads
 * as empty rather than null.
 */
using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>One in-app message blocker that the store library knows of for the account.</summary>
internal sealed record BrazeBlockerDto
{
    public string Id { get; init; } = "";

    public string PartnerApplicationId { get; init; } = "";

    public string BrazeId { get; init; } = "";

    public string LinkUrl { get; init; } = "";

    public string LinkText { get; init; } = "";

    public string BackgroundCdnUrl { get; init; } = "";

    public string BgPortrait { get; init; } = "";

    public string BgLandscape { get; init; } = "";

    public string BrazeImage { get; init; } = "";

    public string BrazeVideo { get; init; } = "";

    public string ColorTitle { get; init; } = "";

    public string ColorText { get; init; } = "";

    /// <summary>
    /// Stays 0 when it is not set, so a 0 given on purpose looks the same as no value.
    /// </summary>
    public int LayoutId { get; init; }

    public string BlockerText { get; init; } = "";

    public string BlockerTitle { get; init; } = "";
}
