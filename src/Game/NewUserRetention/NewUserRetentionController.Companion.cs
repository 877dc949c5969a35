/*
 * Keeps the pet's progress as one running count of wins, from which the stars are worked out. A
 * win passes through RecordWin, which CanCompanionProgressToday may refuse, then CountWin, which
 * dates a star when one is completed; that date closes the rest of the day. A second count holds
 * the progress the player has been shown, and the difference between the two makes
 * TryShowPetBanner show the pet.
 */
using static Derevezir.Game.NewUserRetentionDataModel;

namespace Derevezir.Game;

// The pet. It gains a star for every three wins, and at most one star a day.
public sealed partial class NewUserRetentionController
{
    /// <summary>
    /// In days, with the day of joining as the first: a player who joins on the 1st has the pet
    /// until the end of the 7th.
    /// </summary>
    private const int PetExperimentDuration = 7;

    /// <summary>Saved by number.</summary>
    public enum CompanionType
    {
        /// <summary>
        /// Means that no pet is chosen yet. Since the numbers are saved, a new pet belongs at the
        /// end.
        /// </summary>
        None,
        Cat,
        Frog,
    }

    private bool IsInPetExperiment => IsInExperiment(RetentionVariant.LevelYourPet);

    /// <summary>
    /// Whole division drops the remainder: at three wins a star, 2 wins give 0 stars and 7 give 2.
    /// </summary>
    public static int GetCompanionStars(int winProgress) => winProgress / WinsPerStar;

    /// <summary>The name that analytics knows a pet by.</summary>
    public static string GetCompanionTypeString(CompanionType companion) => companion switch
    {
        CompanionType.Cat => "Cat",
        CompanionType.Frog => "Frog",
        _ => "None",
    };

    public bool HasChosenCompanion() => Data.Companion != CompanionType.None;

    public CompanionType GetChosenCompanion() => Data.Companion;

    public void ChooseCompanion(CompanionType companion)
    {
        if (!IsInPetExperiment)
        {
            Log.Warning("ChooseCompanion called but user is not in Level Your Pet experiment.");
            return;
        }

        if (companion == CompanionType.None)
        {
            Log.Warning("ChooseCompanion called with None.");
            return;
        }

        // Choosing again replaces the pet but leaves its progress and star dates alone.
        Update(data => data.Companion = companion);
        Events.OnboardingPetSelected(GetCompanionTypeString(companion), Data.PetChoiceShownCount);
        DataUpdated?.Invoke();
    }

    public void IncrementPetChoiceShownCount() => Update(data => data.PetChoiceShownCount++);

    public void RecordWin()
    {
        // Wins before a pet is chosen, or later on a day that has earned a star, are dropped and
        // not made up afterwards.
        if (!HasChosenCompanion() || !CanCompanionProgressToday())
        {
            return;
        }

        Update(CountWin);
        var pet = GetCompanionTypeString(Data.Companion);
        Events.OnboardingPetEventProgress(pet, Data.CompanionProgress);
        // Reached with full stars only by the win that completes them, as
        // CanCompanionProgressToday refuses later ones; so completion is reported once for a run
        // of progress.
        if (IsCompanionMaxStars())
        {
            Events.OnboardingPetEventComplete(pet);
        }
    }

    public int GetCompanionProgress() => Data.CompanionProgress;

    public bool IsCompanionMaxStars() => Data.CompanionProgress >= WinsPerStar * MaxStars;

    public bool CanCompanionProgressToday() => IsInPetExperiment && !IsCompanionMaxStars() && !Data.EarnedStarOn(QSDate.Today());

    public int GetCompanionFarthestSeenProgress() => Data.SeenCompanionProgress;

    public void SetCompanionFarthestSeenProgress(int winProgress) => Update(data => data.SeenCompanionProgress = winProgress);

    public bool HasUnseenCompanionProgress() =>
        Data.CompanionProgress != Data.SeenCompanionProgress && IsInPetExperiment && HasChosenCompanion();

    public void TryShowPetBanner()
    {
        // The invitation comes first, and unseen progress counts only once a pet is chosen, so at
        // most one banner is shown.
        if (IsInPetExperiment && !HasChosenCompanion())
        {
            App.Get.Menu.ShowBannerCard(BannerCard.BannerCardType.ChooseYourPetCard);
        }
        else if (HasUnseenCompanionProgress())
        {
            App.Get.Menu.ShowBannerCard(BannerCard.BannerCardType.PetCard);
        }
    }

    public bool HasSeenCompanionHighlight() => Data.HasSeenCompanionHighlight;

    public void SetHasSeenCompanionHighlight() => Update(data => data.HasSeenCompanionHighlight = true);

    private static void CountWin(NewUserRetentionDataModel data)
    {
        data.CompanionProgress++;
        // Must be tested before the remainder: a count going from -1 to 0 would otherwise pass as
        // a multiple and date a star 0.
        if (data.CompanionProgress <= 0)
        {
            Log.Warning("Something went very wrong with pet progression.");
        }
        else if (data.CompanionProgress % WinsPerStar == 0)
        {
            data.SetStarDate(GetCompanionStars(data.CompanionProgress), Option.Some(QSDate.Today()));
        }
    }
}
