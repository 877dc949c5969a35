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

    public void SetSelectedDate(QSDate date) => ForEachCell(cell => cell.SetSelected(IsFor(cell, date)));

    public void AnimatedSelectedDate(QSDate date) => ForEachCell(cell => cell.AnimateSelected(IsFor(cell, date)));

    public void ClearSelectedDate() => ForEachCell(cell => cell.SetSelected(false));

    /// <summary>Null when the page shows another month.</summary>
    public DateView? GetDateView(QSDate date) => _datesView.ShownDateViews.FirstOrDefault(cell => IsFor(cell, date));

    private static bool IsFor(DateView cell, QSDate date) => cell.GetState().MyDate == date;

    private void ForEachCell(Action<DateView> change) => _datesView.ShownDateViews.ToList().ForEach(change);
}
