namespace Derevezir.Game;

/// <summary>The art of one limited-time event. Vector art is sharp at any size, so its two pictures serve every purpose.</summary>
public sealed record IndividualEventTextures(Sprite CardBackReward, Sprite BackdropReward)
{
    public Sprite EventPopupBackdrop => BackdropReward;

    public Sprite EventCardBackdrop => BackdropReward;

    public Sprite Reward(RewardType type) => type switch
    {
        RewardType.CardBack => CardBackReward,
        RewardType.Backdrop => BackdropReward,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "An event gives only card backs and backdrops."),
    };

    public Sprite Thumbnail(RewardType type) => Reward(type);

    public Sprite Preview(RewardType type) => Reward(type);
}
