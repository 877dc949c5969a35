namespace Derevezir.Game;

/// <summary>
/// Arranges the calendar: one column in an upright window, the showcase beside the month in a wide one, which on a phone on
/// its side keeps a narrower margin under the buttons. It switches as soon as the window changes shape.
/// </summary>
public sealed class CalendarLayout : Box
{
    public const float UprightWidthRem = 460;
    public const float WideWidthRem = 780;

    private readonly LayoutSwitch _switch;

    public CalendarLayout(Node stage, Node month, StreakCounterView streak, Node action)
    {
        CalendarParts parts = new(stage, month, streak, action);
        _switch = new LayoutSwitch(
            new UprightCalendar(parts, Space.XLarge).Named("PhonePortrait"),
            new WideCalendar(parts, Space.Small).Named("PhoneLandscape"),
            new UprightCalendar(parts, Space.XLarge).Named("TabletPortrait"),
            new WideCalendar(parts, Space.XLarge).Named("TabletLandscape"));
        Node.With(_switch);
    }

    // The sheet is measured as it opens, which for its first opening is before the switch has shown any arrangement, and the
    // currency bar keeps clear of a sheet that leaves it no room.
    protected override float MeasureHeight(float width) =>
        _switch.Current.Get<CalendarArrangement>()?.GetDesiredHeight(width, default) ?? 0;
}
