using static Derevezir.LocalServer.LoyaltyRules;

namespace Derevezir.LocalServer;

/// <summary>An account's points and tier.</summary>
internal sealed class Membership
{
    public long Balance { get; set; }

    public long LifetimeTotal { get; set; }

    public long DailyTotal { get; set; }

    /// <summary>The day that <see cref="DailyTotal"/> is of.</summary>
    public DateOnly Day { get; set; }

    public DateOnly LastLogin { get; set; }

    public int Tier { get; set; } = 1;

    public long TierPoints { get; set; }

    public required DateTimeOffset PeriodStart { get; set; }

    /// <summary>Begins the new day, and closes the tier periods that have ended.</summary>
    public void CatchUp(DateTimeOffset now)
    {
        var today = DateOnly.FromDateTime(now.DateTime);
        if (today != Day)
        {
            (Day, DailyTotal) = (today, 0);
        }

        for (; PeriodStart + TierPeriod <= now; PeriodStart += TierPeriod)
        {
            Tier -= TierPoints < Tiers[Tier - 1].ToKeep ? 1 : 0;
            TierPoints = 0;
        }
    }

    /// <summary>Credits the event to the present <see cref="Day"/>. An unknown one earns nothing.</summary>
    public Award Earn(string eventName, bool isAnonymous)
    {
        if (eventName == DailyLogin)
        {
            if (LastLogin >= Day)
            {
                return default;
            }

            LastLogin = Day;
        }

        var award = Awards.GetValueOrDefault(eventName);
        var points = Capped(award.Points, DailyTotal, Tiers[Tier - 1].DailyCap);
        points = isAnonymous ? Capped(points, LifetimeTotal, AnonymousLifetimeCap) : points;
        Add(points, points, points, award.TierPoints);
        return award with { Points = points };
    }

    public void Absorb(Membership other, DateTimeOffset now)
    {
        CatchUp(now);
        other.CatchUp(now);
        Tier = Math.Max(Tier, other.Tier);
        LastLogin = other.LastLogin > LastLogin ? other.LastLogin : LastLogin;
        Add(other.Balance, other.LifetimeTotal, other.DailyTotal, other.TierPoints);
    }

    // The game announces a cap when points arrive on top of a total that has reached it. So a total first stops on the cap,
    // and then takes one last award: the player is told exactly once.
    private static int Capped(int points, long total, int cap) =>
        total < cap ? (int)Math.Min(points, cap - total) : total == cap ? points : 0;

    private void Add(long balance, long lifetime, long daily, long tierPoints)
    {
        Balance += balance;
        LifetimeTotal += lifetime;
        DailyTotal += daily;
        TierPoints += tierPoints;
        Tier = Math.Max(Tier, Tiers.Count(tier => TierPoints >= tier.ToReach));
    }
}
