namespace Derevezir.Game;

/// <summary>One card back or backdrop in the wallet, with when and how it got there.</summary>
public readonly record struct UnlockedReward(
    AssetId AssetId, DateTime TimeAcquired, QSDate DateAcquired, UnlockMethodType UnlockMethod)
{
    public static UnlockedReward New(AssetId assetId, UnlockMethodType unlockMethod) =>
        new(assetId, Clock.Now, QSDate.Today(), unlockMethod);

    public ContentType GetContentType() => App.Get.RewardsManager.GetAssetType(AssetId).UnwrapOr(ContentType.Unknown);
}
