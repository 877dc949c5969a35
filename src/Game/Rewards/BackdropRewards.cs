namespace Derevezir.Game;

/// <summary>The backdrops that were first given away by events.</summary>
public static class BackdropRewards
{
    /// <summary>Saved by number. Each name, after "Backdrop", is the asset id in the reward catalogue.</summary>
    public enum BackdropRewardId
    {
        Summer,
        Cosmic = 6,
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

    public static BackdropRewardId GetBackdropRewardId(RewardId rewardId) => Enum.IsDefined(rewardId) && !rewardId.IsCardback()
        ? BackdropRewardId.Cosmic + ((int)rewardId / 2)
        : throw new ArgumentOutOfRangeException(nameof(rewardId), rewardId, null);
}
