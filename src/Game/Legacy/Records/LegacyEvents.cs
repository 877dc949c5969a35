/*
 * Collects event conditions and unlocked rewards from two places: flags in the platform's
 * preferences and the JSON file named by Filename. Load builds the record, and ReadProgress passes
 * the file's text through the library object and deserializes it into the nested records.
 * IsRewardUnlocked consults both the history in that JSON and the UnlockedRewards set, so its
 * callers need not know which of them a snapshot carries.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>What the player earned in the previous app's in-app events and limited-time events.</summary>
public sealed class LegacyEvents
{
    public const string Filename = "PlayerEventData";

    /// <summary>The rewards that the previous app knew, numbered as <see cref="RewardId"/>.</summary>
    public enum EventRewardId
    {
        /// <summary>
        /// Numbers run from 0 here to 13 at FortuneBackdrop and are cast from RewardId, so an
        /// insertion or a new order would match the wrong rewards.
        /// </summary>
        CosmicCardback,
        CosmicBackdrop,
        WeatherCardback,
        WeatherBackdrop,
        MagicCardback,
        MagicBackdrop,
        WinterCardback,
        WinterBackdrop,
        ArcticCardback,
        ArcticBackdrop,
        SoaringCardback,
        SoaringBackdrop,
        FortuneCardback,
        FortuneBackdrop,
    }

    public bool MetSpringInAppEventConditions { get; init; }
    public bool MetJune2022InAppEventConditions { get; init; }
    public bool MetJuly2022InAppEventConditions { get; init; }
    public bool MetAugust2022InAppEventConditions { get; init; }
    public bool MetSummerSale2022AppEventConditions { get; init; }
    public bool MetCustomerSurveyInAppEventConditions { get; init; }

    /// <summary>Set only in older snapshots.</summary>
    public HashSet<EventRewardId>? UnlockedRewards { get; init; }

    public LegacyEventsJsonRepresentation? LegacyEventsJson { get; init; }

    /// <summary>
    /// The property names double as preference keys, so renaming a property changes the key that is
    /// looked up. MetSummerSale2022AppEventConditions lacks the "In" of its neighbours, and so does
    /// its key.
    /// </summary>
    public static Option<LegacyEvents> Load() => new LegacyEvents
    {
        MetSpringInAppEventConditions = LoadFlag(nameof(MetSpringInAppEventConditions)),
        MetJune2022InAppEventConditions = LoadFlag(nameof(MetJune2022InAppEventConditions)),
        MetJuly2022InAppEventConditions = LoadFlag(nameof(MetJuly2022InAppEventConditions)),
        MetAugust2022InAppEventConditions = LoadFlag(nameof(MetAugust2022InAppEventConditions)),
        MetSummerSale2022AppEventConditions = LoadFlag(nameof(MetSummerSale2022AppEventConditions)),
        MetCustomerSurveyInAppEventConditions = LoadFlag(nameof(MetCustomerSurveyInAppEventConditions)),
        LegacyEventsJson = LegacyData.GetData(Filename).Is(out var text) ? ReadProgress(text) : null,
    };

    /// <summary>
    /// The cast accepts any number, so IsDefined does the filtering: 13 gives FortuneBackdrop, 14
    /// gives None.
    /// </summary>
    public static Option<EventRewardId> ConvertRewardIdToEventRewardId(RewardId rewardId) =>
        Option.Some((EventRewardId)rewardId).Filter(Enum.IsDefined);

    /// <summary>
    /// A null history or set counts as no unlock. A reward numbered 14 or more can be found only in
    /// the history.
    /// </summary>
    public bool IsRewardUnlocked(RewardId rewardId) =>
        LegacyEventsJson?.UnlockedRewardHistory?.Exists(entry => entry.EventRewardId == rewardId) is true
        || (ConvertRewardIdToEventRewardId(rewardId).Is(out var oldId) && UnlockedRewards?.Contains(oldId) is true);

    /// <summary>
    /// A missing key gives false. "true" and "1" give true, while "abc" gives false and queues an
    /// error in the library, which LegacyData.FlushLog later moves to the log.
    /// </summary>
    private static bool LoadFlag(string key) =>
        QSM.Get.Platform.Preferences.Get(key) is { } text && Legacy.Library.Persistent_DeserializeBool(text);

    /// <summary>
    /// Json.NET fills the records by reflection, which draws both warnings; these attributes only
    /// silence them and keep no members from being trimmed.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private static LegacyEventsJsonRepresentation? ReadProgress(string text)
    {
        var library = Legacy.Library;
        library.DeserializeEvents(text);
        var json = Legacy.GetString(library.Events_GetJsonStringLength, library.Events_GetJsonString);
        // Caught here because an exception that left Load would make LoadOrSkip drop the whole
        // record, with the flags already read.
        try
        {
            return JsonConvert.DeserializeObject<LegacyEventsJsonRepresentation>(json);
        }
        catch (JsonException exception)
        {
            Log.Error($"Failed to deserialize legacy events json string to type LegacyEventJson: {exception}\n  String: {json}");
            return null;
        }
    }

    /// <summary>The limited-time events' file.</summary>
    public sealed record LegacyEventsJsonRepresentation(
        List<LegacyUnlockedRewardHistoryEntry>? UnlockedRewardHistory,
        Dictionary<EventId, LegacyPlayerEventProgress?>? PlayerEventProgressMap);

    /// <summary>One unlock.</summary>
    public readonly record struct LegacyUnlockedRewardHistoryEntry(
        EventId EventId, RewardId EventRewardId, UnlockMethodId UnlockMethodId);

    /// <summary>The progress in one event. Whatever their names say, the three texts are dates.</summary>
    public sealed record LegacyPlayerEventProgress(
        Dictionary<RewardId, LegacyPlayerRewardProgress>? PlayerRewardProgressMap,
        string? LastViewedInfoPopupDateInDays,
        string? EventEligibleTimestampInSeconds,
        string? EventStartDateInDays);

    /// <summary>The wins counted towards one reward.</summary>
    public readonly record struct LegacyPlayerRewardProgress(int Count, UnlockMethodId UnlockMethodId);
}
