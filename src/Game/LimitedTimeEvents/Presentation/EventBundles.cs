/*
 * Builds string keys and picks art for events and rewards from the name of the EventId, so
 * renaming an enum member changes the keys looked up. Content uses the same stem to find an
 * event's themes.
 */
namespace Derevezir.Game;

/// <summary>Finds a limited-time event's words and pictures by its id.</summary>
public static class EventBundles
{
    /// <summary>"NeonNova" for <see cref="EventId.NEON_NOVA"/>: what the event's string keys begin with.</summary>
    public static string GetNameStem(EventId eventId) =>
        string.Concat(eventId.ToString().Split('_').Select(word => word[0] + word[1..].ToLowerInvariant()));

    public static EventUIBundle GetEventUIBundle(EventId eventId)
    {
        // COSMIC gives CosmicEventTitle and CosmicEventInformation, but CosmicCompletionTitle,
        // without the word Event.
        var (stem, art) = (GetNameStem(eventId), App.Get.Content.GetEventTextures(eventId));
        return new EventUIBundle(
            $"{stem}EventTitle",
            $"{stem}EventInformation",
            $"{stem}CompletionTitle",
            $"{stem}EventCompletion",
            art.eventPopupBackdrop,
            art.eventCardBackdrop);
    }

    public static EventRewardUIBundle GetEventRewardUIBundle(EventId eventId, RewardId rewardId)
    {
        // The reward type's name becomes part of the key, as in NeonNovaCardBackRewardTitle.
        var (stem, type, art) = (GetNameStem(eventId), rewardId.GetRewardType(), App.Get.Content.GetEventTextures(eventId));
        return new EventRewardUIBundle($"{stem}{type}RewardTitle", $"{stem}{type}UnlockedBody", art.Preview(type), art.Reward(type));
    }
}
