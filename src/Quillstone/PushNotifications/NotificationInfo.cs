/*
 * Describes one notification to schedule. The constructor accepts any hour and minute, so
 * ValidateNotificationInfo has to run before the values are used. LocalTime is shared by the
 * scheduling controller and the detector, so both work out the same due time.
 */
namespace QS;

/// <summary>A request to show one local notification at a local date and time.</summary>
public readonly record struct NotificationInfo(
    string Identifier,
    QSDate ScheduledYearMonthDay,
    int ScheduledHour,
    int ScheduledMinute,
    string? Title,
    string Body,
    string Subtitle = "",
    string CategoryIdentifier = "",
    bool ShowInForeground = false)
{
    public void ValidateNotificationInfo()
    {
        // Both ends are allowed: 0:00 and 23:59 pass, 24:00 throws.
        if (ScheduledHour is < 0 or > 23)
        {
            throw new ArgumentOutOfRangeException(nameof(ScheduledHour), "Scheduled hour must be between 0 and 23.");
        }

        if (ScheduledMinute is < 0 or > 59)
        {
            throw new ArgumentOutOfRangeException(nameof(ScheduledMinute), "Scheduled minute must be between 0 and 59.");
        }
    }

    internal static DateTime LocalTime(QSDate date, int hour, int minute) =>
        new(date.Year, date.Month, date.Day, hour, minute, 0, DateTimeKind.Local);
}
