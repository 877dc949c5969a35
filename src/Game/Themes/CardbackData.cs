namespace Derevezir.Game;

/// <summary>One card back. Only the entry for the player's photo ever changes its pictures.</summary>
public sealed class CardbackData(string id, Sprite cardback, Sprite cardbackIcon, Option<CardbackRewardId> rewardUnlockId = default)
    : IThemeData
{
    public string Id => id;

    public Sprite Cardback { get; set; } = cardback;

    public Sprite CardbackIcon { get; set; } = cardbackIcon;

    /// <summary>The event reward that unlocks it, if any.</summary>
    public Option<CardbackRewardId> RewardUnlockId => rewardUnlockId;

    Sprite IThemeData.Icon => CardbackIcon;
}
