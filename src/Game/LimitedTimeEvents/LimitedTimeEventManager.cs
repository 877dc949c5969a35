/*
 * Holds the schedule of limited-time events and joins it to the player's saved progress. Init
 * fills _events from the cached remote value and must come first, since until then lookups by id
 * find nothing. Find serves requests about a named event, whatever its dates, while
 * GetCurrentEvent decides which one is running. Progress and history live in the model that
 * saveData owns; the reward waiting to be announced and the forced event are kept in memory here.
 */
using Derevezir.Game;

namespace LimitedTimeEvents;

/// <summary>Knows which limited-time event is running, starts it for the player and grants its rewards.</summary>
/// <remarks>It keeps the events' own history only. Whoever asks for a reward also unlocks it in the wallet.</remarks>
public sealed partial class LimitedTimeEventManager(ISaveData saveData)
{
    /// <summary>
    /// Kept in the order of the remote list, which matters: both Find and GetCurrentEvent take the
    /// first match.
    /// </summary>
    private List<Event> _events = [];
    /// <summary>
    /// Set by OnRequestUnlock and OnGameWon, read by EventPopup.Init and cleared by
    /// AcknowledgeUnlockedReward. It holds one id, so a second grant replaces one not yet
    /// acknowledged.
    /// </summary>
    private Option<RewardId> _unlockedRewardId;
    private Option<EventId> _forcedEventId;

    /// <summary>
    /// Asked of saveData at each use and not kept in a field, so this class does not hold on to a
    /// model that has since been replaced.
    /// </summary>
    private LimitedTimeEventsPlayerModel PlayerEventData => saveData.ReadPlayerEventData;

    /// <summary>Reads the schedule, which then holds until the next launch.</summary>
    public void Init()
    {
        // An ill-formed value leaves the list empty, and then no event runs.
        _events = LoadJson().Is(out var json) ? json.GetEvents() : [];
        foreach (var met in _events.Where(each => PlayerEventData.GetProgress(each.EventId).IsSome()))
        {
            // Progress saved under an earlier schedule may lack a reward that the event lists now,
            // and OnGameWon cannot count towards a reward without a counter. ToList settles the
            // answer before the model that the query reads is changed below.
            var missing = met.Rewards
                .Where(reward => PlayerEventData.MaybeGetPlayerRewardProgress(met.EventId, reward.RewardId).IsNone())
                .ToList();
            Log.Info("LimitedTimeEventManager: The following rewards were missing from the player's event progress for "
                + $"{met.EventId}: {string.Join(", ", missing.Select(reward => reward.RewardId))}");
            PlayerEventData.AddRewardsToEventProgress(met.EventId, missing);
        }
    }

    public Option<EventId> GetCurrentlyRunningEventId() => GetCurrentEvent().Map(current => current.EventId);

    public bool HasPlayerStartedEvent(EventId eventId) => PlayerEventData.HasStartedEvent(eventId);

    /// <summary>Does not save.</summary>
    public void StartEvent(EventId eventId)
    {
        if (!Find(eventId).Is(out var started))
        {
            Log.Warning("EventId not found in StartEvent(), LimitedTimeEventManager");
            return;
        }

        // The date alone, without the time of day.
        PlayerEventData.SetEventStartDate(eventId, Clock.Now.Date);
        PlayerEventData.AddRewardsToEventProgress(eventId, started.Rewards);
    }

    /// <summary>
    /// The update changes nothing: callers have already altered the live model, and this call is
    /// there to have saveData store it.
    /// </summary>
    public void SavePlayerEventData() => saveData.UpdatePlayerEventData(static _ => { });

    /// <summary>Of any scheduled event, whatever its dates.</summary>
    public Option<EventSnapshot> GetEventSnapshot(EventId eventId) => Find(eventId).Map(SnapshotOf);

    /// <summary>Of the running event, once the player has started it.</summary>
    public Option<EventSnapshot> GetCurrentEventSnapshot() =>
        GetCurrentEvent().Filter(current => HasPlayerStartedEvent(current.EventId)).Map(SnapshotOf);

    /// <summary>Grants a reward of any scheduled event, running or not, and keeps it for the event popup to announce.</summary>
    public bool OnRequestUnlock(EventId eventId, RewardId rewardId)
    {
        // Refuses an event that is not scheduled, and a reward that the event does not list,
        // before anything is changed.
        if (!Find(eventId).AndThen(found => found.GetReward(rewardId)).Is(out var reward))
        {
            return false;
        }

        AwardReward(eventId, rewardId, reward.UnlockMethod.Value);
        _unlockedRewardId = rewardId;
        return true;
    }

    public void UnlockAllRewards()
    {
        foreach (var each in _events)
        {
            // Goes through AwardReward directly, so _unlockedRewardId stays as it was and the
            // popup announces none of these.
            foreach (var reward in each.Rewards.Where(reward => !PlayerEventData.HasUnlockedReward(reward.RewardId)))
            {
                AwardReward(each.EventId, reward.RewardId, reward.UnlockMethod.Value);
            }
        }

        SavePlayerEventData();
    }

    /// <summary>
    /// Does not check that the event lists rewardId. OnRequestUnlock looks that up first, and
    /// UnlockAllRewards takes its ids from the event itself.
    /// </summary>
    public void AwardReward(EventId eventId, RewardId rewardId, int requiredWins)
    {
        if (!Find(eventId).Is(out var found))
        {
            Log.Warning($"LTEManager::AwardReward called with eventId {eventId} that does not exist in the events list.");
            return;
        }

        saveData.UpdatePlayerEventData(player =>
        {
            // Comes first because the player may never have started this event, and so may have no
            // progress for it. Both changes go into one update.
            player.AddRewardsToEventProgress(eventId, found.Rewards);
            player.AwardReward(eventId, rewardId, requiredWins);
        });
    }

    /// <summary>The reward granted last, until it is acknowledged or the game is closed.</summary>
    public Option<RewardId> GetUnlockedRewardId() => _unlockedRewardId;

    public void AcknowledgeUnlockedReward() => _unlockedRewardId = Option.None;

    public IReadOnlyList<UnlockedRewardHistoryEntry> GetUnlockedRewards() => PlayerEventData.UnlockedRewardHistory;

    public List<RewardUi> GetUnlockedCardBackRewards() => RewardUi.GetRewardUisFromPlayerData(GetUnlockedRewards(), RewardType.CardBack);

    public List<RewardUi> GetUnlockedBackdropRewards() => RewardUi.GetRewardUisFromPlayerData(GetUnlockedRewards(), RewardType.Backdrop);

    /// <summary>Counts a win towards the running event's next reward. The game does not call it: rewards come by link only.</summary>
    public void OnGameWon()
    {
        // Stops when no event is running, when the player has not started it, or when no reward is
        // left to earn.
        if (!GetCurrentEventSnapshot().Is(out var snapshot) || !snapshot.GetCurrentEventReward().Is(out var reward))
        {
            return;
        }

        var current = snapshot.GetEvent();
        if (!PlayerEventData.MaybeGetPlayerRewardProgress(current.EventId, reward.RewardId).Is(out var counter))
        {
            return;
        }

        counter.CountWin();
        // With a goal of 10, the win that takes the counter from 9 to 10 grants the reward. A
        // counter already past a goal that the schedule has since lowered grants it at the next
        // win.
        if (counter.Count >= reward.UnlockMethod.Value)
        {
            PlayerEventData.TryAddRewardToHistory(current.EventId, reward.RewardId, UnlockMethodId.CUMULATIVE_WINS);
            _unlockedRewardId = reward.RewardId;
            EventRewardEarned(current, reward.RewardId);
        }

        // The snapshot reads the live model, so this must follow the addition to the history to
        // see the last reward as unlocked. Later wins return at the first check, so completion is
        // not reported again for them.
        if (snapshot.IsEventComplete())
        {
            EventComplete(current);
        }

        SavePlayerEventData();
    }

    public void BuyReward(RewardId rewardId) => PlayerEventData.BuyReward(rewardId);

    /// <summary>
    /// Does nothing when there is no such event or the player has no progress for it. The forced id
    /// is taken as it stands, without the checks of GetCurrentEvent.
    /// </summary>
    public void UpdateLastViewedInfoPopupDate(bool usingForcedEvent) =>
        (usingForcedEvent ? GetForcedEventId() : GetCurrentlyRunningEventId())
            .AndThen(PlayerEventData.GetProgress)
            .IfSome(progress => progress.SetLastViewedInfoPopupDate(Clock.Now.Date));

    /// <summary>For developers: makes a scheduled event the running one until the game is closed.</summary>
    public void SetForcedEventId(EventId eventId) => _forcedEventId = Find(eventId).Map(found => found.EventId);

    public void ClearForcedEventId() => _forcedEventId = Option.None;

    public Option<EventId> GetForcedEventId() => _forcedEventId;

    /// <summary>
    /// Well formed is not the same as filled: a value with version 1, an id and an empty event list
    /// succeeds and schedules nothing.
    /// </summary>
    internal static Result<LimitedTimeEventsJson, LimitedTimeEventsLoadError> LoadJson() =>
        App.Get.RemoteConfigClient.LimitedTimeEvents.GetCached() is var json && json.IsWellFormed()
            ? json
            : LimitedTimeEventsLoadError.IllFormedJson;

    private Option<Event> Find(EventId eventId) => _events.FirstSafe(each => each.EventId == eventId);

    private EventSnapshot SnapshotOf(Event limitedTimeEvent) => EventSnapshot.New(limitedTimeEvent, PlayerEventData);

    /// <summary>
    /// Checks in order of precedence: the new player's first days rule out even a forced event, and
    /// a forced event goes before the dates.
    /// </summary>
    private Option<Event> GetCurrentEvent()
    {
        if (App.Get.NewUserRetention.IsFirstFiveDaysOfDailyPrize())
        {
            return Option.None;
        }

        if (_forcedEventId.AndThen(Find).Is(out var forced))
        {
            return forced;
        }

        var running = _events.FirstSafe(each => each.WithinDate(Clock.Now.Date));
        // Asking which event runs thus has a side effect: it creates the event's progress if there
        // is none and notes the first moment it was open to the player. A forced event returns
        // earlier and notes nothing.
        running.IfSome(found => PlayerEventData.GetOrAddProgress(found.EventId).SetEventEligibleTimestampIfNotSet(Clock.Now));
        return running;
    }
}
