/*
 * Copies another app's saved events into this model, entry by entry. MigrateFromLegacy clears and
 * refills the history and then the progress map, and FromLegacy converts the progress of one
 * event.
 */
using Derevezir.Game;

namespace LimitedTimeEvents;

// Taking over the previous app's event progress.
public sealed partial class LimitedTimeEventsPlayerModel
{
    /// <summary>Replaces history and progress with the previous app's. Without its events file, nothing changes.</summary>
    public void MigrateFromLegacy(Option<LegacyEvents> maybeLegacyEvents)
    {
        if (maybeLegacyEvents.UnwrapOrDefault()?.LegacyEventsJson is not { } old)
        {
            return;
        }

        UnlockedRewardHistory.Clear();
        foreach (var entry in old.UnlockedRewardHistory ?? [])
        {
            // All three ids must be defined here, or the entry is logged and left out while the
            // loop goes on. Entries are added as they come, without the duplicate check of
            // TryAddRewardToHistory.
            if (Enum.IsDefined(entry.EventId) && Enum.IsDefined(entry.EventRewardId) && Enum.IsDefined(entry.UnlockMethodId))
            {
                UnlockedRewardHistory.Add(new UnlockedRewardHistoryEntry(entry.EventId, entry.EventRewardId, entry.UnlockMethodId));
            }
            else
            {
                Log.Error($"LegacyData: skipped {entry}");
            }
        }

        PlayerEventProgressMap.Clear();
        foreach (var (eventId, progress) in old.PlayerEventProgressMap ?? [])
        {
            // A null progress becomes an empty one: the event is in the map but does not count as
            // started.
            PlayerEventProgressMap[eventId] = progress is null ? new PlayerEventProgress() : FromLegacy(progress);
        }
    }

    /// <summary>
    /// Makes new counters, so later wins do not alter the legacy object. A missing reward map gives
    /// an empty one.
    /// </summary>
    private static PlayerEventProgress FromLegacy(LegacyEvents.LegacyPlayerEventProgress old) => new()
    {
        PlayerRewardProgressMap = (old.PlayerRewardProgressMap ?? []).ToDictionary(
            reward => reward.Key,
            reward => new PlayerRewardProgress { Count = reward.Value.Count, UnlockMethodId = reward.Value.UnlockMethodId }),
        LastViewedInfoPopupDate = EventDates.Parse(old.LastViewedInfoPopupDateInDays),
        EventEligibleTimestamp = EventDates.Parse(old.EventEligibleTimestampInSeconds),
        EventStartDate = EventDates.Parse(old.EventStartDateInDays),
    };
}
