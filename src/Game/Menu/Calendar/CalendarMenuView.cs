/*
 * Builds the sheet and keeps its views in step with two fields, the month on show and the selected
 * date. The constructor makes the views and Init connects the events: opening redraws everything
 * and looks for a win to celebrate, the end of the slide up plays it, and closing cuts it short. A
 * change of month goes through SlideTo, Slide and Arrive, and the fields take their new values
 * only on arrival. Pressing a date changes the selection alone.
 */
using static Derevezir.Game.CalendarAutoSelection;

namespace Derevezir.Game;

/// <summary>The daily challenge's calendar: a month of dates to play, under the trophy that they add up to.</summary>
public sealed partial class CalendarMenuView : SlideUpDialog
{
    /// <summary>How many days after today may be played.</summary>
    public const int PlayAheadDays = 0;

    /// <summary>How many months before this one stay playable, from their first day.</summary>
    public const int PlayablePreviousMonths = 3;

    private const float WeekdaysRem = 24;
    private const float TooltipMarginRem = 12;

    private static readonly TimeSpan TooltipTime = TimeSpan.FromSeconds(10);

    private readonly TrophyStage _stage;
    private readonly PagingArrow _leftButton;
    private readonly PagingArrow _rightButton;
    private readonly MonthTextView _monthTextView = new();
    private readonly MonthPager _pager = new();
    private readonly StreakCounterView _streakCounterView;
    private readonly CalendarActionButtonView _actionButtonView;
    private readonly WinCelebrationView _winCelebrationView = new();
    private readonly RepairStreakAnimationView _repairStreakAnimationView = new();
    private readonly Tooltip _makeItGoldTooltip = new("MakeItGoldTooltip") { AnchorPaddingRem = Space.Tiny };

    // Always the first of its month.
    private QSDate _currentMonthYear;
    /// <summary>
    /// Keeps the old month's date during a slide, while the button already shows the new one.
    /// Handlers therefore check _pager.IsSliding before they use it.
    /// </summary>
    private QSDate _selectedDate;

    public CalendarMenuView()
    {
        _stage = new TrophyStage(UnlessCelebrating(ShowTrophyRoom));
        _leftButton = new PagingArrow("PreviousMonth", Icons.ChevronLeft, SlideLeft);
        _rightButton = new PagingArrow("NextMonth", Icons.ChevronRight, SlideRight);
        var month = Kit.Column(
            Kit.Row(_leftButton, _monthTextView.Grow(), _rightButton).Padded(Space.Small, 0),
            new WeekdayRow().Tall(WeekdaysRem),
            _pager.Grow());
        _streakCounterView = new StreakCounterView(UnlessCelebrating(() => Enqueue(new NotificationReminderPopup())));
        // Reads the selected date at the press, not the one selected when the button is made.
        _actionButtonView = new CalendarActionButtonView(() => HandleActionButtonPressed(_selectedDate));
        var layout = new CalendarLayout(_stage, month.Spaced(Space.Hair), _streakCounterView, _actionButtonView);

        var info = Kit.IconButton("CalendarInfo", Icons.Info, UnlessCelebrating(ShowInfo));
        var sheet = Kit.Sheet("MenuDaily", UnlessCelebrating(HandleClosePressed)).WithLeading(info);
        // HandleClosePressed plays the dismiss sound itself, and a click would sound on top of it.
        sheet.CloseButton.RemoveClickSound();
        sheet.Scroll.Shown(false);
        sheet.Add(layout.Grow());
        sheet.Add(_winCelebrationView.Floating(), _repairStreakAnimationView.Floating(), _makeItGoldTooltip.Floating());
        Content = sheet;

        // A wide window has the trophy beside the month.
        var upright = SizeLayout.PortraitPhoneData with { RemWidth = CalendarLayout.UprightWidthRem };
        var wide = upright with { RemWidth = CalendarLayout.WideWidthRem };
        (SizeLayout.OrientationDependent, SizeLayout.DeviceDependent) = (true, true);
        (SizeLayout.PortraitPhoneData, SizeLayout.LandscapePhoneData) = (upright, wide);
        (SizeLayout.PortraitTabletData, SizeLayout.LandscapeTabletData) = (upright, wide);
        // A swipe to the left brings the next month. Swipes use the same methods as the arrows and
        // so obey the same limits.
        Node.Add(new SwipeListener(onSwipeLeft: SlideRight, onSwipeRight: SlideLeft));
    }

    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    public static bool CanNoLongerBePlayed(QSDate date) => date < DailyCalendarRules.FirstPlayableDate;

    private static bool IsSilverCoinVariant => App.Get.RemoteConfigClient.SilverCoinVariant.Get();

    private SlidingMonthView Page => _pager.Page;

    /// <summary>Call it once the menu controller has the sheet, so that the controller hears of a background press first.</summary>
    public void Init()
    {
        _makeItGoldTooltip.Init();
        foreach (var cell in Page.DateViews)
        {
            cell.OnDatePressed += HandleCalendarDatePressed;
        }

        // The order of these events carries the celebration: HandleOpening prepares it,
        // TriggerCelebration plays it, and CutCelebrationShort finishes whatever is left as the
        // sheet goes down.
        OnSlideUpStarted += HandleOpening;
        OnSlideUpFinished += TriggerCelebration;
        OnSlideDownStarted += CutCelebrationShort;
        OnBackgroundPressed += UnlessCelebrating(ShowMainMenuOverResults);
    }

    private static void Enqueue(Popup popup) => QSM.Get.Popup.EnqueuePopup(popup);

    private static void ShowInfo() => Enqueue(new CalendarInfoPopup(IsSilverCoinVariant));

    private static CalendarActionButtonState ActionFor(QSDate date) => CalendarActionButtonState.New(date, Daily.GetMetaData(date));

    /// <summary>
    /// Tests the first day of the month before. If the first playable date is the first of March,
    /// April can slide back to March, but March cannot slide to February.
    /// </summary>
    private static bool CanSlideLeft(QSDate monthYear) => !CanNoLongerBePlayed(monthYear.AddMonths(-1));

    /// <summary>
    /// Tests the first day of the next month, so with a last playable date of 31 May the calendar
    /// stops at May.
    /// </summary>
    private static bool CanSlideRight(QSDate monthYear) => monthYear.AddMonths(1) <= DailyCalendarRules.LastPlayableDate;

    private static void HandleClosePressed()
    {
        App.Get.Sound.PlaySlideUpDialogDismiss();
        App.Get.Menu.Close(MenuType.Calendar);
        ShowMainMenuOverResults();
    }

    // The silver-coin results hide the toolbar, so the way on from them is the main menu.
    private static void ShowMainMenuOverResults()
    {
        if (IsSilverCoinVariant && App.Get.Game.IsEoGShowing())
        {
            App.Get.Menu.Show(MenuType.Mega);
        }
    }

    // What was still moving when the calendar closed ends as it opens again, so that nothing of it lands on the new look.
    private void HandleOpening()
    {
        EndAnimations();
        Daily.CaptureFirstNonCalendarStreakAndOpenCalendarDate();
        // Comes before the check for a celebration, which needs a current month to mark as seen
        // and, when it finds a win, replaces this selection with the win's date.
        AutoSelectDateMonth();
        CheckForCelebration();
    }

    /// <summary>
    /// Two choices, one inside the other: first the month, then the date to offer within it.
    /// </summary>
    private void AutoSelectDateMonth() => Refresh(GetAutoSelectedDate(GetAutoSelectedMonthYear()));

    private void EndAnimations()
    {
        _pager.FinishSlide();
        _repairStreakAnimationView.Stop();
        _makeItGoldTooltip.Hide();
        CutCelebrationShort();
    }

    /// <summary>Selects the date, and draws everything for its month afresh.</summary>
    private void Refresh(QSDate selectedDate)
    {
        // Comes first because it sets the two fields that the lines below read.
        ShowPage(selectedDate);
        _monthTextView.Set(_currentMonthYear);
        _stage.Set(Daily.GetMonthMetaData(_currentMonthYear));
        _actionButtonView.SetState(ActionFor(_selectedDate));
        ShowArrows(_currentMonthYear, animate: false);
        _streakCounterView.Refresh();
    }

    /// <summary>
    /// Sets the fields and redraws the cells only. Arrive and the repair rely on this, as the
    /// month's name and the action button may still be animating at that point.
    /// </summary>
    private void ShowPage(QSDate selectedDate)
    {
        (_currentMonthYear, _selectedDate) = (DailyCalendarRules.FirstOfMonth(selectedDate), selectedDate);
        Page.SetMonth(_currentMonthYear);
        Page.SetSelectedDate(_selectedDate);
    }

    private void ShowArrows(QSDate monthYear, bool animate)
    {
        _leftButton.SetAvailable(CanSlideLeft(monthYear), animate);
        _rightButton.SetAvailable(CanSlideRight(monthYear), animate);
    }

    private void HandleCalendarDatePressed(QSDate date)
    {
        // Dates too far ahead, the date already selected, and presses during a celebration or a
        // slide are ignored.
        if (date > DailyCalendarRules.LastPlayableDate || date == _selectedDate || IsCelebrating || _pager.IsSliding)
        {
            return;
        }

        _selectedDate = date;
        // The month stays the same, so only the selection and the button change and the page is
        // not redrawn.
        Page.AnimatedSelectedDate(date);
        var state = ActionFor(date);
        _actionButtonView.AnimateTo(state);
        if (state.ShouldShowRepairStreak)
        {
            LogRepairStreakShow(date);
        }
    }

    private void SlideLeft() => SlideBy(-1);

    private void SlideRight() => SlideBy(1);

    private void SlideBy(int months)
    {
        // Arrows and swipes wait while a popup is open. The trophy room calls SlideTo directly,
        // because its own popup is still showing then.
        if (!QSM.Get.Popup.IsShowing())
        {
            SlideTo(_currentMonthYear.AddMonths(months));
        }
    }

    /// <summary>
    /// May jump over several months, as from the trophy room. A month out of reach or already on
    /// show is ignored without a message, as is a call during a slide or a celebration.
    /// </summary>
    private void SlideTo(QSDate monthYear)
    {
        var isInReach = monthYear > _currentMonthYear
            ? monthYear <= DailyCalendarRules.LastPlayableDate
            : !CanNoLongerBePlayed(monthYear);
        if (isInReach && monthYear != _currentMonthYear && !_pager.IsSliding && !IsCelebrating)
        {
            Slide(monthYear);
        }
    }

    private void Slide(QSDate nextMonthYear)
    {
        _repairStreakAnimationView.Stop();
        // Kept in a local and passed to each view, because the fields still describe the old month
        // until Arrive. The direction below also depends on _currentMonthYear still being the old
        // one.
        var selected = GetAutoSelectedDate(nextMonthYear);
        _monthTextView.AnimateTo(nextMonthYear);
        _stage.AnimateTo(Daily.GetMonthMetaData(nextMonthYear));
        _actionButtonView.AnimateTo(ActionFor(selected));
        ShowArrows(nextMonthYear, animate: true);
        _pager.Slide(selected, slideRight: nextMonthYear > _currentMonthYear, onArrived: () => Arrive(selected));
    }

    // The trophy and the bar stand at once where their fades were going, which may still be under way.
    private void Arrive(QSDate selected)
    {
        ShowPage(selected);
        var month = Daily.GetMonthMetaData(_currentMonthYear);
        _stage.Trophy.Set(month.GetTrophyType());
        _stage.Progress.Set(MonthProgressState.FromMetaData(month));
        // Sets the arrows without animation, for the month now on show.
        ShowArrows(_currentMonthYear, animate: false);
    }

    private void ShowTrophyRoom() => Enqueue(new TrophyRoomPopup(month =>
    {
        // The popup closes even when SlideTo ignores the month, for example because it is the one
        // already on show.
        SlideTo(new QSDate(month.Year, month.Month, 1));
        QSM.Get.Popup.CloseCurrentPopup();
    }));

    /// <summary>
    /// Takes the last match in the order of the page's cells, skipping hidden ones; a win no longer
    /// eligible for gold is a silver one. Gives null when the month has none.
    /// </summary>
    private DateView? GetFurthestSilverCheckmarkInCurrentMonth() =>
        Page.DateViews.LastOrDefault(cell => cell.Node.ActiveSelf && cell.GetState() is { IsWon: true, EligibleForGold: false });

    /// <summary>Once in a player's life.</summary>
    private void ShowMakeItGoldTooltip(DateView? cell)
    {
        // A missing cell returns before the mark is set, so the one showing is kept for a later
        // occasion.
        if (cell is null || App.Get.Metrics.GetHasSeenMakeItGoldTooltip())
        {
            return;
        }

        App.Get.Metrics.SetHasSeenMakeItGoldTooltip();
        // Within the sheet, which a wide window shows narrower than itself.
        var (screen, sheet, margin) = (DeviceUtil.ScreenRect(), (Content ?? Node).GetRect(), DeviceUtil.Rem(TooltipMarginRem));
        // Narrows the screen to the sheet less a margin on both sides and keeps the screen's
        // vertical extent. With a sheet at 100, 460 wide, and a margin of 12, the tooltip may span
        // from 112 over a width of 436.
        _makeItGoldTooltip.SetBoundingRect(screen with { X = sheet.X + margin, Width = sheet.Width - (2 * margin) });
        _makeItGoldTooltip.SetAnchor(Option.Some(cell.Node), Option.Some(Tooltip.AnchorPosition.AboveAnchor));
        _makeItGoldTooltip.ShowThenHide(TooltipTime);
    }
}
