namespace Derevezir.Game;

/// <summary>A page of the calendar: one month's grid, with a margin for the rings of its outer cells.</summary>
public sealed class SlidingMonthView : Component
{
    public const float SideMarginRem = Space.Medium;
    public const float EndMarginRem = Space.Tiny;

    private readonly DatesView _datesView = new();

    public SlidingMonthView() => Node.AddChild(_datesView.Fill(new Padding(SideMarginRem, SideMarginRem, EndMarginRem, EndMarginRem)));

    public IReadOnlyList<DateView> DateViews => _datesView.DateViews;

    public void SetMonth(QSDate date) => _datesView.Refresh(date, App.Get.SaveData.DailyGame.GetMonthMetaData(date));

    // A date is matched by its day of the month alone, so that a date of another month selects the cell of the same number.
    public void SetSelectedDate(QSDate date) => ForEachCell(cell => cell.SetSelected(IsFor(cell, date)));

    public void AnimatedSelectedDate(QSDate date) => ForEachCell(cell => cell.AnimateSelected(IsFor(cell, date)));

    public void ClearSelectedDate() => ForEachCell(cell => cell.SetSelected(false));

    /// <summary>The shown cell with the date's day of the month, or null.</summary>
    public DateView? GetDateView(QSDate date) => _datesView.ShownDateViews.FirstOrDefault(cell => IsFor(cell, date));

    private static bool IsFor(DateView cell, QSDate date) => cell.GetState().MyDate.Day == date.Day;

    // Hidden cells too, though they show again only after a new state has set their ring.
    private void ForEachCell(Action<DateView> change) => _datesView.DateViews.ToList().ForEach(change);
}
