namespace Derevezir.Game;

/// <summary>Leads from an event backdrop to its entry in the reward catalogue.</summary>
public static class BackdropRewardIdExtensions
{
    public static AssetId AsAssetId(this BackdropRewardId id) =>
        Enum.IsDefined(id) ? new AssetId($"Backdrop{id}") : throw new ArgumentOutOfRangeException(nameof(id), id, null);

    public static UnlockedReward AsUnlockedReward(this BackdropRewardId id, UnlockMethodType unlockMethod) =>
        UnlockedReward.New(id.AsAssetId(), unlockMethod);
}
