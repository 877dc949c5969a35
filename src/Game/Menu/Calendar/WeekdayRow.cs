namespace Derevezir.Game;

/// <summary>The names of the days, each over its column of the grid.</summary>
public sealed class WeekdayRow : Row
{
    public WeekdayRow()
        : base(gap: 0)
    {
        this.Padded(SlidingMonthView.SideMarginRem, 0);
        foreach (var day in Enum.GetValues<DayOfWeek>())
        {
            var name = Kit.Text($"Weekday{day}", TypeScale.Badge, Palette.TextMuted).Centered().Wide(DateViewParams.DateRemSize);
            Add(day == DayOfWeek.Sunday ? [name] : [Kit.Spacer(), name]);
        }
    }
}
