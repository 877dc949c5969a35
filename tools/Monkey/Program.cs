/*
 * Runs the monkey in three ways: a plain run over many seeds, the kill command, and the child
 * process that the kill command ends. Main looks for the child's arguments first, then leaves the
 * rest to the command-line parser. A plain run calls Survives once per seed and gathers the
 * buttons reached; the kill command hands its work to KillTest and reports its counts. Both return
 * 0 when no fault counts against them and 1 otherwise.
 */
using System.CommandLine;
using System.Globalization;

namespace Derevezir.MonkeyRun;

/// <summary>Lets the <see cref="Monkey"/> loose for long: one new player after another, each with a seed of their own.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Matches exactly three arguments, in the order in which KillTest passes them when it
        // starts this same program. It must come before the parser, which has no such option.
        if (args is [KillTest.ChildArgument, var directory, var seed])
        {
            return KillTest.PlayUntilKilled(directory, int.Parse(seed, CultureInfo.InvariantCulture));
        }

        var firstSeed = new System.CommandLine.Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The first player's seed." };
        var players = new System.CommandLine.Option<int>("--players") { DefaultValueFactory = _ => 40 };
        var actions = new System.CommandLine.Option<int>("--actions") { DefaultValueFactory = _ => 5000, Description = "For each player." };
        var command = new RootCommand("Plays the game at random: odd seeds under live.json, even ones under plain.json.")
        {
            firstSeed,
            players,
            actions,
            KillCommand(),
        };
        command.SetAction(parsed =>
        {
            var reached = new SortedSet<string>();
            var seeds = Enumerable.Range(parsed.GetValue(firstSeed), parsed.GetValue(players));
            // The range is lazy, and Count is what plays the games, one after another. The
            // defaults give seeds 1 to 40 with 5000 actions each, up to 200,000 in all.
            var failures = seeds.Count(seed => !Survives(seed, parsed.GetValue(actions), reached));
            Console.WriteLine($"{reached.Count} different buttons were clicked: {string.Join(' ', reached)}");
            Console.WriteLine($"{failures} of {parsed.GetValue(players)} players met a fault.");
            return failures == 0 ? 0 : 1;
        });
        return command.Parse(args).Invoke();
    }

    private static Command KillCommand()
    {
        var kills = new System.CommandLine.Option<int>("--kills") { DefaultValueFactory = _ => 100 };
        var seed = new System.CommandLine.Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Ends a playing monkey with SIGKILL, again and again, and checks that every save is whole.")
        {
            kills,
            seed,
        };
        command.SetAction(parsed =>
        {
            var directory = Directory.CreateTempSubdirectory("derevezir-kills-").FullName;
            var test = new KillTest(directory, parsed.GetValue(seed));
            // Can end with fewer kills than asked for: it stops after the first inspection that
            // finds a fault, and after twice as many lives as kills. With 100 kills that is at
            // most 200 lives.
            test.Run(parsed.GetValue(kills));
            Console.WriteLine($"{test.Kills} kills, {test.KillsDuringAWrite} of them during a write, {test.ChangedSaves} saves changed.");
            if (test.FaultsOfPlay.Count > 0)
            {
                Console.WriteLine($"Lives that met a fault of play before their kill: {string.Join(' ', test.FaultsOfPlay)}");
            }

            Console.WriteLine(test.Faults.Count == 0 ? "Every save was whole." : string.Join('\n', test.Faults));
            // The directory is deleted only after a clean result, because the saves in it are the
            // evidence for a fault.
            if (test.Faults.Count == 0)
            {
                Directory.Delete(directory, recursive: true);
            }
            else
            {
                Console.WriteLine($"The saves are left in {directory}.");
            }

            // Faults of play are printed but leave the status at 0; only faults in the saves make
            // it 1.
            return test.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Plays one new player and answers whether no fault was met. Only a DriverException counts as
    /// a fault; any other exception ends the whole run.
    /// </summary>
    private static bool Survives(int seed, int actions, SortedSet<string> reached)
    {
        using var game = GameDriver.Launch(Monkey.SetupFor(seed));
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(actions);
            Console.WriteLine($"seed {seed}: {monkey.Actions} actions, {monkey.Wins} wins");
            return true;
        }
        catch (DriverException fault)
        {
            // The path is taken from the working directory and named after the seed, so a later
            // failure with the same seed replaces the picture.
            var picture = Path.GetFullPath($"artifacts/monkey/{seed}.png");
            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            game.Screenshot(picture);
            game.TakeErrors();
            Console.WriteLine($"seed {seed}: FAILED, see {picture}\n{fault.Message}\n");
            return false;
        }
        finally
        {
            // Runs for failed players too, so the buttons they clicked before the fault are
            // counted in the summary.
            reached.UnionWith(monkey.Clicks.Keys);
        }
    }
}
