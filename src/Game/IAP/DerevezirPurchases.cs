namespace Derevezir.Game;

/// <summary>What the game sells: freedom from ads, by subscription or, for those who once bought it, for good.</summary>
public sealed class DerevezirPurchases : IAPProvider.IPurchaseStrings
{
    public DerevezirPermaAdFreePurchase PermaAdFreePurchase { get; } = new();

    public DerevezirAdFreeSubscriptionGroup DerevezirAdFreeSubscription { get; } = new();

    public IAPProvider IAPProvider => new([PermaAdFreePurchase], [], [DerevezirAdFreeSubscription], this);

    public string GetErrorString() => LocalizationManager.GetString("Error");

    public string GetOkString() => LocalizationManager.GetString("OK");
}
