/*
 * Plays a win in two stages. As the sheet starts to slide up, CheckForCelebration picks the win,
 * sets the views back to the state before it, marks it as seen and pays its reward; once the sheet
 * is up, TriggerCelebration runs the timed sequence. While _winCelebrationData holds a value,
 * IsCelebrating blocks input. Both the sequence's end and CutCelebrationShort go through
 * RestoreViews and then EndCelebration, which clears that value.
 */
namespace Derevezir.Game;

// The celebration of the latest win that the player has not yet seen on the calendar. All input waits for it.
public sealed partial class CalendarMenuView
{
    // The pause before each step, in seconds.
    private const float BeforeRing = 0.3f;
    private const float BeforeImpact = 0.4f;
    private const float BeforeSettle = 0.75f;
    private const float BeforeFlight = 0.27f;
    private const float BeforeLanding = 0.425f;
    private const float BeforeFinalSettle = 0.82f;
    private const float BeforeTrophy = 0.4f;
    private const float BeforePayout = 0.8f;

    private Option<WinCelebrationData> _winCelebrationData;
    private Sequence? _celebration;
    /// <summary>
    /// Made ahead of time by ReadyPayout. It stays null if the celebration ends before that, or if
    /// the reminder takes its place in the sequence.
    /// </summary>
    private UnlockAnimation? _payoutPopup;

    private bool IsCelebrating => _winCelebrationData.IsSome();

    /// <summary>
    /// Tests for exactly one daily win, so the offer comes with the first win and not with later
    /// ones.
    /// </summary>
    private static bool ShouldOfferReminders() => App.Get.Stats.GetGamesWon(GameMode.Daily) == 1
        && !QSM.Get.PushNotificationController.IsAuthorized()
        && App.Get.NewUserRetention.IsInExperiment(RetentionVariant.SimplePushNotification);

    /// <summary>
    /// The test runs at each press and not when the action is wrapped, so the constructor can wrap
    /// its buttons before there is any celebration.
    /// </summary>
    private Action UnlessCelebrating(Action action) => () =>
    {
        if (!IsCelebrating)
        {
            action();
        }
    };

    /// <summary>
    /// With no unseen dates the months are still marked as seen, and there is no reward to pay.
    /// With unseen dates but no won game among them, it returns before marking anything.
    /// </summary>
    private void CheckForCelebration()
    {
        var dates = Daily.UnseenCelebrationDatesFromThisMonthAndLastThreeMonths(QSDate.Today());
        if (dates is [])
        {
            Log.Info("No unseen celebrations found");
        }
        else if (Daily.GetMostRecentlyWonGame(dates).Is(out var date))
        {
            PrepareCelebration(date, dates);
        }
        else
        {
            Log.Info("No unseen celebrations found, skipping celebration animation.");
            return;
        }

        // Comes after PrepareCelebration, which has by then read the state before the win and set
        // _currentMonthYear, from which the months are counted.
        MarkUnseenCelebrationSeenForPlayableMonths();

        // Paid as soon as the win counts as seen, so that quitting halfway cannot lose the reward.
        _winCelebrationData.AndThen(data => data.Reward).IfSome(reward => reward.Pay());
    }

    /// <summary>Shows the date's month as it was before the win.</summary>
    private void PrepareCelebration(QSDate date, List<QSDate> unseenDates)
    {
        Refresh(date);
        var month = Daily.GetMonthMetaData(date);
        // Refresh has just put the date's month on the page, so a missing cell is an error and not
        // a case to pass over.
        var cell = Page.GetDateView(date) ?? throw new InvalidOperationException($"The calendar has no cell for {date}.");
        var data = new WinCelebrationData(cell, unseenDates, month) { Reward = MilestoneReward.For(month.GetTrophyTransition()) };
        _winCelebrationData = Option.Some(data);
        AutoCloseOnBackgroundPress = false;

        // These steps must follow Refresh, which draws the month with the win already in it; they
        // put the cell, trophy and bar back to where the animation starts.
        cell.SetState(data.AnimationStartDateViewState);
        Page.ClearSelectedDate();
        _actionButtonView.SetVisible(false);
        _stage.NextTrophyText.SetVisible(false);
        _stage.Trophy.Set(month.GetTrophyTypePreCelebration());
        _stage.Progress.Set(data.StartMonthProgressState);
        if (data.TrophyTransition != TrophyTransition.NoTransition)
        {
            TrophyAnimationView.Preload(data.FinalTrophyType);
        }

        Log.Info($"Unseen celebration found for date: {date}");
    }

    private void MarkUnseenCelebrationSeenForPlayableMonths()
    {
        // Runs from three months before the month on show to one after it: for June, that is March
        // to July.
        for (var offset = -PlayablePreviousMonths; offset <= 1; offset++)
        {
            Daily.MarkCelebrationsSeenForMonth(_currentMonthYear.AddMonths(offset));
        }
    }

    private void TriggerCelebration()
    {
        if (!_winCelebrationData.Is(out var data))
        {
            Log.Info("No celebration to trigger");
            // With nothing to celebrate, the opening may instead point at the last silver check of
            // the month.
            ShowMakeItGoldTooltip(GetFurthestSilverCheckmarkInCurrentMonth());
            return;
        }

        Log.Info($"Triggering celebration for date: {data.CelebrationDate}");
        _celebration = FlyIntoBar(data).For(Node);
        if (data.TrophyTransition != TrophyTransition.NoTransition)
        {
            AppendTrophyUpgrade(_celebration, data.TrophyTransition);
        }

        _celebration.AppendCallback(() => RestoreViews(data));
        // Only one of these endings is used: the reminder goes first, then the pause before the
        // coins, and the tooltip comes only for a win that stays silver and has neither.
        if (ShouldOfferReminders())
        {
            // A trophy's coins are not forfeit for it: their popup waits its turn behind this one.
            _celebration.AppendCallback(() => Enqueue(new NotificationReminderPopup()));
        }
        else if (data.Reward.Is(out var reward))
        {
            _celebration.AppendInterval(BeforePayout);

            // Its glows and rays are large, and its first frames would wait for them: they are made while the celebration plays,
            // from a moment before its first step when nothing moves.
            Tween.Delay(BeforeRing / 2, () => ReadyPayout(data, reward)).For(Node);
        }
        else if (!data.AnimationEndDateViewState.EligibleForGold)
        {
            _celebration.AppendCallback(() => ShowMakeItGoldTooltip(data.UnderlyingDateView));
        }

        _celebration.OnComplete(() => EndCelebration(data));
    }

    private void ReadyPayout(WinCelebrationData data, MilestoneReward reward)
    {
        // The delay is not part of the sequence and may outlast a celebration that was cut short.
        // Comparing references makes sure that the popup belongs to the celebration still playing.
        if (_winCelebrationData.Is(out var celebrating) && ReferenceEquals(celebrating, data))
        {
            _payoutPopup = reward.NewEarnedSilverCoinsPopup();
            QSM.Get.Popup.Ready(_payoutPopup);
        }
    }

    /// <summary>
    /// The pauses add up: the impact comes at 0.7 seconds, the settle at 1.45, the flight at 1.72,
    /// the landing in the bar at 2.145 and the final settle at 2.965. The last pause ends at 3.365,
    /// where the trophy upgrade or RestoreViews follows.
    /// </summary>
    private Sequence FlyIntoBar(WinCelebrationData data)
    {
        var (copy, bar) = (_winCelebrationView, _stage.Progress);
        return Tween.Sequence()
            .AppendInterval(BeforeRing)
            .AppendCallback(() => copy.CreateAnimatedDateView(data))
            .AppendInterval(BeforeImpact)
            .AppendCallback(() => copy.AnimateSelectorImpact(data))
            .AppendCallback(App.Get.Sound.PlaySuitExplosion)
            .AppendInterval(BeforeSettle)
            .AppendCallback(() => copy.AnimateSelectorInitialSettle(data))
            .AppendInterval(BeforeFlight)
            .AppendCallback(() => copy.AnimateSelectorMoveAndScale(bar.GetRectOfProgress(data.FinalMonthProgressState), data))
            .AppendInterval(BeforeLanding)
            .AppendCallback(() => bar.PlayConfetti(data.TrophyTransition))
            .AppendCallback(() => bar.AnimateToWithScale(data.FinalMonthProgressState))
            .AppendCallback(copy.AnimateSelectorPulse)
            .AppendInterval(BeforeFinalSettle)
            .AppendCallback(copy.AnimateSelectorFinalSettle)
            .AppendInterval(BeforeTrophy);
    }

    /// <summary>
    /// The animation and the pause get the same duration, so the confetti waits for the trophy to
    /// be finished.
    /// </summary>
    private void AppendTrophyUpgrade(Sequence sequence, TrophyTransition transition) => sequence
        .AppendCallback(() => _stage.TrophyAnimation.DoAnimation(transition, _stage.TrophyAnimation.GetDefaultAnimationDuration()))
        .AppendInterval(_stage.TrophyAnimation.GetDefaultAnimationDuration())
        .AppendCallback(() => _stage.Trophy.PlayConfetti(transition));

    /// <summary>
    /// Sets end states and does not continue from the current ones, so it may run at any point of
    /// the sequence, or a second time when the calendar closes during the pause before the payout.
    /// The selection moves on from the celebrated date to the one offered next.
    /// </summary>
    private void RestoreViews(WinCelebrationData data)
    {
        _winCelebrationView.DestroyTempDateView();
        _selectedDate = CalendarAutoSelection.GetAutoSelectedDate(_currentMonthYear);
        Page.AnimatedSelectedDate(_selectedDate);
        _actionButtonView.SetState(ActionFor(_selectedDate));
        _actionButtonView.AnimateVisible(true);
        _stage.NextTrophyText.AnimateVisible(true);
        _stage.TrophyAnimation.Stop();
        _stage.Trophy.Set(data.FinalTrophyType);
    }

    private void EndCelebration(WinCelebrationData data)
    {
        // Only shows the coins, which CheckForCelebration has already paid. Without a popup made
        // ready, one is made now.
        data.Reward.IfSome(reward => MilestoneReward.ShowEarnedSilverCoinsPopup(_payoutPopup ?? reward.NewEarnedSilverCoinsPopup()));
        _payoutPopup = null;
        data.UnseenCelebrationDates.ForEach(Daily.MarkCelebrationSeen);
        // Opens the calendar to input again. Until here the action button ignores presses, even
        // though RestoreViews has already made it visible.
        _winCelebrationData = Option.None;
        AutoCloseOnBackgroundPress = true;
        _streakCounterView.Refresh();
    }

    // The back key and deep links close the calendar whatever it is doing.
    private void CutCelebrationShort()
    {
        if (_winCelebrationData.Is(out var data))
        {
            // Killed first, so that none of its remaining steps can run on the restored views. The
            // two calls below then do what its end would have done.
            _celebration?.Kill();
            RestoreViews(data);
            EndCelebration(data);
        }
    }
}
