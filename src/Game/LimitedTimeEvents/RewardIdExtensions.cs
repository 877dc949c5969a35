/*
 * Tells a reward's type by the parity of its id, and by that chooses the catalogue to look it up
 * in.
 */
using Derevezir.Game;

namespace LegacyLimitedTimeEvents;

/// <summary>Leads from a limited-time event's reward to its entry in the reward catalogue.</summary>
public static class RewardIdExtensions
{
    /// <summary>
    /// Id 4 is a card back and id 5 a backdrop, so a new RewardId must keep to this numbering.
    /// </summary>
    public static bool IsCardback(this RewardId id) => (int)id % 2 == 0;

    public static RewardType GetRewardType(this RewardId id) => id.IsCardback() ? RewardType.CardBack : RewardType.Backdrop;

    public static UnlockedReward AsUnlockedReward(this RewardId id, UnlockMethodId unlockMethodId) => id.IsCardback()
        ? CardbackRewards.GetCardbackRewardId(id).AsUnlockedReward((UnlockMethodType)unlockMethodId)
        : BackdropRewards.GetBackdropRewardId(id).AsUnlockedReward((UnlockMethodType)unlockMethodId);
}
