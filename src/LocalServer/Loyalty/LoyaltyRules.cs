namespace Derevezir.LocalServer;

/// <summary>What playing earns, and what the tiers take. The caps must agree with the game's remote configuration.</summary>
internal static class LoyaltyRules
{
    public const string DailyLogin = "EARN_METHOD_DAILY_LOGIN";
    public const int AnonymousLifetimeCap = 1_000_000_000;

    public static readonly TimeSpan TierPeriod = TimeSpan.FromDays(90);

    public static readonly IReadOnlyDictionary<string, Award> Awards = new Dictionary<string, Award>
    {
        ["EARN_METHOD_COMPLETE_GAME"] = new(Points: 250, TierPoints: 10),
        [DailyLogin] = new(Points: 100, TierPoints: 5),
    };

    /// <summary>Tier 1 first.</summary>
    public static readonly IReadOnlyList<Tier> Tiers =
    [
        new(ToReach: 0, ToKeep: 0, DailyCap: 5_000),
        new(ToReach: 200, ToKeep: 100, DailyCap: 5_000),
        new(ToReach: 600, ToKeep: 300, DailyCap: 6_000),
        new(ToReach: 1_500, ToKeep: 750, DailyCap: 7_000),
        new(ToReach: 3_000, ToKeep: 1_500, DailyCap: 8_000),
    ];

    /// <summary>Loyalty points, which are spent, and tier points, which are not.</summary>
    public readonly record struct Award(int Points, int TierPoints);

    /// <summary>The tier points that a period must bring to reach the tier and to keep it, and the loyalty points of a day.</summary>
    public sealed record Tier(int ToReach, int ToKeep, int DailyCap);
}
