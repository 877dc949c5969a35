/*
 * Holds the fixed list of achievements from which AchievementsMenuView makes its widgets, in list
 * order. An Id has two uses: AchievementWidgetView asks the scores for it, and the localization
 * keys are built from it, so changing one also changes the texts that are looked up.
 */
using static Derevezir.Game.DerevezirSocialIds;

namespace Derevezir.Game;

/// <summary>The words and the medal of one achievement.</summary>
public sealed record AchievementWidgetData(string Id, string Icon)
{
    /// <summary>In the order shown, which is roughly the order in which a player meets them.</summary>
    public static IReadOnlyList<AchievementWidgetData> All { get; } =
    [
        new(OneDown499ToGo, "achievements/first-win"),
        new(HelpingHand, "achievements/helping-hand"),
        new(Backtrack, "achievements/backtrack"),
        new(PickyPlayer, "achievements/picky-player"),
        new(IfAtFirstYouDontSucceed, "achievements/second-try"),
        new(Cheater, "achievements/cheater"),
        new(FlashCards, "achievements/flash-cards"),
        new(SlowPoke, "achievements/slow-poke"),
        new(EarlyBird, "achievements/early-bird"),
        new(NightOwl, "achievements/night-owl"),
        new(SpiceItUp, "achievements/spice-it-up"),
        new(LunchMoney, "achievements/lunch-money"),
        new(HighRoller, "achievements/high-roller"),
        new(FlawlessOne, "achievements/flawless-one"),
        new(FlawlessThree, "achievements/flawless-three"),
        new(NoLifeAchievementAward, "achievements/five-hundred"),
    ];

    /// <summary>
    /// An Id of "Sample" would give "AchievementSample" here, and the same with "Goal" or "Earned"
    /// added below.
    /// </summary>
    public string TitleLocalizationKey => $"Achievement{Id}";

    public string PreDescriptionLocalizationKey => $"Achievement{Id}Goal";

    /// <summary>
    /// Replaces the goal text once the scores report the achievement as earned.
    /// </summary>
    public string PostDescriptionLocalizationKey => $"Achievement{Id}Earned";
}
