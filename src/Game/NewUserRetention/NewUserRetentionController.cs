/*
 * Sorts players at launch: CheckForNewPlayer either marks the player as an existing one, joins
 * them to the remote variant, or dates a later launch. From then on IsInExperiment is the gate
 * that the prizes, the pet and the notification prompt pass through. State is read through Data
 * and changed through Update, so nothing is cached here. CheckForNewPlayer must run before
 * PromptPushNotificationExperiment, which relies on the launch dates it records.
 */
namespace Derevezir.Game;

/// <summary>Decides who joins the new player's programme, and runs it. All of its state is in the saved model.</summary>
public sealed partial class NewUserRetentionController(ISaveData saveData) : INewUserRetentionController
{
    private const string REQUESTED_FROM_APP_START = "app_start";

    public event Action? DataUpdated;

    private NewUserRetentionDataModel Data => saveData.ReadNewUserRetentionData;

    private bool IsInActiveExperiment => GetExperimentVariant() != RetentionVariant.None;

    public void CheckForNewPlayer()
    {
        var today = QSDate.Today();
        var isFirstSight = Data.FirstRecordedAppLaunchDate.IsNone();

        // The very first launch may have missed the remote value, so a player without a variant can still join that day.
        var mayJoin = isFirstSight || (!IsInActiveExperiment && Data.FirstRecordedAppLaunchDate == Option.Some(today));
        // Only a player who already holds a variant has launches recorded, so the launch of
        // joining does not also count as the second.
        if (IsInActiveExperiment && !isFirstSight)
        {
            RecordLaunch(today);
        }

        var hasWins = HasWins();
        // A player with wins who has been seen before matches neither branch and keeps the variant
        // they have.
        if (hasWins && isFirstSight)
        {
            Log.Info("NewUserRetentionController: Existing user detected, not joining experiment.");
            Update(data => data.Begin(today, RetentionVariant.None, isExistingUser: true));
        }
        else if (!hasWins && mayJoin)
        {
            // The remote number is taken directly as the enum's value, so the numbers of
            // RetentionVariant must not be rearranged. If it is None, a later launch on the same
            // day tries again.
            var variant = (RetentionVariant)App.Get.RemoteConfigClient.GetNewUserRetentionExperimentVariant();
            Log.Info($"NewUserRetentionController: New user detected, joining experiment variant {variant}");
            Update(data => data.Begin(today, variant, isExistingUser: false));
        }
    }

    public bool IsInExperiment(RetentionVariant variant) =>
        GetExperimentVariant() == variant && (variant != RetentionVariant.LevelYourPet || IsFirstXDays(PetExperimentDuration));

    public RetentionVariant GetExperimentVariant() => Data.NewUserRetentionExperiment;

    public Option<QSDate> GetFirstRecordedAppLaunchDate() => Data.FirstRecordedAppLaunchDate;

    /// <summary>
    /// Gives false while nothing has been recorded.
    /// </summary>
    public bool HasWonGamesPriorToFirstRecordedLaunchDate() => Data.WonGamesPriorToFirstRecordedLaunchDate.UnwrapOr(false);

    /// <summary>The day of joining is the first of them.</summary>
    public bool IsFirstXDays(int days) =>
        Data.FirstRecordedAppLaunchDate.Is(out var first) && (QSDate.Today().ToDateTime() - first.ToDateTime()).Days < days;

    public void PromptPushNotificationExperiment()
    {
        var notifications = QSM.Get.PushNotificationController;
        // RecordLaunch fills the second date on the launch after joining and the third on the next
        // one, so this holds for that single launch.
        var isSecondLaunch = Data.SecondRecordedAppLaunchDate.IsSome() && Data.ThirdRecordedAppLaunchDate.IsNone();
        if (IsInExperiment(RetentionVariant.PromptPushNotification) && isSecondLaunch
            && !notifications.HasRequestedAuthorization() && !notifications.IsAuthorized())
        {
            notifications.RequestToggleNotificationsEnabled(true, Option.Some(REQUESTED_FROM_APP_START));
        }
    }

    /// <summary>
    /// A win in any one of these counts is enough to make the player an existing one.
    /// </summary>
    private static bool HasWins() =>
        App.Get.Metrics.GetAllGamesWon() > 0
        || App.Get.Stats.GetGamesWon(GameMode.Classic) > 0
        || App.Get.Stats.GetGamesWon(GameMode.Daily) > 0;

    /// <summary>
    /// Fills one empty date at each launch, and nothing once the third is set. Two launches on one
    /// day take two dates.
    /// </summary>
    private void RecordLaunch(QSDate today)
    {
        if (Data.SecondRecordedAppLaunchDate.IsNone())
        {
            Update(data => data.SecondRecordedAppLaunchDate = Option.Some(today));
        }
        else if (Data.ThirdRecordedAppLaunchDate.IsNone())
        {
            Update(data => data.ThirdRecordedAppLaunchDate = Option.Some(today));
        }
    }

    private void Update(Action<NewUserRetentionDataModel> change) => saveData.UpdateNewUserRetentionData(change);
}
