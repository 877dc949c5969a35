namespace Derevezir.Platform;

/// <summary>What a receipt says of a subscription. Dates are local, and a flag is null where the store cannot tell.</summary>
public sealed record SubscriptionReceipt(string ProductId, DateTime PurchaseDate, DateTime ExpirationDate, TimeSpan SubscriptionPeriod)
{
    public bool? IsSubscribed { get; init; }

    public bool? IsExpired { get; init; }

    public bool? IsCancelled { get; init; }

    public bool? IsFreeTrial { get; init; }

    public bool? IsAutoRenewing { get; init; }

    public bool? IsIntroductoryPricePeriod { get; init; }

    public DateTime CancellationDate { get; init; }

    public TimeSpan TimeRemaining { get; init; }

    public string? IntroductoryPrice { get; init; }

    public TimeSpan IntroductoryPricePeriod { get; init; }

    public long IntroductoryPricePeriodCycles { get; init; }

    public TimeSpan FreeTrialPeriod { get; init; }
}
