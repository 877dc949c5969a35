/*
 * Keeps twelve tiles, January to December, and refills them for whichever year is shown instead of
 * building new ones. Arrows and swipes lead to the same two handlers, which check that the year
 * may be left in that direction, change the current year and have ShowYear update the heading, the
 * arrows and the tiles. The constructor fills the tiles at once, while page turns let them fade.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>A year of month trophies. Pressing a month that can still be played hands it to the calendar.</summary>
public sealed class TrophyRoomPopup : Popup
{
    private const int FirstYear = 2025;
    private const int MonthsInYear = 12;
    private const int LeastColumns = 3;
    private const float WidthRem = 600;
    private const float LeastTileRem = 120;
    private const float YearRem = 96;

    private readonly List<TrophyRoomTrophyView> _trophyViews;
    private readonly VeltraneText _yearText = Kit.Heading(Phrase.Empty).Centered().Named("Year").Wide(YearRem);
    private readonly PagingArrow _leftButton;
    private readonly PagingArrow _rightButton;
    private int _currentYear = QSDate.Today().Year;

    public TrophyRoomPopup(Action<QSMonthYear> onTrophyButtonPressed)
    {
        DismissOnVacuum = true;
        _leftButton = new PagingArrow("PreviousYear", Icons.ChevronLeft, HandleLeftButtonPress);
        _rightButton = new PagingArrow("NextYear", Icons.ChevronRight, HandleRightButtonPress);
        _trophyViews = [.. MonthsOf(_currentYear).Select(NewTile)];
        var tiles = new Grid(LeastColumns, Space.Small, [.. _trophyViews.Select(tile => tile.Node)]) { MinCellWidth = LeastTileRem };
        var years = Kit.Row(_leftButton, _yearText, _rightButton).Justified(Align.Center);
        var dialog = Kit.Dialog(Kit.Title("TrophyRoomTitle"), years, tiles);
        dialog.Panel.Wide(WidthRem);
        dialog.Body.Spaced(Space.Small).Padded(Space.Large, Space.XLarge - Space.Hair, Space.Large, Space.Large);
        Content = dialog.WithClose(Dismiss);
        // Needs the tiles and both arrows, so it comes after they are made.
        ShowYear((tile, month) => tile.Set(month));

        // A tile keeps its month for good but reads the current year when pressed, so that after
        // paging from 2026 to 2025 the March tile hands over March 2025.
        TrophyRoomTrophyView NewTile(QSDate first) => new TrophyRoomTrophyView(
            MonthTextView.GetMonthTextLocalizationKey(first),
            () => onTrophyButtonPressed(new QSMonthYear(_currentYear, first.Month))).Named($"Month{first.Month}");
    }

    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    protected override void OnCreated()
    {
        var gestures = QSM.Get.Gesture;
        gestures.OnFingerSwipeLeft += HandleSwipeLeft;
        gestures.OnFingerSwipeRight += HandleSwipeRight;
        // The gesture source is shared and does not belong to the popup, so handlers left on it
        // would go on turning the pages of a destroyed popup.
        WhenDestroyed(() =>
        {
            gestures.OnFingerSwipeLeft -= HandleSwipeLeft;
            gestures.OnFingerSwipeRight -= HandleSwipeRight;
        });
    }

    private static IEnumerable<QSDate> MonthsOf(int year) =>
        Enumerable.Range(1, MonthsInYear).Select(month => new QSDate(year, month, 1));

    private static bool CanGoToMonth(QSDate first) =>
        first >= DailyCalendarRules.FirstPlayableDate && first <= DailyCalendarRules.LastPlayableDate;

    /// <summary>
    /// Going back is allowed if an earlier year has playable dates, or if it holds a win to look at
    /// though none of its months can be played. The test against FirstYear comes first, as it also
    /// keeps the count in HasWinsBefore from being negative.
    /// </summary>
    private bool CanPressLeftButton() => _currentYear > FirstYear
        && (DailyCalendarRules.FirstPlayableDate.Year < _currentYear || HasWinsBefore(_currentYear));

    private bool CanPressRightButton() => _currentYear < DailyCalendarRules.LastPlayableDate.Year;

    /// <summary>
    /// The given year is left out: 2027 searches the 24 months of 2025 and 2026.
    /// </summary>
    private static bool HasWinsBefore(int year) => Enumerable.Range(FirstYear, year - FirstYear)
        .SelectMany(MonthsOf)
        .Any(month => Daily.GetMonthMetaData(month).GetNumPuzzlesCompleted() > 0);

    /// <summary>
    /// The content follows the finger, so a swipe to the left brings the later year.
    /// </summary>
    private void HandleSwipeLeft(Pointer finger) => HandleRightButtonPress();

    private void HandleSwipeRight(Pointer finger) => HandleLeftButtonPress();

    private void HandleLeftButtonPress()
    {
        if (CanPressLeftButton())
        {
            AnimateToYear(_currentYear - 1);
        }
    }

    private void HandleRightButtonPress()
    {
        if (CanPressRightButton())
        {
            AnimateToYear(_currentYear + 1);
        }
    }

    private void AnimateToYear(int year)
    {
        _currentYear = year;
        ShowYear((tile, month) => tile.AnimateTo(month));
    }

    private void ShowYear(Action<TrophyRoomTrophyView, DailyGameMonthMetaData> showMonth)
    {
        _yearText.SetText(_currentYear.ToString(CultureInfo.InvariantCulture));
        _leftButton.SetAvailable(CanPressLeftButton());
        _rightButton.SetAvailable(CanPressRightButton());
        // Pairs by position, so the tiles must stay in month order.
        foreach (var (tile, first) in _trophyViews.Zip(MonthsOf(_currentYear)))
        {
            showMonth(tile, Daily.GetMonthMetaData(first));
            tile.UpdateButtonEnabled(CanGoToMonth(first));
        }
    }
}
