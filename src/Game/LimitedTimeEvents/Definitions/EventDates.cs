using System.Globalization;

namespace LegacyLimitedTimeEvents;

/// <summary>The dates of limited-time events as text.</summary>
public static class EventDates
{
    public const string DateFormat = "yyyy-MM-dd";

    public static string Format(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads any form that the invariant culture knows, and keeps a time if one is written.</summary>
    public static Option<DateTime> Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : Option<DateTime>.None;
}
