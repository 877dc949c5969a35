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

    /// <summary>Whether the player had earned it in the previous app.</summary>
    public static bool IsBackdropUnlocked(BackdropRewardId backdropRewardId)
    {
        var old = App.Get.SaveData.Legacy.Events.UnwrapOr(new LegacyEvents());
        return backdropRewardId switch
        {
            BackdropRewardId.Summer => old.MetSummerSale2022AppEventConditions,
            _ when Enum.IsDefined(backdropRewardId) => old.IsRewardUnlocked(EventRewardOf(backdropRewardId)),
            _ => throw new ArgumentOutOfRangeException(nameof(backdropRewardId), backdropRewardId, null),
        };
    }

    /// <summary>
    /// The event reward that gives a backdrop from <see cref="BackdropRewardId.Cosmic"/> on: the rewards alternate card back and
    /// backdrop, in the order of these names. <see cref="GetBackdropRewardId"/> is its inverse.
    /// </summary>
    public static RewardId EventRewardOf(BackdropRewardId backdropRewardId) =>
        RewardId.COSMIC_BACKDROP + (2 * (backdropRewardId - BackdropRewardId.Cosmic));

    public static BackdropRewardId GetBackdropRewardId(RewardId rewardId) => Enum.IsDefined(rewardId) && !rewardId.IsCardback()
        ? BackdropRewardId.Cosmic + ((int)rewardId / 2)
        : throw new ArgumentOutOfRangeException(nameof(rewardId), rewardId, null);
}
