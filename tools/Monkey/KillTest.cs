using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Derevezir.Klondike;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.MonkeyRun;

/// <summary>
/// Lets a monkey play in a process of its own on one data directory, ends it with SIGKILL at a random moment, and checks
/// that every save it leaves is whole, again and again. Each launch after a kill loads what the last one left.
/// </summary>
internal sealed class KillTest(string directory, int seed)
{
    /// <summary>The argument that makes the program the monkey that is killed.</summary>
    public const string ChildArgument = "--play-until-killed";

    private const int ShortestLifeMs = 200;
    private const int LongestLifeMs = 6000;

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, string> _lastSeen = [];

    public int Kills { get; private set; }

    /// <summary>Kills that left a half-written file beside a save: proof that some kills fell in the middle of a write.</summary>
    public int KillsDuringAWrite { get; private set; }

    /// <summary>Saves that had changed since the kill before, summed over all kills.</summary>
    public int ChangedSaves { get; private set; }

    /// <summary>Saves found broken, or set aside by a launch as damaged.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Lives that met a fault of play before their kill. They say nothing of the saves, and the test goes on.</summary>
    public List<int> FaultsOfPlay { get; } = [];

    /// <summary>Plays until the process is killed. A fault ends the process with a message and a non-zero status.</summary>
    public static int PlayUntilKilled(string directory, int seed)
    {
        using var game = GameDriver.Launch(Monkey.SetupFor(seed) with { DataDirectory = directory });
        var monkey = new Monkey(game, seed);
        while (true)
        {
            monkey.Play(actions: 1000);
        }
    }

    public void Run(int kills)
    {
        Directory.CreateDirectory(directory);
        for (var life = 0; Kills < kills && life < 2 * kills && Faults.Count == 0; life++)
        {
            KillOnce(life);
            Inspect();
        }

        if (Faults.Count == 0)
        {
            LaunchOnceMore();
        }
    }

    private void KillOnce(int life)
    {
        // Its fault, if it meets one, goes to the console.
        using var child = Process.Start(Environment.ProcessPath ?? "", [ChildArgument, directory, $"{seed + life}"]);
        if (child.WaitForExit(_random.Next(ShortestLifeMs, LongestLifeMs)))
        {
            FaultsOfPlay.Add(life);
            return;
        }

        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        Kills++;
    }

    private void Inspect()
    {
        var files = Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories).ToList();
        KillsDuringAWrite += files.Any(file => file.EndsWith(".tmp", StringComparison.Ordinal)) ? 1 : 0;
        var accounts = Path.Combine(directory, "services", "server-accounts.json");
        if (!File.Exists(accounts) && File.Exists(accounts + ".bak"))
        {
            Faults.Add($"After kill {Kills} the server's accounts are gone, and only their backup is left.");
        }

        foreach (var file in files.Where(file => file.EndsWith(".json", StringComparison.Ordinal)))
        {
            var text = File.ReadAllText(file);
            var name = Path.GetRelativePath(directory, file);
            if (Path.GetFileName(file).StartsWith("malformed_", StringComparison.Ordinal))
            {
                Faults.Add($"After kill {Kills} a launch found {name} damaged.");
            }
            else if (!IsJson(text))
            {
                Faults.Add($"After kill {Kills}, {name} is broken:\n{text}");
            }

            var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
            ChangedSaves += _lastSeen.TryGetValue(name, out var before) && before == hash ? 0 : 1;
            _lastSeen[name] = hash;
        }
    }

    private void LaunchOnceMore()
    {
        using var game = GameDriver.Launch(Monkey.SetupFor(seed) with { DataDirectory = directory });
        if (game.TakeErrors() is [_, ..] errors)
        {
            Faults.Add($"The launch after the last kill logged:\n{string.Join('\n', errors)}");
        }

        if (game.Model.CardsIds().Count != CardStack.DeckSize)
        {
            Faults.Add("The game after the last kill is not a whole deck.");
        }
    }

    private static bool IsJson(string text)
    {
        try
        {
            _ = JToken.Parse(text);
            return true;
        }
        catch (JsonReaderException)
        {
            return false;
        }
    }
}
