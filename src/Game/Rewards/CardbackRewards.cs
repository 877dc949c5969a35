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

    public static CardbackRewardId GetCardbackRewardId(RewardId rewardId) => Enum.IsDefined(rewardId) && rewardId.IsCardback()
        ? CardbackRewardId.Cosmic + ((int)rewardId / 2)
        : throw new ArgumentOutOfRangeException(nameof(rewardId), rewardId, null);
}
