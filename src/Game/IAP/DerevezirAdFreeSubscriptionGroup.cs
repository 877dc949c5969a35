/*
 * Groups four subscription lengths and passes their status on to the ads. A status refresh runs
 * UpdateSubscriptionStatus, which logs what the store reported and hands one active status, or
 * none, to the ads object reached through QSM. The support string is worked out separately, from
 * product ids.
 */
namespace Derevezir.Game;

/// <summary>The subscriptions that turn ads off. The ads follow them only at a refresh: at launch, and after a purchase.</summary>
public sealed class DerevezirAdFreeSubscriptionGroup : SubscriptionGroup
{
    public DerevezirAdFreeSubscriptionGroup()
        : this(new(), new(), new(), new())
    {
    }

    /// <summary>
    /// Takes the instances as parameters so that the base class and the four properties share the
    /// same objects.
    /// </summary>
    private DerevezirAdFreeSubscriptionGroup(
        OneWeekAdFreeSubscription oneWeek,
        OneMonthAdFreeSubscription oneMonth,
        ThreeMonthAdFreeSubscription threeMonth,
        OneYearAdFreeSubscription oneYear)
        : base(oneWeek, oneMonth, threeMonth, oneYear) =>
        (OneWeek, OneMonth, ThreeMonth, OneYear) = (oneWeek, oneMonth, threeMonth, oneYear);

    public Subscription OneWeek { get; }

    public Subscription OneMonth { get; }

    public Subscription ThreeMonth { get; }

    public Subscription OneYear { get; }

    /// <summary>The running subscription's product id, for customer support.</summary>
    public string GetSubscriptionTypeString() =>
        GetProductIds().Find(IsSubscribed) ?? (IsSubscribedAny() ? "User subscribed, but product id not found." : "none");

    protected override void UpdateSubscriptionStatus()
    {
        var statuses = GetSubscriptionStatuses();
        Log.Info($"Derevezir Ad Free Sub: Num Subs:{statuses.Count}");
        foreach (var (member, status) in statuses)
        {
            Log.Info(status.Is(out var known) ? known.DebugString() : $"Product ID: {member.GetProductID()} has no receipt/status.");
        }

        // Flatten drops members without a status, and FirstSafe yields the first subscribed one or
        // none, so a refresh after expiry also reaches the ads.
        QSM.Get.Ads.SetAdFreeSubscriptionActive(statuses.Values.Flatten().FirstSafe(status => status.IsSubscribed));
    }
}
