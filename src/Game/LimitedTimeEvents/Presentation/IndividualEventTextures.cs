/*
 * Picks one event's sprites by reward type. Reward, Thumbnail and Preview make the same two-way
 * choice, each over its own pair of sprites, and throw for another type; the two scene sprites
 * need no choice and are read as plain properties.
 */
namespace Derevezir.Game;

/// <summary>The art of one limited-time event: each reward's full picture, thumbnail and preview, and the event's two scenes.</summary>
public sealed record IndividualEventTextures(
    Sprite cardBackReward,
    Sprite cardBackThumbnail,
    Sprite cardBackPreview,
    Sprite backdropReward,
    Sprite backdropThumbnail,
    Sprite backdropPreview,
    Sprite eventPopupBackdrop,
    Sprite eventCardBackdrop)
{
    public Sprite Reward(RewardType type) => type switch
    {
        RewardType.CardBack => cardBackReward,
        RewardType.Backdrop => backdropReward,
        _ => throw UnknownType(type),
    };

    public Sprite Thumbnail(RewardType type) => type switch
    {
        RewardType.CardBack => cardBackThumbnail,
        RewardType.Backdrop => backdropThumbnail,
        _ => throw UnknownType(type),
    };

    public Sprite Preview(RewardType type) => type switch
    {
        RewardType.CardBack => cardBackPreview,
        RewardType.Backdrop => backdropPreview,
        _ => throw UnknownType(type),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that the switch arms can use it in a throw
    /// expression.
    /// </summary>
    private static NotImplementedException UnknownType(RewardType type) =>
        new($"An event gives only card backs and backdrops, not the reward type {type}.");
}
