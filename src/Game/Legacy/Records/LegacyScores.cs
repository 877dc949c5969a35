/*
 * Collects old achievement progress under today's ids. Load passes the saved text to Read, which
 * has the library parse it, translates each id in AchievementIDs to its old name and asks the
 * library for that name's two numbers. The parsed scores stay inside the library, so
 * DeserializeScores must run before ReadAchievement.
 */
using Newtonsoft.Json;
using static Derevezir.Game.DerevezirSocialIds;

namespace Derevezir.Game;

/// <summary>The previous app's achievement progress, by today's achievement ids, and the player it belonged to.</summary>
public sealed record LegacyScores(Dictionary<string, LegacyScores.LegacyAchievement> Achievements, Option<string> LastUserId)
{
    public const string Filename = "scores";

    /// <summary>
    /// Runs from today's id to the old name, the direction that Read needs. An achievement added to
    /// AchievementIDs but not here is logged and looked up under its own id.
    /// </summary>
    private static readonly Dictionary<string, string> OldIds = new()
    {
        [EarlyBird] = "Early_Bird",
        [NightOwl] = "Night_Owl",
        [SlowPoke] = "Slow_Poke",
        [FlashCards] = "Flash_Cards",
        [IfAtFirstYouDontSucceed] = "If_At_First_You_Dont_Succeed",
        [PickyPlayer] = "Picky_Player",
        [SpiceItUp] = "imp_My_Backdrop",
        [FlawlessOne] = "Flawless_One",
        [FlawlessThree] = "Flawless_Three",
        [Cheater] = "Cheater",
        [OneDown499ToGo] = "One_Down_499_to_Go",
        [HighRoller] = "High_Roller",
        [LunchMoney] = "Lunch_Money",
        [HelpingHand] = "Helping_Hand",
        [Backtrack] = "Backtrack",
        [NoLifeAchievementAward] = "No_Life_Achievement_Award",
    };

    public static Option<LegacyScores> Load() => LegacyData.GetData(Filename).Map(Read);

    public static string ConvertLegacyAchievementKey(string achievementId)
    {
        if (OldIds.TryGetValue(achievementId, out var oldId))
        {
            return oldId;
        }

        Log.Error($"Unknown achievement ID: {achievementId}");
        return achievementId;
    }

    private static LegacyScores Read(string text)
    {
        Legacy.Library.DeserializeScores(text);
        // Each id in AchievementIDs gets an entry, and two with the same Value would make
        // ToDictionary throw. An empty user id becomes none.
        return new LegacyScores(
            AchievementIDs.Keys.ToDictionary(id => id.Value, id => ReadAchievement(ConvertLegacyAchievementKey(id.Value))),
            Option.Some(Legacy.GetLastUserId()).Filter(id => id.Length > 0));
    }

    private static LegacyAchievement ReadAchievement(string oldId) =>
        new(Legacy.Library.Scores_GetLastSyncedValue(oldId), Legacy.Library.Scores_GetUnsubmittedDelta(oldId));

    /// <summary>Progress from 0 to 1: what the games service had been told, and what it had not yet.</summary>
    public sealed record LegacyAchievement(float LastSyncedValue = 0, float UnsubmittedDelta = 0)
    {
        /// <summary>
        /// Worked out from the other two and so kept out of the JSON: 0.5 synced and 0.25
        /// unsubmitted give 0.75.
        /// </summary>
        [JsonIgnore]
        public float Value => LastSyncedValue + UnsubmittedDelta;
    }
}
