/*
 * Builds the record that shows a reward out of nothing but its id. The full map and the lookup of
 * a saved id both go through Of, which derives event and type from the id, and then New, which
 * takes the pictures from the loaded content.
 */
using Derevezir.Game;

namespace LimitedTimeEvents;

/// <summary>A reward of a limited-time event as the themes see it.</summary>
public readonly record struct RewardUi(RewardId id, Sprite thumbnail, Sprite texture, RewardType type, string typeId)
{
    public static RewardUi New(EventId eventId, RewardId rewardId, RewardType type, string typeId)
    {
        var art = App.Get.Content.GetEventTextures(eventId);
        return new RewardUi(rewardId, art.Thumbnail(type), art.Reward(type), type, typeId);
    }

    public static Dictionary<RewardId, RewardUi> GetRewardMap() => Enum.GetValues<RewardId>().ToDictionary(id => id, Of);

    /// <summary>None for a number that names no reward, as a save may hold.</summary>
    public static Option<RewardUi> GetRewardUiFromRewardId(RewardId rewardId) => Option.Some(rewardId).Filter(Enum.IsDefined).Map(Of);

    /// <summary>
    /// Ids that name no reward drop out before the types are compared. A reward unlocked in two
    /// ways comes out twice, as duplicates are kept.
    /// </summary>
    public static List<RewardUi> GetRewardUisFromPlayerData(IEnumerable<UnlockedRewardHistoryEntry> history, RewardType rewardType) =>
        [.. history.FilterMap(entry => GetRewardUiFromRewardId(entry.RewardId)).Where(reward => reward.type == rewardType)];

    public string GetRewardTypeString() => type switch
    {
        RewardType.CardBack => "CARD_BACK",
        RewardType.Backdrop => "BACKDROP",
        _ => throw new NotImplementedException($"An event gives only card backs and backdrops, not the reward type {type}."),
    };

    private static RewardUi Of(RewardId id)
    {
        var (eventId, type) = (Reward.AssociatedEvent(id), id.GetRewardType());
        // The enum name becomes part of the id, as in "EventCardBack" plus the stem, so renaming a
        // RewardType member changes it.
        return New(eventId, id, type, $"Event{type}{EventBundles.GetNameStem(eventId)}");
    }
}
