/*
 * Turns a press of the action button into one of three ways on: start a date that has no record,
 * go on with an unfinished game, or repair a late win. The record of the date decides, and ads
 * stand before some of these ways. A repair is saved first and shown afterwards, by the animation
 * and a fresh drawing of the page.
 */
using System.Globalization;

namespace Derevezir.Game;

// What the action button does: play a date, with whatever ad comes before it, or repair one.
public sealed partial class CalendarMenuView
{
    private static void CloseCalendarAndOpenDailyGame(QSDate date)
    {
        App.Get.Menu.Close(MenuType.Calendar);
        App.Get.Game.OpenDailyGame(date, OpenedFrom.Calendar);
    }

    private static void ShowRvWaitPopup() => Enqueue(new CalendarRvWaitPopup());

    private static void LogRepairStreakShow(QSDate date) => ReportRepair(Events.DailyGameRepairStreakShow, date);

    private static void LogRepairStreakAttempt(QSDate date) => ReportRepair(Events.DailyGameCheckmarkUpgradeAttempt, date);

    private static void LogRepairStreakSuccess(QSDate date) => ReportRepair(Events.DailyGameCheckmarkUpgraded, date);

    private static void ReportRepair(Action<string, string> send, QSDate date)
    {
        send(Compact(date), Compact(QSDate.Today()));

        static string Compact(QSDate day) => day.ToDateTime().ToString("yyyyMMdd", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A date without a record is started, a late win is offered its repair, and an unfinished game
    /// opens at once, without an ad. A won date that cannot be repaired matches no branch, so the
    /// press does nothing.
    /// </summary>
    private void HandleActionButtonPressed(QSDate date)
    {
        // During a slide the button already speaks of a date that is not yet the selected one.
        if (IsCelebrating || _pager.IsSliding)
        {
            return;
        }

        if (!Daily.GetMetaData(date).Is(out var record))
        {
            StartDate(date);
        }
        else if (record.IsEligibleForRepair())
        {
            OfferRepair(date);
        }
        else if (record is { IsWon: false } && record.GetHasInProgressModel())
        {
            CloseCalendarAndOpenDailyGame(date);
        }
        else if (!record.IsWon)
        {
            Log.Error("Somehow the player has metadata for a game that is not won and not in progress. This should not happen.");
        }
    }

    /// <summary>
    /// A future date needs a rewarded video and a past one shows an interstitial unless ads are
    /// disabled, in which case it opens directly, as today's does.
    /// </summary>
    private void StartDate(QSDate date)
    {
        var state = ActionFor(date);
        if (state.IsFutureDate)
        {
            StartFutureDate(date);
        }
        else if (state.IsPastDate && !App.Get.SaveData.ReadABTestData.AdsDisabled())
        {
            QSM.Get.Ads.ShowInterstitialAsync(Checkpoint.DailyGame, () => CloseCalendarAndOpenDailyGame(date)).Forget();
        }
        else
        {
            CloseCalendarAndOpenDailyGame(date);
        }
    }

    private void StartFutureDate(QSDate date)
    {
        // The mark is set before the popup is queued: its button comes back through
        // HandleActionButtonPressed to this method, which must then pass on to the video instead
        // of queueing the popup again.
        if (PlayAheadDays > 0 && !Daily.HasSeenFutureDayPopup())
        {
            Daily.MarkSeenFutureDayPopup();
            Enqueue(new FirstTimeFutureDayPopup(() => HandleActionButtonPressed(date)));
            return;
        }

        // The game opens only for a received reward. When no video was ready the player is told to
        // wait; any other result without a reward leaves the calendar as it is.
        QSM.Get.Ads.ShowRewardedVideoAsync(Checkpoint.FutureDailyGame, onFinished: result =>
        {
            if (result.RewardReceived)
            {
                CloseCalendarAndOpenDailyGame(date);
            }
            else if (result.ResultType is RewardedVideoResultType.WaterfallNotFetched or RewardedVideoResultType.AdNotReady)
            {
                ShowRvWaitPopup();
            }
        }).Forget();
    }

    private void OfferRepair(QSDate date)
    {
        if (App.Get.Metrics.GetHasSeenMakeItGoldPopup())
        {
            RepairStreakAttempt(date);
            return;
        }

        App.Get.Metrics.SetHasSeenMakeItGoldPopup();
        Enqueue(new CalendarMakeItGoldPopup(() => RepairStreakAttempt(date)));
    }

    private void RepairStreakAttempt(QSDate date)
    {
        // The editor repairs without a video, and without the attempt and success events.
        if (DeviceUtil.IsEditor())
        {
            Daily.RepairStreak(date);
            TriggerRepairStreakAnimation(date);
            return;
        }

        // The video may take a moment to show, and the player may select another date meanwhile: its reward is for this one.
        LogRepairStreakAttempt(date);
        QSM.Get.Ads.ShowRewardedVideoAsync(Checkpoint.StreakRepair, Repair, Finish).Forget();

        // Saves the repair for the date captured at the press. Finish only shows the outcome, and
        // the views it refreshes read the saved record.
        void Repair()
        {
            Daily.RepairStreak(date);
            LogRepairStreakSuccess(date);
        }

        void Finish(RewardedVideoResult result)
        {
            if (result.RewardReceived)
            {
                TriggerRepairStreakAnimation(date);
            }
            else
            {
                ShowRvWaitPopup();
            }
        }
    }

    /// <summary>
    /// Without a cell for the date on the page there is nothing to animate, so the repair is drawn
    /// at once. Both ways end in ShowRepair.
    /// </summary>
    private void TriggerRepairStreakAnimation(QSDate date)
    {
        if (Page.GetDateView(date) is { } cell)
        {
            // The player may select another date meanwhile, and the button speaks of the selected one.
            _repairStreakAnimationView.Play(cell, onShrink: () => _actionButtonView.AnimateTo(ActionFor(_selectedDate)), ShowRepair);
        }
        else
        {
            ShowRepair();
        }

        void ShowRepair()
        {
            // Draws the month of the selected date, not of the repaired one, so the player is not
            // pulled back from where they went meanwhile.
            ShowPage(_selectedDate);
            _streakCounterView.Refresh();
        }
    }
}
