namespace Derevezir.Game;

/// <summary>One month's cells, from Sunday to Saturday in as many rows as it needs, over the bars of the streak.</summary>
public sealed class DatesView : CustomLayout
{
    public const int DaysInWeek = 7;
    public const int MostWeeks = 6;

    private readonly List<StreakConnectorView> _streakConnectors;
    private int _weeks = MostWeeks;

    // The streak is counted backwards from today, so its last day is its earliest.
    private QSDate _lastDayOfCurrentStreak;
    private QSDate _mostRecentDayOfStreak;

    public DatesView()
    {
        _streakConnectors = [.. Enumerable.Range(0, MostWeeks).Select(_ => Node.AddChild(new StreakConnectorView()))];
        DateViews = [.. Enumerable.Range(0, MostWeeks * DaysInWeek).Select(_ => Node.AddChild(new DateView().Shown(false)))];
    }

    /// <summary>Row by row, with the hidden cells before and after the month.</summary>
    public IReadOnlyList<DateView> DateViews { get; }

    public IEnumerable<DateView> ShownDateViews => DateViews.Where(cell => cell.Node.ActiveSelf);

    public static int GetWeeksInMonth(int year, int month) => new QSMonthYear(year, month).CalendarWeekCount();

    /// <summary>Shows the month of that date, with no cell selected.</summary>
    public void Refresh(QSDate date, DailyGameMonthMetaData metaData)
    {
        var month = new QSMonthYear(date.Year, date.Month);
        foreach (var (index, cell) in DateViews.Index())
        {
            var day = index + 1 - (int)month.FirstDayOfWeek;
            if (cell.Shown(day >= 1 && day <= month.DaysInMonth).Node.ActiveSelf)
            {
                cell.Named($"Day{day}").SetState(DateViewState.New(new QSDate(month.Year, month.Month, day), metaData));
            }
        }

        var daily = App.Get.SaveData.DailyGame;
        _lastDayOfCurrentStreak = daily.GetDayStreakEnded();
        _mostRecentDayOfStreak = QSDate.Today().AddDays(daily.IsTodayWon() ? 0 : -1);
        _weeks = GetWeeksInMonth(month.Year, month.Month);
        SetDirty();
    }

    public override void DoLayout()
    {
        var side = MathF.Round(DeviceUtil.Rem(DateViewParams.DateRemSize));
        var pitch = (Node.Size - new Vector2(side)) / new Vector2(DaysInWeek - 1, _weeks - 1);
        foreach (var (row, week) in DateViews.Chunk(DaysInWeek).Index())
        {
            var top = MathF.Round(row * pitch.Y);
            foreach (var (column, cell) in week.Index())
            {
                cell.Node.PlaceFromTopLeft(Left(column), top, side, side);
            }

            var (first, last) = (Array.FindIndex(week, IsInStreak), Array.FindLastIndex(week, IsInStreak));
            _streakConnectors[row].Shown(first >= 0).Node.PlaceFromTopLeft(Left(first), top, Left(last) - Left(first) + side, side);
        }

        float Left(int column) => MathF.Round(column * pitch.X);
    }

    private bool IsInStreak(DateView cell) =>
        cell.Node.ActiveSelf && cell.GetState().MyDate is var date && date >= _lastDayOfCurrentStreak && date <= _mostRecentDayOfStreak;
}
