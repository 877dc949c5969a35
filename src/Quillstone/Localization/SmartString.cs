/*
 * Finds and fills placeholders with a single pattern, so what HasPlaceholders reports is exactly
 * what Format would replace.
 */
using System.Text.RegularExpressions;

namespace QS;

/// <summary>Fills placeholders: <c>{count}</c> gives the value, and <c>{count:day|days}</c> the word that agrees with it.</summary>
public static partial class SmartString
{
    /// <summary>
    /// Either word may be empty: "item{count:|s}" gives "item" for "1" and "items" for "2".
    /// </summary>
    [GeneratedRegex(@"\{(?<name>\w+)(:(?<one>[^|{}]*)\|(?<other>[^|{}]*))?\}")]
    private static partial Regex Placeholder { get; }

    public static bool HasPlaceholders(string text) => Placeholder.IsMatch(text);

    public static string Format(string text, Dictionary<string, string> values) => Placeholder.Replace(text, match =>
    {
        var name = match.Groups["name"].Value;
        if (!values.TryGetValue(name, out var value))
        {
            Log.Error($"No value was given for {{{name}}} in \"{text}\".");
            // Left as written, so one missing value does not stop the other placeholders from
            // being filled.
            return match.Value;
        }

        return match.Groups["one"].Success ? match.Groups[value == "1" ? "one" : "other"].Value : value;
    });
}
