using System.Globalization;

namespace QS;

/// <summary>Formats dates for the player.</summary>
public static class DateUtil
{
    /// <summary>The culture's short date without its year.</summary>
    public static string GetLocalizedMonthDay(QSDate date, CultureInfo culture)
    {
        var pattern = culture.DateTimeFormat.ShortDatePattern.Replace("y", "", StringComparison.OrdinalIgnoreCase);
        return date.ToDateTime().ToString(pattern.Trim().Trim('/').Trim('.').Trim('-'), culture);
    }
}
