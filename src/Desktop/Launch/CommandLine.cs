/*
 * Turns the program's arguments into an Arguments record. Parse builds a fresh CommandLine, whose
 * option fields serve Read twice: as the grammar given to the root command, and as the keys by
 * which parsed values are fetched. Options with a value are converted by one of the small parse
 * functions, where null means refused and becomes a parse error. Read throws the first error as a
 * LaunchException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Derevezir.Desktop;

/// <summary>The program's options.</summary>
public sealed class CommandLine
{
    private const int LargestSide = 16384;

    private static readonly string[] TimeFormats = ["yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd"];

    // Named in full: the game's own optional value is also called Option.
    private readonly System.CommandLine.Option<string> _dataDirectory = Option("--data-dir", "DIR", "Where everything is saved", ParsePath);
    private readonly System.CommandLine.Option<string> _remoteConfig = Option("--remote-config", "FILE", "The remote configuration to serve", ParsePath);
    private readonly System.CommandLine.Option<string> _services = Option("--services", "FILE", "How the local services and the device behave", ParsePath);
    private readonly System.CommandLine.Option<DateTime?> _now = Option("--now", "2027-02-27T10:00", "The local time at which the clock starts", ParseTime);
    private readonly System.CommandLine.Option<int?> _seed = Option("--seed", "N", "The seed of the random numbers", ParseNumber);
    private readonly System.CommandLine.Option<Size?> _size = Option("--size", "414x800", "The size of the window", ParseSize);
    /// <summary>
    /// Takes no value, so in '--debug-menu true' the second word is read as the link.
    /// </summary>
    private readonly System.CommandLine.Option<bool> _debugMenu = new("--debug-menu") { Description = "Adds the debug menu", Arity = ArgumentArity.Zero };
    private readonly Argument<string?> _link = new("LINK") { Description = "A deep link to open", Arity = ArgumentArity.ZeroOrOne };

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
    /// back empty and leave a relative path.
    /// </summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Derevezir");

    /// <summary>Null when the arguments only asked for help or the version, which is then written to the output.</summary>
    /// <exception cref="LaunchException">They are not valid.</exception>
    public static Arguments? Parse(string[] args, TextWriter output) => new CommandLine().Read(args, output);

    private Arguments? Read(string[] args, TextWriter output)
    {
        var command = new RootCommand("Klondike solitaire")
        {
            _dataDirectory, _remoteConfig, _services, _now, _seed, _size, _debugMenu, _link,
        };
        command.Directives.Clear();

        // A link comes from outside, and must not be able to name a file of further options.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // A mistyped option lands in the link. This comes before the check for errors, since
        // '--sed 5' would otherwise be reported as a complaint about the spare 5.
        if (parsed.GetResult(_link)?.Tokens is [{ Value: ['-', ..] unknown }])
        {
            throw new LaunchException($"There is no option '{unknown}'. Try --help.");
        }

        if (parsed.Errors is [var first, ..])
        {
            throw new LaunchException(first.Message);
        }

        // The root command is given no action and errors have already thrown, so this one belongs
        // to help or the version.
        if (parsed.Action is not null)
        {
            parsed.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        return new Arguments(
            parsed.GetValue(_dataDirectory) ?? DefaultDataDirectory,
            parsed.GetValue(_remoteConfig),
            parsed.GetValue(_services),
            parsed.GetValue(_now),
            parsed.GetValue(_seed),
            parsed.GetValue(_size),
            parsed.GetValue(_debugMenu),
            parsed.GetValue(_link));
    }

    /// <summary>
    /// T is itself nullable for numbers, times and sizes (int?, not int), so null can mean refused
    /// while 0 stays a valid seed.
    /// </summary>
    private static System.CommandLine.Option<T> Option<T>(string name, string example, string description, Func<string, T?> parse)
    {
        return new System.CommandLine.Option<T>(name) { HelpName = example, Description = description, CustomParser = Convert };

        T? Convert(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            if (value is null)
            {
                result.AddError($"Cannot use '{text}' in {name} {example}.");
            }

            return value;
        }
    }

    /// <summary>
    /// Two leading dashes suggest a mistyped option, not a path; './--name' still gets through. The
    /// result is absolute, resolved against the current directory.
    /// </summary>
    private static string? ParsePath(string text) =>
        string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal) ? null : Path.GetFullPath(text);

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed) ? seed : null;

    /// <summary>
    /// A date alone means midnight. The limit on years keeps the shifted clock well short of year
    /// 9999, where DateTimeOffset ends.
    /// </summary>
    private static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(text, TimeFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time)
        && time.Year is >= 1970 and < 9000
            ? time
            : null;

    /// <summary>
    /// '414x800' gives 414 by 800; '414', '1x2x3' and '0x800' are refused, and a side may be
    /// exactly LargestSide.
    /// </summary>
    private static Size? ParseSize(string text) =>
        text.Split('x').Select(ParseNumber).ToArray() is [int width and > 0 and <= LargestSide, int height and > 0 and <= LargestSide]
            ? new Size(width, height)
            : null;
}
