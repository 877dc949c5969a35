/*
 * Both routes authenticate the session, bring the account's Membership up to the present, and
 * answer with its loyalty and VIP state. SubmitBundle also credits each event through
 * Membership.Earn. Even a sync can change the account, since catching up may reset the daily total
 * or close tier periods.
 */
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

    // A safety valve that is off makes the game hide everything.
    private static LoyaltyState LoyaltyStatus(Membership member) =>
        new(member.Balance, member.DailyTotal, member.LifetimeTotal, SafetyValveIsOn: true);

    /// <summary>
    /// Tiers count from 1 but the list from 0, so index Tier - 1 is the member's own tier and index
    /// Tier the next. Tier 2 gives 100 to keep and 600 to move up; the top tier has no next, and
    /// gives 0.
    /// </summary>
    private static VipState VipStatus(Membership member) => new(
        member.Tier,
        member.PeriodStart,
        member.PeriodStart + TierPeriod,
        Tiers[member.Tier - 1].ToKeep,
        member.Tier < Tiers.Count ? Tiers[member.Tier].ToReach : 0,
        HasPersonalHost: false,
        member.TierPoints);

    private object SubmitBundle(ServerRequest request)
    {
        var account = credentials.Authenticate(request);
        var member = account.Membership;
        // Must come before earning, which credits the current Day and applies its cap. Days turn
        // at local midnight.
        member.CatchUp(time.GetLocalNow());
        // Events are credited in order, so early ones can use up the day's cap. The serializer
        // does not enforce nullability inside lists, hence the check here.
        var awards = request.Read<Bundle>().GameEvents.ConvertAll(gameEvent =>
            member.Earn(gameEvent?.EventName ?? throw Refusal.Malformed("An event is null."), isAnonymous: account.Identity is null));
        // The sums are of what was credited, not of the listed awards: at a daily total of 4,900
        // in tier 1, a completed game adds 100 points instead of 250, but all 10 tier points.
        return new Earning(new(
            LoyaltyStatus(member), VipStatus(member), awards.Sum(award => award.Points), awards.Sum(award => award.TierPoints)));
    }

    private object Sync(ServerRequest request)
    {
        var member = credentials.Authenticate(request).Membership;
        request.ReadNothing();
        member.CatchUp(time.GetLocalNow());
        return new Standing(LoyaltyStatus(member), VipStatus(member));
    }

    internal sealed record Bundle(List<GameEvent?> GameEvents, DateTimeOffset SendTime, Guid BundleId);

    internal sealed record GameEvent(string EventName, DateTimeOffset EventTimestamp);

    internal sealed record LoyaltyState(long CurrentBalance, long DailyTotal, long LifetimeTotal, bool SafetyValveIsOn);

    internal sealed record VipState(
        int Tier, DateTimeOffset StartTime, DateTimeOffset EndTime, int RetainAmount, int TierUpAmount, bool HasPersonalHost, long CurrentAmount);

    internal sealed record Standing(LoyaltyState LoyaltyStatus, VipState VipStatus);

    internal sealed record EarnResult(LoyaltyState LoyaltyStatus, VipState VipStatus, int LoyaltyAdded, int VipAdded);

    internal sealed record Earning(EarnResult EarnResult);
}
