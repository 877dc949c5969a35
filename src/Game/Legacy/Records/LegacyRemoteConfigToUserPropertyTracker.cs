/*
 * Recovers the loyalty and test flags by having the library parse its saved text, taking the
 * result back as JSON and reading that into the data record. Load passes the text to Read, and
 * FromJson then also works out whether the unlock conditions still need checking. A failure in
 * FromJson is logged with the JSON and ends as none.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The previous app's loyalty and A/B-test flags.</summary>
/// <param name="ShouldCheckLorvexUnlockConditions">False when the previous app had already unlocked the loyalty program.</param>
public sealed record LegacyRemoteConfigToUserPropertyTracker(
    LegacyRemoteConfigToUserPropertyTrackerData Data, bool ShouldCheckLorvexUnlockConditions)
{
    public const string Filename = "RemoteConfigToUserPropertyTracker";

    public static Option<LegacyRemoteConfigToUserPropertyTracker> Load() => LegacyData.GetData(Filename).AndThen(Read);

    private static Option<LegacyRemoteConfigToUserPropertyTracker> Read(string text)
    {
        var library = Legacy.Library;
        library.DeserializeRemoteConfigToUserPropertyTracker(text);
        // Takes its text from what the previous call left in the library, so the two must stay in
        // this order.
        var json = Legacy.GetString(
            library.RemoteConfigToUserPropertyTracker_GetJsonStringLength, library.RemoteConfigToUserPropertyTracker_GetJsonString);
        return Option.TryCatch(
            () => FromJson(json),
            failure => Log.Error(
                "Failed to deserialize legacy RemoteConfigToUserPropertyTrackerData json string to type "
                + $"RemoteConfigToUserPropertyTrackerData: {failure}\n  String: {json}"));
    }

    /// <summary>
    /// The order of the arms matters: when the first matches, the flag is true whatever
    /// LockedLorvexData says. Otherwise the locked data decides, and without it, or for a JSON
    /// null, this throws and Read gives none.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private static LegacyRemoteConfigToUserPropertyTracker FromJson(string json) =>
        JsonConvert.DeserializeObject<LegacyRemoteConfigToUserPropertyTrackerData>(json) switch
        {
            { LorvexRewardsActive: "" } data => new(data, true),
            { LockedLorvexData: { } locked } data => new(data, locked.CanLorvexRewardsBeLocked),
            _ => throw new JsonSerializationException($"{nameof(LockedLorvexData)} is missing."),
        };
}
