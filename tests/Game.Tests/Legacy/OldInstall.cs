using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

/// <summary>Puts the sample of the previous app's data on a device, and alters it.</summary>
internal static class OldInstall
{
    public const string LocalStore = "shared_prefs/localStore";

    /// <summary>Where the previous app kept the curated games' progress.</summary>
    public static readonly string CuratedProgress = $"shared_prefs/{LegacyAndroid.SpecialPrefsName}";

    private static readonly string Sample = Path.Combine(AppContext.BaseDirectory, "Legacy", "Sample");

    /// <summary>A device with the sample on it, not yet launched.</summary>
    public static GameDriver Install(GameSetup? setup = null)
    {
        var game = new GameDriver(setup ?? new GameSetup());
        PutOn(game.DataDirectory);
        return game;
    }

    /// <summary>Puts the sample into a data directory, beside whatever it holds.</summary>
    public static void PutOn(string dataDirectory)
    {
        foreach (var file in Directory.GetFiles(Sample, "*", SearchOption.AllDirectories))
        {
            AtomicFile.WriteAllBytes(Path.Combine(dataDirectory, Path.GetRelativePath(Sample, file)), File.ReadAllBytes(file));
        }

        AtomicFile.WriteAllBytes(Path.Combine(dataDirectory, "legacy", CuratedProgress), """
            {
              "curatedGameProgress": "12",
              "hasCompletedCuratedGames": "false"
            }
            """u8);
    }

    /// <summary>One of the sample's archives, as the previous app would have put it in the cloud.</summary>
    public static CloudValue Archive(string key) => CloudValue.FromValue(
        System.Text.Encoding.Latin1.GetBytes($"{JObject.Parse(File.ReadAllText(Path.Combine(Sample, "legacy", LocalStore)))[key]}"));

    public static string OldFile(this GameDriver game, string name) => Path.Combine(game.DataDirectory, "legacy", name);

    /// <summary>Replaces the value at a JSON path of an old file.</summary>
    public static void Alter(this GameDriver game, string name, string path, string json)
    {
        var file = JObject.Parse(File.ReadAllText(game.OldFile(name)));
        file.SelectToken(path, errorWhenNoMatch: true)!.Replace(JToken.Parse(json));
        File.WriteAllText(game.OldFile(name), file.ToString());
    }
}
