/*
 * Ties the game's own names for achievements and leaderboards to the ids used by the platform's
 * service. One helper builds both static tables, filling the iOS id and leaving the Android one
 * empty. The instance methods hand these tables to the social framework, along with the choice of
 * service and the localized texts of the Game Center popup. The constants are also the keys under
 * which the save data keeps achievements, scores and times.
 */
using static QS.SocialsController;

namespace Derevezir.Game;

/// <summary>The game's achievements and leaderboards, and what the platforms' services call them.</summary>
public sealed class DerevezirSocialIds : ISocialIDProvider
{
    /// <summary>
    /// The value follows the identifier through nameof, so renaming a constant also changes its key
    /// in the save data. What was saved under the old name is then no longer found: an earned
    /// achievement would read as not earned.
    /// </summary>
    public const string EarlyBird = nameof(EarlyBird);
    public const string SlowPoke = nameof(SlowPoke);
    public const string FlashCards = nameof(FlashCards);
    public const string PickyPlayer = nameof(PickyPlayer);
    public const string FlawlessThree = nameof(FlawlessThree);
    public const string NightOwl = nameof(NightOwl);
    public const string IfAtFirstYouDontSucceed = nameof(IfAtFirstYouDontSucceed);
    public const string SpiceItUp = nameof(SpiceItUp);
    public const string FlawlessOne = nameof(FlawlessOne);
    public const string Cheater = nameof(Cheater);
    public const string OneDown499ToGo = nameof(OneDown499ToGo);
    public const string HighRoller = nameof(HighRoller);
    public const string LunchMoney = nameof(LunchMoney);
    public const string HelpingHand = nameof(HelpingHand);
    public const string Backtrack = nameof(Backtrack);
    public const string NoLifeAchievementAward = nameof(NoLifeAchievementAward);

    /// <summary>
    /// VegasCumulative and StandardCumulative hold scores and the other four hold times.
    /// AchievementsScoresController asserts on this split, so a new board needs its constant, a row
    /// in LeaderboardIDs and a place in the matching assertion.
    /// </summary>
    public const string VegasCumulative = nameof(VegasCumulative);
    public const string DrawThreeBestTimes2 = nameof(DrawThreeBestTimes2);
    public const string StandardCumulative = nameof(StandardCumulative);
    public const string VegasDrawOneBestTimes2 = nameof(VegasDrawOneBestTimes2);
    public const string DrawOneBestTimes2 = nameof(DrawOneBestTimes2);
    public const string VegasDrawThreeBestTimes2 = nameof(VegasDrawThreeBestTimes2);

    /// <summary>
    /// The service's ids cannot be worked out from the constants: SpiceItUp, for one, is
    /// grp.imp_My_Backdrop. Each pair has to be written out.
    /// </summary>
    public static IReadOnlyDictionary<UniversalId, PlatformIds> AchievementIDs { get; } = IosOnly(
        (EarlyBird, "grp.Early_Bird"),
        (SlowPoke, "grp.Slow_Poke"),
        (FlashCards, "grp.Flash_Cards"),
        (PickyPlayer, "grp.Picky_Player"),
        (FlawlessThree, "grp.Flawless_Three"),
        (NightOwl, "grp.Night_Owl"),
        (IfAtFirstYouDontSucceed, "grp.If_At_First_You_Dont_Succeed"),
        (SpiceItUp, "grp.imp_My_Backdrop"),
        (FlawlessOne, "grp.Flawless_One"),
        (Cheater, "grp.Cheater"),
        (OneDown499ToGo, "grp.One_Down_499_to_Go"),
        (HighRoller, "grp.High_Roller"),
        (LunchMoney, "grp.Lunch_Money"),
        (HelpingHand, "grp.Helping_Hand"),
        (Backtrack, "grp.Backtrack"),
        (NoLifeAchievementAward, "grp.No_Life_Achievement_Award"));

    /// <summary>
    /// Here too the spelling differs from the constant, as in DrawOneBestTimes2 and
    /// grp.transfer_drawOneBestTimes2.
    /// </summary>
    public static IReadOnlyDictionary<UniversalId, PlatformIds> LeaderboardIDs { get; } = IosOnly(
        (VegasCumulative, "grp.vegasCumulative"),
        (DrawThreeBestTimes2, "grp.transfer_drawThreeBestTimes2"),
        (StandardCumulative, "grp.standardCumulative"),
        (VegasDrawOneBestTimes2, "grp.transfer_vegasDrawOneBestTimes2"),
        (DrawOneBestTimes2, "grp.transfer_drawOneBestTimes2"),
        (VegasDrawThreeBestTimes2, "grp.transfer_vegasDrawThreeBestTimes2"));

    /// <summary>The leaderboard's id on Android, where none has one so far.</summary>
    public static Option<string> GetLeaderboardId(UniversalId key) =>
        LeaderboardIDs.TryGetValue(key, out var ids) ? ids.Android : Option.None;

    public bool UseGameCenter() => true;

    /// <summary>
    /// Agrees with the tables, which hold no Android id. Turning this on would need those ids
    /// first.
    /// </summary>
    public bool UseGooglePlayGames() => false;

    public IReadOnlyDictionary<UniversalId, PlatformIds> GetAchievementIDs() => AchievementIDs;

    public IReadOnlyDictionary<UniversalId, PlatformIds> GetLeaderboardIDs() => LeaderboardIDs;

    /// <summary>
    /// This text and the ones below are looked up on each call and not kept, so they are what
    /// LocalizationManager gives at that moment.
    /// </summary>
    public string GetGameCenterPopupTitleString() => LocalizationManager.GetString("GameCenterNotConnected");

    public string GetGameCenterPopupScoresString() => LocalizationManager.GetString("GameCenterAlertScores");

    public string GetGameCenterPopupAchievementsString() => LocalizationManager.GetString("GameCenterAlertAchievements");

    public string GetGameCenterPopupButtonString() => LocalizationManager.GetString("OK");

    /// <summary>
    /// Keeps the entries in the order listed. Callers look ids up with newly made keys, so the
    /// tables rely on two UniversalIds with the same text being equal. An id listed twice would
    /// then throw while the static tables are built, which makes the whole class unusable.
    /// </summary>
    private static OrderedDictionary<UniversalId, PlatformIds> IosOnly(params (string Id, string IosId)[] ids) =>
        new(ids.Select(entry => KeyValuePair.Create(new UniversalId(entry.Id), new PlatformIds(entry.IosId, Option.None))));
}
