using System.CommandLine;

namespace Derevezir.MonkeyRun;

/// <summary>Lets the <see cref="Monkey"/> loose for long: one new player after another, each with a seed of their own.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var firstSeed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The first player's seed." };
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 40 };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 5000, Description = "For each player." };
        var command = new RootCommand("Plays the game at random: odd seeds under live.json, even ones under plain.json.")
        {
            firstSeed,
            players,
            actions,
        };
        command.SetAction(parsed =>
        {
            var reached = new SortedSet<string>();
            var seeds = Enumerable.Range(parsed.GetValue(firstSeed), parsed.GetValue(players));
            var failures = seeds.Count(seed => !Survives(seed, parsed.GetValue(actions), reached));
            Console.WriteLine($"{reached.Count} different buttons were clicked: {string.Join(' ', reached)}");
            Console.WriteLine($"{failures} of {parsed.GetValue(players)} players met a fault.");
            return failures == 0 ? 0 : 1;
        });
        return command.Parse(args).Invoke();
    }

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
            var picture = Path.GetFullPath($"artifacts/monkey/{seed}.png");
            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            game.Screenshot(picture);
            game.TakeErrors();
            Console.WriteLine($"seed {seed}: FAILED, see {picture}\n{fault.Message}\n");
            return false;
        }
        finally
        {
            reached.UnionWith(monkey.Clicks.Keys);
        }
    }
}
