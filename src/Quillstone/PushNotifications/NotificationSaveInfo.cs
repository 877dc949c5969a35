namespace QS;

/// <summary>A scheduled local notification, as the framework's save remembers it.</summary>
public readonly record struct NotificationSaveInfo(
    string Identifier,
    QSDate ScheduledYearMonthDay,
    int ScheduledHour,
    int ScheduledMinute,
    string CategoryIdentifier,
    bool ShowInForeground);
