namespace Derevezir.Game;

/// <summary>One backdrop. Only the entry for the player's photo ever changes its pictures.</summary>
public sealed class BackdropData(string id, Sprite backdrop, Sprite backdropIcon, Option<BackdropRewardId> rewardUnlockId = default)
    : IThemeData
{
    public string Id => id;

    public Sprite Backdrop { get; set; } = backdrop;

    public Sprite BackdropIcon { get; set; } = backdropIcon;

    /// <summary>The event reward that unlocks it, if any.</summary>
    public Option<BackdropRewardId> RewardUnlockId => rewardUnlockId;

    Sprite IThemeData.Icon => BackdropIcon;
}
