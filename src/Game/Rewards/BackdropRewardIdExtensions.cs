namespace Derevezir.Game;

/// <summary>Leads from an event backdrop to its entry in the reward catalogue.</summary>
public static class BackdropRewardIdExtensions
{
    /// <exception cref="NotImplementedException">
    /// The id has no entry. Every id that the game hands on has one: saves and links that name another are refused where they are read.
    /// </exception>
    public static AssetId AsAssetId(this BackdropRewardId id) =>
        Enum.IsDefined(id)
            ? new AssetId($"Backdrop{id}")
            : throw new NotImplementedException($"The backdrop reward id {id} has no unlocked reward.");

    public static UnlockedReward AsUnlockedReward(this BackdropRewardId id, UnlockMethodType unlockMethod) =>
        UnlockedReward.New(id.AsAssetId(), unlockMethod);
}
