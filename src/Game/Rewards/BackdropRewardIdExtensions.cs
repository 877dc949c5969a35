namespace Derevezir.Game;

/// <summary>Leads from an event backdrop to its entry in the reward catalogue.</summary>
public static class BackdropRewardIdExtensions
{
    /// <exception cref="NotImplementedException">The id has no entry: only faulty content or event data carries one.</exception>
    public static AssetId AsAssetId(this BackdropRewardId id) =>
        Enum.IsDefined(id)
            ? new AssetId($"Backdrop{id}")
            : throw new NotImplementedException($"No backdrop of the catalogue is the event reward {id}.");

    public static UnlockedReward AsUnlockedReward(this BackdropRewardId id, UnlockMethodType unlockMethod) =>
        UnlockedReward.New(id.AsAssetId(), unlockMethod);
}
