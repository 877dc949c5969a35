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
            _ when Enum.IsDefined(backdropRewardId) =>
                old.IsRewardUnlocked(RewardId.COSMIC_BACKDROP + (2 * (backdropRewardId - BackdropRewardId.Cosmic))),
            _ => throw new ArgumentOutOfRangeException(nameof(backdropRewardId), backdropRewardId, null),
        };
    }

    public static BackdropRewardId GetBackdropRewardId(RewardId rewardId) => Enum.IsDefined(rewardId) && !rewardId.IsCardback()
        ? BackdropRewardId.Cosmic + ((int)rewardId / 2)
        : throw new ArgumentOutOfRangeException(nameof(rewardId), rewardId, null);
}
