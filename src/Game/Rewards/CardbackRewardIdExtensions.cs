namespace Derevezir.Game;

/// <summary>Leads from an event card back to its entry in the reward catalogue.</summary>
public static class CardbackRewardIdExtensions
{
    public static AssetId AsAssetId(this CardbackRewardId id) =>
        Enum.IsDefined(id) ? new AssetId($"Cardback{id}") : throw new ArgumentOutOfRangeException(nameof(id), id, null);

    public static UnlockedReward AsUnlockedReward(this CardbackRewardId id, UnlockMethodType unlockMethod) =>
        UnlockedReward.New(id.AsAssetId(), unlockMethod);
}
