using System.Globalization;

namespace Derevezir.Game;

/// <summary>The months in the string table.</summary>
public static class MonthNames
{
    private const string ShortPrefix = "MonthShort";

    public static Phrase Short(int month) => ShortPrefix + CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month);
}
