/*
 * Cuts text to a length, and turns names such as "my_HTTPServer" into "MyHttpServer": separators
 * become spaces, more spaces go before acronyms and capitalised words, then the pieces are cased
 * and joined.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace QS;

/// <summary>Text operations that accept null and empty text.</summary>
public static partial class StringExtensions
{
    /// <summary>
    /// A negative limit leaves the text whole.
    /// </summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? SafeTruncate(this string? value, int maxLength) =>
        value is null || maxLength < 0 || maxLength >= value.Length ? value : value[..maxLength];

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToUpperCamelCase(this string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            return input;
        }

        var spaced = Separator().Replace(input, " ");
        spaced = Acronym().Replace(spaced, " $1");
        spaced = WordStart().Replace(spaced, " $1");

        // The results name assets, so they must not change with the player's language.
        var casing = CultureInfo.InvariantCulture.TextInfo;
        // Lowercasing comes first because ToTitleCase leaves words in all capitals as they are:
        // "HTTP" would not become "Http".
        return string.Concat(WhiteSpace().Split(spaced.Trim()).Select(word => casing.ToTitleCase(casing.ToLower(word))));
    }

    [GeneratedRegex("([_-])")]
    private static partial Regex Separator();

    /// <summary>
    /// The lookahead leaves the last capital to the word after it: in "HTTPServer" the match is
    /// "HTTP".
    /// </summary>
    [GeneratedRegex(@"([A-Z]{2,})(?=\b|[^a-z])")]
    private static partial Regex Acronym();

    [GeneratedRegex("(?<!^)([A-Z][a-z])")]
    private static partial Regex WordStart();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
