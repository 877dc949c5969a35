using System.Globalization;

namespace QS;

/// <summary>
/// Says once a launch that a remote value cannot be used and gives way to its default, however often it is read before start-up
/// fixes it.
/// </summary>
public sealed class RemoteConfigWarnings
{
    // Enough to recognise a value by; a served text can be as long as the service allows, and the log is bounded.
    private const int QuotedLength = 200;

    // A reader's message, its stack included, with room to spare; it is this long only when it quotes the text.
    private const int QuotedErrorLength = 4000;

    private readonly HashSet<(string Key, string Value)> _said = [];

    /// <summary>The warnings of the running framework, or, with none, a set that says everything.</summary>
    public static RemoteConfigWarnings Current => QSM.Current?.RemoteConfigWarnings ?? new();

    public void Warn(string key, string value, string problem)
    {
        if (_said.Add((key, value)))
        {
            Log.Warning($"RemoteConfig value '{Quote(value)}' of {key} {problem}. The default is used.");
        }
    }

    /// <summary>A served text as the log gives it: whole when it is short, else its head and its length.</summary>
    public static string Quote(string text) => Quote(text, QuotedLength);

    /// <summary>The message of a reader that failed on a served text, which it may quote in full.</summary>
    public static string QuoteError(string error) => Quote(error, QuotedErrorLength);

    private static string Quote(string text, int length)
    {
        if (text.Length <= length)
        {
            return text;
        }

        var head = char.IsHighSurrogate(text[length - 1]) ? length - 1 : length;
        return $"{text[..head]}… ({text.Length.ToString(CultureInfo.InvariantCulture)} characters)";
    }
}
