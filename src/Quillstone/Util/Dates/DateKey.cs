using System.Globalization;

namespace QS;

/// <summary>What the parsers of day and month keys share.</summary>
internal static class DateKey
{
    public static FormatException Invalid(string? dateKey) => new($"Invalid date key format: {dateKey}");

    // Read as the player's culture reads an integer; the keys hold plain digits, which read alike in every culture.
    public static int Number(string digits) => int.Parse(digits, CultureInfo.CurrentCulture);
}
