namespace Derevezir.Game;

/// <summary>The card backs that were first given away by events.</summary>
public static class CardbackRewards
{
    /// <summary>Saved by number. Each name, after "Cardback", is the asset id in the reward catalogue.</summary>
    public enum CardbackRewardId
    {
        Beach,
        Fountain,
        Manta,
        Spring,
        Turtle,
        Whale,
        Cosmic,
        Weather,
        Magic,
        Winter,
        Arctic,
        Soaring,
        Fortune,
        Showers,
        Flowers,
        Solstice,
        MoonlightMemories,
        NeonNova,
        LostLegacy,
    }

    /// <summary>Whether the player had earned it in the previous app.</summary>
    public static bool IsCardbackUnlocked(CardbackRewardId cardbackRewardId)
    {
        var old = App.Get.SaveData.Legacy.Events.UnwrapOr(new LegacyEvents());
        return cardbackRewardId switch
        {
            CardbackRewardId.Beach => old.MetJune2022InAppEventConditions,
            CardbackRewardId.Fountain => old.MetCustomerSurveyInAppEventConditions,
            CardbackRewardId.Manta => old.MetAugust2022InAppEventConditions,
            CardbackRewardId.Spring => old.MetSpringInAppEventConditions,
            CardbackRewardId.Turtle => old.MetJuly2022InAppEventConditions,
            CardbackRewardId.Whale => old.MetSummerSale2022AppEventConditions,
            _ when Enum.IsDefined(cardbackRewardId) => old.IsRewardUnlocked(EventRewardOf(cardbackRewardId)),
            _ => throw new ArgumentOutOfRangeException(nameof(cardbackRewardId), cardbackRewardId, null),
        };
    }

    /// <summary>
    /// The event reward that gives a card back from <see cref="CardbackRewardId.Cosmic"/> on: the rewards alternate card back and
    /// backdrop, in the order of these names. <see cref="GetCardbackRewardId"/> is its inverse.
    /// </summary>
    public static RewardId EventRewardOf(CardbackRewardId cardbackRewardId) =>
        RewardId.COSMIC_CARDBACK + (2 * (cardbackRewardId - CardbackRewardId.Cosmic));

    public static CardbackRewardId GetCardbackRewardId(RewardId rewardId) => Enum.IsDefined(rewardId) && rewardId.IsCardback()
        ? CardbackRewardId.Cosmic + ((int)rewardId / 2)
        : throw new ArgumentOutOfRangeException(nameof(rewardId), rewardId, null);
}
