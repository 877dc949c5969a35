/*
 * Puts the saved model straight into states that would take days of play to reach, using the same
 * Update as the rest of the controller.
 */
using static Derevezir.Game.NewUserRetentionDataModel;

namespace Derevezir.Game;

// Short cuts for the developer.
public sealed partial class NewUserRetentionController
{
    public void DEBUG_ForceJoinExperiment(RetentionVariant variant)
    {
        Update(data => data.Begin(QSDate.Today(), variant, isExistingUser: false));
        App.Get.NotificationExperiment?.ScheduleNotifications();
    }

    /// <summary>Dates the stars so that only a third one closes today.</summary>
    public void DEBUG_SetWinProgress(int wins) => Update(data =>
    {
        // Both counts are set alike, so that no progress is left unseen.
        data.CompanionProgress = data.SeenCompanionProgress = wins;
        for (var star = 1; star <= MaxStars; star++)
        {
            // With three stars, 6 wins date star 1 two days ago and star 2 yesterday, and clear
            // star 3.
            data.SetStarDate(star, (GetCompanionStars(wins) >= star).ThenSome(QSDate.Today().AddDays(star - MaxStars)));
        }
    });

    public void DEBUG_ClearStarDate(int star) => Update(data => data.SetStarDate(star, Option.None));

    public void DEBUG_ResetCompanion()
    {
        DEBUG_SetWinProgress(0);
        Update(data => data.Companion = CompanionType.None);
    }

    public void DEBUG_TestLevelUp()
    {
        // Clears the star dates too, since a star dated today would make RecordWin drop the win.
        DEBUG_SetWinProgress(0);
        Update(data => (data.Companion, data.CompanionProgress) = (CompanionType.Cat, WinsPerStar - 1));
        RecordWin();
        App.Get.Menu.ShowBannerCard(BannerCard.BannerCardType.PetCard);
    }
}
