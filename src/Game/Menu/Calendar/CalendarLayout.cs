namespace Derevezir.Game;

/// <summary>
/// Arranges the calendar: one column in an upright window, the showcase beside the month in a wide one, which on a phone on
/// its side keeps a narrower margin under the buttons. It switches as soon as the window changes shape.
/// </summary>
public sealed class CalendarLayout : Box
{
    public const float UprightWidthRem = 460;
    public const float WideWidthRem = 780;

    public CalendarLayout(Node stage, Node month, StreakCounterView streak, Node action)
    {
        CalendarParts parts = new(stage, month, streak, action);
        Node.With(new LayoutSwitch(
            new UprightCalendar(parts, Space.XLarge).Named("PhonePortrait"),
            new WideCalendar(parts, Space.Small).Named("PhoneLandscape"),
            new UprightCalendar(parts, Space.XLarge).Named("TabletPortrait"),
            new WideCalendar(parts, Space.XLarge).Named("TabletLandscape")));
    }
}
