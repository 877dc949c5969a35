/*
 * Starts the game on data folders with damaged saves or blocked writes, and under malformed remote
 * values, and checks that it stays playable, keeps what it can and reports the rest. The
 * constructor plays one game to a win and leaves another under way in _lived; tests work on copies
 * made by Copy, and Dispose deletes them all. Remembered and Snapshot record what the saves hold
 * so that it can be compared, PlaysOn decides whether a game can still be played, and reflection
 * finds the remote values to spoil. Errors are expected here, so the tests collect them with
 * TakeErrors and check them where they matter.
 */
using System.Reflection;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

/// <summary>What a broken disk or a careless remote configuration can do to a player who has played for a while.</summary>
public sealed class DamageTests : IDisposable
{
    private static readonly string LiveRemote = File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json"));

    private const string ServerAccounts = "services/server-accounts.json";

    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own played folder. No game
    /// is launched on it after the constructor; tests only read it or copy it.
    /// </summary>
    private readonly string _lived = Directory.CreateTempSubdirectory("derevezir-").FullName;
    private readonly List<string> _copies = [];

    /// <summary>A won game, a draw-three game under way with a few cards drawn, coins, statistics, an account and events.</summary>
    public DamageTests()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: LiveRemote, dataDirectory: _lived);
        game.ClickCard("Ks");
        // Set before the new game, so that the game left under way is dealt and drawn in this
        // mode.
        game.App.Settings.SetDrawMode(SettingsModel.DrawMode.DrawThree);
        game.NewGame();
        game.Draw();
        game.Draw();
        game.Quit();
        game.TakeErrors();
    }

    /// <summary>
    /// The test goes through all the members by Enum.GetValues, but Spoil treats anything other
    /// than CutShort as rubbish, so a new member needs a case of its own there.
    /// </summary>
    private enum Damage
    {
        CutShort,
        Rubbish,
    }

    public void Dispose()
    {
        foreach (var directory in _copies.Append(_lived))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Each_save_cut_short_or_filled_with_rubbish_is_set_aside_and_logged_and_leaves_the_others_and_a_playable_game()
    {
        var saves = Directory.EnumerateFiles(_lived, "*.json", SearchOption.AllDirectories).Order().ToList();
        // Makes sure that the search reaches the services folder; without it those files could
        // drop out of the test unnoticed.
        Assert.Contains(saves, save => save.EndsWith(ServerAccounts, StringComparison.Ordinal));
        var expected = Remembered(_lived);
        foreach (var save in saves)
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                var name = Path.GetRelativePath(_lived, save);
                // A fresh copy for each save and each kind of damage keeps one failure from hiding
                // or causing another.
                var data = Copy();
                Spoil(Path.Combine(data, name), damage);

                using var game = GameDriver.Launch(new GameSetup { Remote = LiveRemote, DataDirectory = data });
                var problems = game.TakeErrors();
                var context = $"{name} {damage}:\n{string.Join('\n', problems)}";
                // Each problem has to name the damaged save, so an error about any other file
                // fails the test.
                Assert.True(problems.All(problem => problem.Contains(Path.GetFileNameWithoutExtension(name))), context);
                var aside = Path.Combine(data, SetAsideAs(name));
                Assert.True(File.Exists(aside), $"{context}\nno {aside}");
                Assert.True(
                    Logged(data).Any(line => line.Contains(Path.GetFileNameWithoutExtension(aside))),
                    $"{context}\nno error in the log for {aside}");
                // This reads the damaged save as well. If that is ClassicGameModel, the launch
                // must by now have written a readable one in its place, or the parsing here
                // throws.
                var remembered = Remembered(data);
                // Leaves out only the damaged save's own entry; for a file that is not among the
                // four remembered, all four are compared.
                foreach (var (key, value) in expected.Where(memory => memory.Key != Path.GetFileNameWithoutExtension(name)))
                {
                    Assert.True(remembered[key] == value, $"{context}\n{key} was\n{value}\nand is\n{remembered[key]}");
                }

                Assert.True(PlaysOn(game), context);
            }
        }
    }

    /// <summary>
    /// The malformed values are valid JSON strings whose content is broken JSON, so the
    /// configuration as a whole still parses and the fault shows up only when a single value is
    /// read.
    /// </summary>
    [Theory]
    [InlineData("\"}{\"", "7")]
    [InlineData("\"[1, {\"", "{\"seven\": [true]}")]
    public void Every_remote_value_malformed_or_of_the_wrong_kind_still_gives_a_playable_game(string malformed, string wrongKind)
    {
        var keys = RemoteKeys();
        // Guards the search by reflection: if it found too few values, the launches below would
        // break little and pass.
        Assert.Contains("qs_init_config", keys);
        Assert.Contains("events_json", keys);
        foreach (var remote in (string[])[AllOf(keys, malformed), AllOf(keys, wrongKind)])
        {
            using var game = GameDriver.Launch(new GameSetup { Remote = remote, DataDirectory = Copy() });
            Assert.True(PlaysOn(game));
            game.Click("Game");
            Assert.True(game.CanClick("MenuNewGame"));
            Assert.DoesNotContain(game.TakeErrors(), problem => !problem.StartsWith("Error: ", StringComparison.Ordinal));
        }

        // The live values switch on what the built-in defaults leave off, so each is also broken alone.
        foreach (var key in JObject.Parse(LiveRemote).Properties().Select(property => property.Name))
        {
            // Parsed again for each key, so that just one value is broken in each launch.
            var remote = JObject.Parse(LiveRemote);
            remote[key] = JToken.Parse(malformed);
            using var game = GameDriver.Launch(new GameSetup { Remote = remote.ToString(), DataDirectory = Copy() });
            Assert.True(PlaysOn(game), key);
            Assert.DoesNotContain(game.TakeErrors(), problem => !problem.StartsWith("Error: ", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_JSON_value_that_cannot_be_read_is_said_once_in_the_words_of_its_type_and_a_number_that_cannot_is_not_said()
    {
        // Gives each value JSON of a type it cannot take: an array for a bool, text for a number
        // and 7 for the rest. JObject refuses a repeated property name, so no two of these values
        // may share a key; RemoteKeys, by contrast, drops repeats.
        var remote = new JObject(RemoteValues().Where(value => value is not RemoteConfigString).Select(value => new JProperty(
            KeyOf(value)!,
            value switch
            {
                RemoteConfigBool => new JArray(),
                RemoteConfigLong or RemoteConfigDouble => "x",
                _ => 7,
            })));

        using var game = GameDriver.Launch(new GameSetup { Remote = remote.ToString() });
        game.ClickStock();
        var values = RemoteValuesOf(game).Where(value => value is not RemoteConfigString).ToList();
        // Goes through the values twice, so a value that reports its trouble at each reading is
        // counted too often below.
        foreach (var value in values.Concat(values))
        {
            // Calls GetCached where the type has it, and falls back on ToString where it does not
            // or where it returns null.
            _ = value.GetType().GetMethod("GetCached")?.Invoke(value, null) ?? value.ToString();
        }

        var problems = game.Log.Problems;
        var json = values.Where(value => value.GetType().IsGenericType).ToList();
        // The messages name the type and not the key, so they are counted by type: two values of
        // one type call for exactly two messages.
        var miscounted = json.GroupBy(TypeName)
            .Where(type => problems.Count(problem => problem.Contains($" to type {type.Key}:\n", StringComparison.Ordinal)
                && problem.EndsWith("String: 7", StringComparison.Ordinal)) != type.Count())
            .Select(type => type.Key)
            .ToList();
        Assert.True(miscounted.Count == 0, $"Not said once a value: {string.Join(", ", miscounted)}\n{string.Join('\n', problems)}");
        // These are all the values that are not generic, so the bools are held to the same silence
        // as the numbers.
        var numbers = values.Except(json).Select(KeyOf).ToList();
        Assert.DoesNotContain(problems, problem => numbers.Any(key => problem.Contains(key!, StringComparison.Ordinal)));
        game.TakeErrors();

        static string TypeName(object value) => value.GetType().GetGenericArguments()[0].Name;
    }

    [Fact]
    public void A_disk_that_refuses_every_write_is_logged_and_loses_no_earlier_save()
    {
        var data = Copy();
        var before = Snapshot(data);
        // A directory with the name of a save's .tmp file makes writing that file fail, while the
        // save itself can still be read.
        var blockers = before.Keys.Select(save => Path.Combine(data, save + ".tmp")).ToList();
        blockers.ForEach(blocker => Directory.CreateDirectory(blocker));

        using var game = GameDriver.Launch(new GameSetup { Remote = LiveRemote, DataDirectory = data });
        // Taken before the draw. The draw never reaches the disk, so this is the board that the
        // restart below has to show.
        var board = game.BoardText;
        game.Draw();
        game.Minimize();
        game.Step();
        game.Restore();
        Assert.Contains(game.TakeErrors(), problem => problem.Contains("Failed to save data for key ClassicGameModel"));
        Assert.Equal(before, Snapshot(data));

        game.Quit();
        game.TakeErrors();
        // With the blockers gone the same folder is started again, which shows that the refused
        // writes left the earlier save fit to load.
        blockers.ForEach(blocker => Directory.Delete(blocker));
        game.Start().FinishStartup();
        Assert.Equal(board, game.BoardText);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_disk_that_refuses_only_the_services_files_tells_the_player_as_it_does_for_the_saves()
    {
        var data = Copy();
        var services = Snapshot(data).Keys.Where(save => save.StartsWith("services", StringComparison.Ordinal)).ToList();
        Assert.Contains(ServerAccounts, services);
        services.ForEach(file => Directory.CreateDirectory(Path.Combine(data, file + ".tmp")));

        var console = new StringWriter();
        var standardError = Console.Error;
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // when an assertion fails. The game is disposed inside the try, so what it prints while
        // closing is caught too.
        Console.SetError(console);
        try
        {
            using var game = GameDriver.Launch(new GameSetup { Remote = LiveRemote, DataDirectory = data });
            Assert.True(game.Shows("Progress cannot be saved"));
            game.Click("Play on");
            game.Draw();
            game.Minimize();
            game.Step();
            game.Restore();
            // Minimizing has made the game save again and fail again, but the player has been told
            // once and must not be stopped a second time.
            Assert.False(game.Shows("Progress cannot be saved"));
            Assert.True(PlaysOn(game));
            game.TakeErrors();
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Contains(console.ToString().Split('\n'), line => line.StartsWith($"Cannot write {Path.Combine(data, "services")}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_tells_the_player_once_and_puts_the_log_on_the_console()
    {
        var data = Copy();
        var log = Path.Combine(data, "services", "breadcrumbs.log");
        File.Delete(log);
        // A directory in the log's place keeps the log from being opened. Snapshot lists only JSON
        // files, so the loop below would not cover the log.
        Directory.CreateDirectory(log);
        foreach (var save in Snapshot(data).Keys)
        {
            Directory.CreateDirectory(Path.Combine(data, save + ".tmp"));
        }

        var console = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(console);
        try
        {
            using var game = GameDriver.Launch(new GameSetup { Remote = LiveRemote, DataDirectory = data });
            Assert.True(game.Shows("Progress cannot be saved"));
            // Only the end of the shown path is checked, while the copied path must be the whole
            // one.
            Assert.EndsWith(FolderTrail.Separator + Path.GetFileName(data), game.TextIn("Folder"));
            game.Click("Copy folder path");
            Assert.Equal(data, game.Platform.Device.ClipboardText);
            game.Click("Play on");
            game.Draw();
            game.Minimize();
            game.Step();
            game.Restore();
            Assert.False(game.Shows("Progress cannot be saved"));
            Assert.True(PlaysOn(game));
            game.TakeErrors();
        }
        finally
        {
            Console.SetError(standardError);
        }

        var printed = console.ToString().Split('\n');
        // Many lines fail to reach the log, but the notice about it must be printed exactly once;
        // the lines themselves go to the console, as the next check shows.
        Assert.Single(printed, line => line.StartsWith($"Cannot write {log}", StringComparison.Ordinal));
        Assert.Contains(printed, line => line.StartsWith("Error: Persisted: Failed to save data for key ClassicGameModel", StringComparison.Ordinal));
    }

    /// <summary>
    /// Keeps the folder and changes only the file name: services/a.json becomes
    /// services/malformed_a.json.
    /// </summary>
    private static string SetAsideAs(string name) => Path.Combine(Path.GetDirectoryName(name)!, $"malformed_{Path.GetFileName(name)}");

    private static IEnumerable<string> Logged(string data) => File.ReadLines(Path.Combine(data, "services", "breadcrumbs.log"))
        .Where(line => line.StartsWith("Error: ", StringComparison.Ordinal));

    private static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        // Half is rounded down, so 1001 bytes leave the first 500. The rubbish begins with a
        // control character and ends in open braces, so it cannot be parsed as JSON.
        File.WriteAllBytes(path, damage == Damage.CutShort ? bytes[..(bytes.Length / 2)] : Encoding.UTF8.GetBytes("\u0001\u00ff rubbish {{"));
    }

    // A player would go on by closing whatever a damaged save brings up again, such as the welcome.
    private static bool PlaysOn(GameDriver game)
    {
        var stock = game.Table.Board.StockView.Node.WorldRect.Center;
        for (var tries = 0; tries < 5; tries++)
        {
            var board = game.BoardText;
            game.Host.Click(stock);
            game.Settle();
            // A changed board is not enough: all the cards of the deck must still be there, so a
            // game that lost some does not count as playable. After five failed tries the answer
            // is no.
            if (game.BoardText != board && game.Board.CardsIds().Count == CardStack.DeckSize)
            {
                return true;
            }

            game.Escape();
        }

        return false;
    }

    // What each save holds that a player would miss, by the key that holds it.
    private static Dictionary<string, string> Remembered(string data)
    {
        // Searches only the top folder, so the services files are not among what is remembered.
        var saves = Directory.EnumerateFiles(data, "*.json").ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        // Three saves are compared by one property each, so their other fields may change in a
        // launch; the statistics are compared as whole text.
        return new()
        {
            ["ClassicGameModel"] = $"{JObject.Parse(saves["ClassicGameModel"])["CurrentState"]}",
            ["PlayerWallet"] = $"{JObject.Parse(saves["PlayerWallet"])["SilverCoins"]}",
            ["SettingsModel"] = $"{JObject.Parse(saves["SettingsModel"])["Draw"]}",
            ["StatsModel"] = saves["StatsModel"],
        };
    }

    /// <summary>
    /// The keys are relative paths, so they can be joined to the folder again to place blockers
    /// beside the saves.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string data) => Directory.EnumerateFiles(data, "*.json", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(data, file), File.ReadAllText);

    private static List<string> RemoteKeys() => [.. RemoteValues().Select(KeyOf).OfType<string>().Distinct()];

    // Every remote value that the framework and the game read, found where they declare them, in a launch that has ended.
    private static List<object> RemoteValues()
    {
        using var game = GameDriver.Launch();
        // The spread reads all the values before the using ends the launch; a lazy sequence
        // returned as it is would run its reflection on a disposed game.
        return [.. RemoteValuesOf(game)];
    }

    private static IEnumerable<object> RemoteValuesOf(GameDriver game) =>
        ((object[])[QSM.Get.RemoteConfig, game.App.RemoteConfigClient]).SelectMany(ValuesOf);

    /// <summary>
    /// GetMembers also yields methods and constructors, which become null and drop out, as does a
    /// property without a getter. What remains counts as a remote value only if KeyOf finds a key
    /// on it.
    /// </summary>
    private static IEnumerable<object> ValuesOf(object holder) => holder.GetType()
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Select(member => member switch
        {
            FieldInfo field => field.GetValue(holder),
            PropertyInfo { GetMethod.IsStatic: false } property => property.GetValue(holder),
            _ => null,
        })
        .OfType<object>()
        .Where(value => KeyOf(value) is not null);

    /// <summary>
    /// Gives null both when there is no Key property and when it does not hold a string, and
    /// callers use that to tell remote values from other members.
    /// </summary>
    private static string? KeyOf(object value) => value.GetType().GetProperty("Key")?.GetValue(value) as string;

    /// <summary>
    /// The value is parsed and not quoted, so "7" goes in as a number, and a malformed value needs
    /// quotation marks of its own.
    /// </summary>
    private static string AllOf(List<string> keys, string value) =>
        new JObject(keys.Select(key => new JProperty(key, JToken.Parse(value)))).ToString();

    private string Copy()
    {
        var copy = Directory.CreateTempSubdirectory("derevezir-").FullName;
        foreach (var file in Directory.EnumerateFiles(_lived, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(_lived, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        _copies.Add(copy);
        return copy;
    }
}
