namespace Derevezir.Game;

/// <summary>The programme of a new player's first days: reminders, daily prizes, a pet, or a request to allow notifications.</summary>
public interface INewUserRetentionController
{
    /// <summary>A prize has changed its state, or a pet has been chosen. A win does not raise it.</summary>
    event Action? DataUpdated;

    /// <summary>Once at each launch: dates the launch, and lets a player who has never won join the remote variant.</summary>
    void CheckForNewPlayer();

    /// <summary>The pet's variant ends after seven days; the others never do.</summary>
    bool IsInExperiment(RetentionVariant variant);

    RetentionVariant GetExperimentVariant();
    Option<QSDate> GetFirstRecordedAppLaunchDate();
    bool HasWonGamesPriorToFirstRecordedLaunchDate();

    /// <summary>Asks for the notification permission, in its variant and on the launch after joining only.</summary>
    void PromptPushNotificationExperiment();

    void DEBUG_ForceJoinExperiment(RetentionVariant variant);

    // These three first bring the prizes' states up to today.
    List<DailyPrizeReward> GetDailyPrizes();
    bool DailyPrizesCompleted();
    bool HasPrizeToClaim();

    /// <summary>The prizes with the states that they have today, without bringing the saved ones up to date.</summary>
    List<DailyPrizeReward> GetDailyPrizesAsOfToday();

    /// <summary>Puts today's prize in the wallet, whatever its state: ask <see cref="HasPrizeToClaim"/> first.</summary>
    Option<DailyPrizeReward> ClaimTodaysPrize();

    bool IsFirstFiveDaysOfDailyPrize();
    TimeSpan GetTimeUntilNextDailyPrize();
    List<CardbackRewardId> GetEarnedCardbackRewards();
    List<BackdropRewardId> GetEarnedBackdropRewards();

    bool HasChosenCompanion();
    CompanionType GetChosenCompanion();
    void ChooseCompanion(CompanionType companion);
    void IncrementPetChoiceShownCount();

    void RecordWin();
    int GetCompanionProgress();
    bool IsCompanionMaxStars();

    /// <summary>False for the rest of a day on which a star was earned.</summary>
    bool CanCompanionProgressToday();

    int GetCompanionFarthestSeenProgress();
    void SetCompanionFarthestSeenProgress(int winProgress);
    bool HasUnseenCompanionProgress();

    /// <summary>At the start of a game: invites the player to choose a pet, or shows what the last win did for it.</summary>
    void TryShowPetBanner();

    bool HasSeenCompanionHighlight();
    void SetHasSeenCompanionHighlight();
}
