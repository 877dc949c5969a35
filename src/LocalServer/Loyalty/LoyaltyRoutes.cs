using static Derevezir.LocalServer.LoyaltyRules;

namespace Derevezir.LocalServer;

/// <summary>Earning points, and asking where an account stands.</summary>
internal sealed class LoyaltyRoutes(Credentials credentials, TimeProvider time)
{
    public void AddTo(ServerRoutes routes)
    {
        routes.Post("/api/GameEvent/submit-bundle", SubmitBundle);
        routes.Post("/api/Sunvesta/sync", Sync);
    }

    private static object LoyaltyStatus(Membership member) => new
    {
        currentBalance = member.Balance,
        dailyTotal = member.DailyTotal,
        lifetimeTotal = member.LifetimeTotal,

        // False makes the game hide everything.
        safetyValveIsOn = true,
    };

    private static object VipStatus(Membership member) => new
    {
        tier = member.Tier,
        startTime = member.PeriodStart,
        endTime = member.PeriodStart + TierPeriod,
        retainAmount = Tiers[member.Tier - 1].ToKeep,
        tierUpAmount = member.Tier < Tiers.Count ? Tiers[member.Tier].ToReach : 0,
        hasPersonalHost = false,
        currentAmount = member.TierPoints,
    };

    private object SubmitBundle(ServerRequest request)
    {
        var account = credentials.Authenticate(request);
        var member = account.Membership;
        member.CatchUp(time.GetLocalNow());
        var awards = request.Read<Bundle>().GameEvents.ConvertAll(gameEvent =>
            member.Earn(gameEvent?.EventName ?? throw Refusal.Malformed("An event is null."), isAnonymous: account.Identity is null));
        return new
        {
            earnResult = new
            {
                loyaltyStatus = LoyaltyStatus(member),
                vipStatus = VipStatus(member),
                loyaltyAdded = awards.Sum(award => award.Points),
                vipAdded = awards.Sum(award => award.TierPoints),
            },
        };
    }

    private object Sync(ServerRequest request)
    {
        var member = credentials.Authenticate(request).Membership;
        request.ReadNothing();
        member.CatchUp(time.GetLocalNow());
        return new { loyaltyStatus = LoyaltyStatus(member), vipStatus = VipStatus(member) };
    }

    private sealed record Bundle(List<GameEvent?> GameEvents, DateTimeOffset SendTime, Guid BundleId);

    private sealed record GameEvent(string EventName, DateTimeOffset EventTimestamp);
}
