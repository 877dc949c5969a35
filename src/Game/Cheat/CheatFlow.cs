using static Derevezir.Game.CheatFeatureDataModel;

namespace Derevezir.Game;

/// <summary>
/// What happens between pressing Reveal and the card coming out: the first use is explained and free, the second explains the
/// video, and from then on each costs a video, unless the player has no ads.
/// </summary>
public static class CheatFlow
{
    public static bool ShouldSkipCheatRVRequirement => !QSM.Get.Ads.AdsEnabled;

    private static IGameController Game => App.Get.Game;

    private static ICheatFeatureController Feature => App.Get.CheatFeature;

    public static void TryCheat()
    {
        RecordFirstInteraction();
        if (PendingCheat.Find() is not { } cheat)
        {
            ReportTap("no cheat available");
            ShowNoMoveAvailablePopup();
        }
        else if (!Feature.HasCompletedFtue1Popup())
        {
            ShowCheatFtue1Popup(cheat, fromNudge: false);
            ReportTap("ftue one shown");
        }
        else if (ShouldSkipCheatRVRequirement)
        {
            ReportTap("cheat used");
            cheat.ApplyCheat();
        }
        else if (!QSM.Get.Ads.IsRewardedVideoAvailable())
        {
            ShowRvWaitPopup();
            ReportTap("no video available");
        }
        else if (!Feature.HasCompletedFtue2Popup())
        {
            ShowCheatFtue2Popup(cheat);
            ReportTap("ftue two shown");
        }
        else
        {
            ReportTap("video shown");
            ShowCheatRequestRVWithApplyOnFinished(cheat);
        }
    }

    /// <summary>Offers the first reveal to a player who seems stuck and has never tried it; answers whether it did.</summary>
    public static bool AttemptToShowCheatNudgePopup(CheatNudgeTrigger trigger)
    {
        if (!Feature.ShouldShowCheatFeatureNudgePopup(trigger)
            || (trigger == CheatNudgeTrigger.DeadEnds && !Game.IsInCheatFeatureDeadEnd())
            || PendingCheat.Find() is not { } cheat)
        {
            return false;
        }

        ShowCheatFtue1Popup(cheat, fromNudge: true);
        Events.RevealCheatNudgeMessageShow();
        Feature.IncrementNumTimesCheatFeatureNudgePopupShown();
        Feature.AddGameIdToShownAtDeadEndsList(Game.Model.GetGameID());
        return true;
    }

    // A nudge turns up while the player is clicking on cards, so a stray click on the background must not close it.
    private static void ShowCheatFtue1Popup(PendingCheat cheat, bool fromNudge) =>
        Enqueue(CheatFtuePopup.First(dismissOnVacuum: !fromNudge, okAction: () =>
        {
            Events.RevealCheatUseButtonTap(fromNudge ? "nudge" : "ftue one");
            RecordFirstInteraction();
            cheat.ApplyCheat();
            Feature.AdvanceCheckpoint();
        }));

    private static void ShowCheatFtue2Popup(PendingCheat cheat) =>
        Enqueue(CheatFtuePopup.Second(() =>
        {
            Events.RevealCheatUseButtonTap("ftue two");
            ShowCheatRequestRVWithApplyOnFinished(cheat);
        }));

    private static void ShowCheatRequestRVWithApplyOnFinished(PendingCheat cheat) =>
        QSM.Get.Ads.ShowRewardedVideoAsync(Checkpoint.CheatRequest, () => { }, result => OnVideoFinished(cheat, result)).Forget();

    private static void OnVideoFinished(PendingCheat cheat, RewardedVideoResult result)
    {
        if (result.RewardReceived)
        {
            cheat.ApplyCheat();
            Feature.AdvanceCheckpoint();
        }
        else if (result.ResultType is RewardedVideoResultType.WaterfallNotFetched or RewardedVideoResultType.AdNotReady)
        {
            ShowRvWaitPopup();
        }
    }

    private static void RecordFirstInteraction()
    {
        if (!Feature.HasCompletedFirstInteraction())
        {
            Feature.AdvanceCheckpoint();
        }
    }

    private static void ShowNoMoveAvailablePopup() => Enqueue(CheatFtuePopup.NoMove());

    private static void ShowRvWaitPopup() => Enqueue(new CalendarRvWaitPopup());

    private static void Enqueue(Popup popup) => QSM.Get.Popup.EnqueuePopup(popup);

    private static void ReportTap(string outcome) => Events.RevealCheatButtonTap(Game.Model.GetCurrentGameMode().ToString(), outcome);
}
