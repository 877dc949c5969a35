namespace Derevezir.Game;

/// <summary>Leads from an event card back to its entry in the reward catalogue.</summary>
public static class CardbackRewardIdExtensions
{
    /// <exception cref="NotImplementedException">
    /// The id has no entry. Every id that the game hands on has one: saves and links that name another are refused where they are read.
    /// </exception>
    public static AssetId AsAssetId(this CardbackRewardId id) =>
        Enum.IsDefined(id)
            ? new AssetId($"Cardback{id}")
            : throw new NotImplementedException($"The card back reward id {id} has no unlocked reward.");

    public static UnlockedReward AsUnlockedReward(this CardbackRewardId id, UnlockMethodType unlockMethod) =>
        UnlockedReward.New(id.AsAssetId(), unlockMethod);
}
