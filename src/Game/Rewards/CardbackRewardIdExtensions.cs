namespace Derevezir.Game;

/// <summary>Leads from an event card back to its entry in the reward catalogue.</summary>
public static class CardbackRewardIdExtensions
{
    /// <exception cref="NotImplementedException">The id has no entry: only faulty content or event data carries one.</exception>
    public static AssetId AsAssetId(this CardbackRewardId id) =>
        Enum.IsDefined(id)
            ? new AssetId($"Cardback{id}")
            : throw new NotImplementedException($"No card back of the catalogue is the event reward {id}.");

    public static UnlockedReward AsUnlockedReward(this CardbackRewardId id, UnlockMethodType unlockMethod) =>
        UnlockedReward.New(id.AsAssetId(), unlockMethod);
}
