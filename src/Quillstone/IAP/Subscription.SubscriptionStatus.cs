/*
 * Keeps a copy of a subscription receipt that can be read later without the store. From fills it
 * once, and the stored values then stay as they were at that moment. IsSubscribed and WillRenew
 * are worked out from those values and the clock at each read, and are left out of the JSON
 * because a saved answer would go stale.
 */
using Newtonsoft.Json;

namespace QS;

public abstract partial class Subscription
{
    /// <summary>A subscription as its receipt described it. Dates are local.</summary>
    public readonly record struct SubscriptionStatus
    {
        public string ProductId { get; init; }

        /// <summary>What the receipt said when it was read; <see cref="IsSubscribed"/> follows the clock.</summary>
        public bool Subscribed { get; init; }

        /// <summary>
        /// Fixed when the receipt was read, so it can still be false after ExpirationDate has
        /// passed; IsSubscribed notices that.
        /// </summary>
        public bool IsExpired { get; init; }

        public bool IsCancelled { get; init; }

        public bool IsFreeTrial { get; init; }

        /// <summary>
        /// The receipt's own flag. WillRenew does not consult it, and relies on IsCancelled
        /// instead.
        /// </summary>
        public bool IsAutoRenewing { get; init; }

        public bool IsIntroductoryPricePeriod { get; init; }

        public DateTime PurchaseDate { get; init; }

        public DateTime ExpirationDate { get; init; }

        public DateTime CancellationDate { get; init; }

        /// <summary>
        /// Counted from the moment of the receipt, and does not run down afterwards.
        /// </summary>
        public TimeSpan TimeRemaining { get; init; }

        public string? IntroductoryPrice { get; init; }

        public TimeSpan IntroductoryPricePeriod { get; init; }

        public long IntroductoryPricePeriodCycles { get; init; }

        public TimeSpan FreeTrialPeriod { get; init; }

        public TimeSpan SubscriptionPeriod { get; init; }

        /// <summary>
        /// The end is exclusive: with an expiry at 12:00:00 this is true at 11:59:59 and false from
        /// 12:00:00 on. DateTime comparison ignores the kind, so ExpirationDate must be in the same
        /// zone as Clock.Now. A default status has the earliest possible date and so reads as not
        /// subscribed.
        /// </summary>
        [JsonIgnore]
        public bool IsSubscribed => Clock.Now < ExpirationDate;

        /// <summary>
        /// A cancelled subscription that still has days left is subscribed but will not renew.
        /// </summary>
        [JsonIgnore]
        public bool WillRenew => IsSubscribed && !IsCancelled;

        /// <summary>
        /// A flag is set only where the receipt says true, so anything else becomes false.
        /// Subscribed and IsExpired can therefore both be false, and neither should be taken as the
        /// opposite of the other.
        /// </summary>
        public static SubscriptionStatus From(SubscriptionReceipt receipt) => new()
        {
            ProductId = receipt.ProductId,
            Subscribed = receipt.IsSubscribed == true,
            IsExpired = receipt.IsExpired == true,
            IsCancelled = receipt.IsCancelled == true,
            IsFreeTrial = receipt.IsFreeTrial == true,
            IsAutoRenewing = receipt.IsAutoRenewing == true,
            IsIntroductoryPricePeriod = receipt.IsIntroductoryPricePeriod == true,
            PurchaseDate = receipt.PurchaseDate,
            ExpirationDate = receipt.ExpirationDate,
            CancellationDate = receipt.CancellationDate,
            TimeRemaining = receipt.TimeRemaining,
            IntroductoryPrice = receipt.IntroductoryPrice,
            IntroductoryPricePeriod = receipt.IntroductoryPricePeriod,
            IntroductoryPricePeriodCycles = receipt.IntroductoryPricePeriodCycles,
            FreeTrialPeriod = receipt.FreeTrialPeriod,
            SubscriptionPeriod = receipt.SubscriptionPeriod,
        };

        /// <summary>
        /// The first group prints stored values and the second computed ones. Subscribed True
        /// beside IsSubscribed False means that the subscription ran out after its receipt was
        /// read.
        /// </summary>
        public string DebugString() => string.Join(
            " \n",
            "--- Private ---",
            $"Product ID: {ProductId}",
            $"Subscribed: {Subscribed}",
            $"IsExpired: {IsExpired}",
            $"IsCancelled: {IsCancelled}",
            $"IsFreeTrial: {IsFreeTrial}",
            $"IsAutoRenewing: {IsAutoRenewing}",
            $"IsIntroductoryPricePeriod: {IsIntroductoryPricePeriod}",
            $"PurchaseDate: {PurchaseDate}",
            $"ExpirationDate: {ExpirationDate}",
            $"CancellationDate: {CancellationDate}",
            $"TimeRemaining: {TimeRemaining}",
            $"IntroductoryPrice: {IntroductoryPrice}",
            $"IntroductoryPricePeriod: {IntroductoryPricePeriod}",
            $"IntroductoryPricePeriodCycles: {IntroductoryPricePeriodCycles}",
            $"FreeTrialPeriod: {FreeTrialPeriod}",
            $"SubscriptionPeriod: {SubscriptionPeriod}",
            "--- Public ---",
            $"IsSubscribed: {IsSubscribed}",
            $"WillRenew: {WillRenew}");
    }
}
