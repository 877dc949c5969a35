using System.Security.Cryptography;
using static Derevezir.Game.LegacyData.MigrationStatus;

namespace Derevezir.Game.Tests;

/// <summary>
/// The first start after an update brings the statistics and the import's record of an earlier release up to date. A crash can come
/// at any moment of it, and the next start must find all that the player had.
/// </summary>
public sealed class FirstStartKillTests : IDisposable
{
    // As an earlier release wrote them: the first layout of the statistics, and a record of an import that is over.
    private const string OlderStats = """
        {"Classic": {"GameWinCount": 7, "FewestMoves": {"isSome": true, "value": 88}}, "Daily": {"GameWinCount": 3}}
        """;

    private const string OlderImportRecord = """
        {"AppStatus": 2, "QSStatus": 2, "Stats": {"isSome": true, "value": {"GamePlayCount": 9}}}
        """;

    private readonly List<string> _directories = [];

    public void Dispose() => _directories.ForEach(directory => Directory.Delete(directory, recursive: true));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_at_any_change_on_disk_of_the_first_start_over_older_layouts_loses_nothing_and_imports_nothing_again(
        bool previousAppsFilesLeft)
    {
        var (updated, expected) = EarlierRelease(previousAppsFilesLeft);
        var crashes = Crashes(updated);
        Assert.True(crashes.Count > 2, $"{crashes.Count} states on disk");

        var losses = new List<string>();
        foreach (var (after, data) in crashes)
        {
            using var game = GameDriver.Launch(new GameSetup { DataDirectory = data });
            var found = WhatThePlayerHas(game);
            var errors = game.TakeErrors();
            if (found != expected || errors.Count > 0)
            {
                losses.Add($"A crash after {after} left {found}\n{string.Join('\n', errors)}");
            }
        }

        Assert.True(losses.Count == 0, $"{losses.Count} of {crashes.Count} crashes lost something of\n{expected}\n{string.Join('\n', losses)}");
    }

    private static string WhatThePlayerHas(GameDriver game)
    {
        var stats = game.App.Stats;
        var import = game.App.SaveData.Legacy;
        return $"{stats.GetGamesWon(GameMode.Classic)} won, {stats.GetFewestMoves(GameMode.Classic).UnwrapOr(0)} moves at best, "
            + $"{stats.GetGamesWon(GameMode.Daily)} daily; import {(import.AppStatus, import.QSStatus)}; {game.BoardText}";
    }

    // A player with a game under way, whose saves an earlier release wrote.
    private (string Data, string Expected) EarlierRelease(bool previousAppsFilesLeft)
    {
        var data = NewDirectory();
        string board;
        using (var game = GameDriver.Launch(dataDirectory: data))
        {
            game.Draw();
            game.Draw();
            board = game.BoardText;
            game.Quit();
        }

        if (previousAppsFilesLeft)
        {
            OldInstall.PutOn(data);
        }

        File.WriteAllText(Path.Combine(data, "StatsModel.json"), OlderStats);
        File.WriteAllText(Path.Combine(data, "LegacyData.json"), OlderImportRecord);
        return (data, $"7 won, 88 moves at best, 3 daily; import {(Complete, Complete)}; {board}");
    }

    // What the disk holds before the first start and after each change that it makes, each different state once.
    private List<(string After, string Data)> Crashes(string data)
    {
        var seen = new HashSet<string>();
        var crashes = new List<(string, string)>();
        var changes = 0;
        Keep("nothing");

        var game = new GameDriver(new GameSetup { DataDirectory = data });
        game.Start();
        game.Host.Stage.State<SaveWriter>().DiskChanged += () => Keep($"change {++changes}");
        game.FinishStartup();
        game.Kill();
        game.Dispose();
        return crashes;

        void Keep(string after)
        {
            if (seen.Add(Fingerprint(data)))
            {
                var copy = NewDirectory();
                foreach (var file in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
                {
                    var path = Path.Combine(copy, Path.GetRelativePath(data, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.Copy(file, path);
                }

                crashes.Add((after, copy));
            }
        }
    }

    private static string Fingerprint(string data) => string.Join('\n', Directory
        .EnumerateFiles(data, "*.json")
        .Order()
        .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));

    private string NewDirectory()
    {
        var directory = Directory.CreateTempSubdirectory("derevezir-").FullName;
        _directories.Add(directory);
        return directory;
    }
}
