namespace Derevezir.Game;

// For a developer to call from the debugger: these log what the previous app left, and put copies beside the saves.
public static partial class LegacyAndroid
{
    public static void DEBUG_CopyToReadableLocation(string path, string filename)
    {
        if (File.Exists(path))
        {
            Attempt(
                () => WriteBesideSaves(filename, File.ReadAllText(path)),
                failure => Log.Info($"LegacyData: failed to copy legacy data to readable location: {failure}"));
        }
    }

    public static void DEBUG_CopyAllFilesToReadableLocation()
    {
        foreach (var path in Directory.Exists(GetDataRoot()) ? Directory.GetFiles(GetDataRoot()) : [])
        {
            var name = Path.GetFileName(path);
            Log.Info($"LegacyData: {name}");
            Attempt(() => Log.Info($"LegacyData: {File.ReadAllText(path)}"), failure => Log.Warning($"LegacyData: {failure}"));
            DEBUG_CopyToReadableLocation(path, name);
        }
    }

    public static void DEBUG_LogAllSharedPrefs(string sharedPrefsName = LocalStoreName)
    {
        var preferences = GetSharedPreferences(sharedPrefsName);
        foreach (var key in preferences.Keys)
        {
            Log.Info($"LegacyData: found pref: {key} in {sharedPrefsName}");
            Attempt(
                () => WriteBesideSaves($"SharedPrefs_{key}", preferences[key].Text),
                failure => Log.Warning($"LegacyData: failed to read/copy pref: {failure}"));
        }
    }

    // Escaped, because the name may come from an old file and must not lead out of the directory.
    private static void WriteBesideSaves(string filename, string text) =>
        File.WriteAllText(Path.Combine(QSM.Get.Platform.DataDirectory, Uri.EscapeDataString(filename)), text);

    private static void Attempt(Action step, Action<string> onFailure)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            onFailure(exception.Message);
        }
    }
}
