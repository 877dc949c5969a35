/*
 * Turns the command line into a list of scripts and a list of variants, and hands both to a Studio
 * that runs them. Script.Find picks the scripts by the prefixes given, and Variant.All takes the
 * chosen sizes and themes. The exit code is 0 for success, 1 when the run reports failure and 2
 * when no script matches.
 */
using System.CommandLine;

namespace Derevezir.Gallery;

/// <summary>Plays the game headless and photographs its screens in every size and theme.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var names = new Argument<string[]>("scripts") { Description = "Run only the scripts whose Feature.Method begins so." };
        var sizes = Choice("--size", [.. Variant.SizesByName.Keys]);
        var themes = Choice("--theme", Variant.Themes);
        var folder = new System.CommandLine.Option<string>("--out") { DefaultValueFactory = _ => "artifacts/gallery" };
        var list = new System.CommandLine.Option<bool>("--list") { Description = "Name the scripts and run none." };

        var command = new RootCommand("Writes pictures and contact sheets of the game's screens.") { names, sizes, themes, folder, list };
        command.SetAction(parsed =>
        {
            var scripts = Script.Find(parsed.GetValue(names) ?? []);
            if (scripts.Count == 0)
            {
                Console.Error.WriteLine("No script has such a name; --list names them all.");
                return 2;
            }

            // This comes after the search, so prefixes narrow the printed list as well.
            if (parsed.GetValue(list))
            {
                scripts.ForEach(script => Console.WriteLine(script.Name));
                return 0;
            }

            var variants = Variant.All(parsed.GetRequiredValue(sizes), parsed.GetRequiredValue(themes));
            return new Studio(Path.GetFullPath(parsed.GetRequiredValue(folder)), variants).Run(scripts) ? 0 : 1;
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Without the option all values apply. Several may follow one option name, and a value outside
    /// the list is refused while parsing, before the action runs.
    /// </summary>
    private static System.CommandLine.Option<string[]> Choice(string name, string[] values) =>
        new System.CommandLine.Option<string[]>(name) { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => values }
            .AcceptOnlyFromAmong(values);
}
