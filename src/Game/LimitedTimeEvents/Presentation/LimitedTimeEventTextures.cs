namespace Derevezir.Game;

/// <summary>The art of every limited-time event, in the order of their ids, and the chest that stands for a reward still to come.</summary>
public sealed class LimitedTimeEventTextures(IReadOnlyList<IndividualEventTextures> eventTextures, Sprite treasureChest)
{
    private readonly IReadOnlyList<IndividualEventTextures> _eventTextures = eventTextures;

    public Sprite treasureChest { get; } = treasureChest;

    public IndividualEventTextures GetIndividualEventTextures(EventId eventId) => _eventTextures[(int)eventId];

    public Sprite RewardSprite(EventId eventId, RewardType type) => GetIndividualEventTextures(eventId).Reward(type);

    public Sprite RewardThumbnailSprite(EventId eventId, RewardType type) => GetIndividualEventTextures(eventId).Thumbnail(type);

    public Sprite RewardPreviewSprite(EventId eventId, RewardType type) => GetIndividualEventTextures(eventId).Preview(type);

    public Sprite PopupBackgroundSprite(EventId eventId) => GetIndividualEventTextures(eventId).eventPopupBackdrop;

    public Sprite CardBackgroundSprite(EventId eventId) => GetIndividualEventTextures(eventId).eventCardBackdrop;
}
