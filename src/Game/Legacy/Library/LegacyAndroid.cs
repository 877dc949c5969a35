using System.Text;

namespace Derevezir.Game;

/// <summary>Where the previous app's files and its two preference files lie: under "legacy" in the data directory.</summary>
public static partial class LegacyAndroid
{
    public const string SpecialPrefsName = "SpecialPrefs";
    public const string LocalStoreName = "localStore";

    public static string GetDataRoot() => Path.Combine(QSM.Get.Platform.DataDirectory, "legacy");

    public static bool HasPref(string sharedPrefsName, string name) => GetSharedPreferences(sharedPrefsName).Keys.Contains(name);

    public static Option<string> GetPrefFromSpecialPrefs(string name) => GetPref(SpecialPrefsName, name);

    /// <summary>The previous app kept its archives here, as texts of one character to a byte.</summary>
    public static Option<byte[]> GetPrefFromLocalStore(string name) => GetPref(LocalStoreName, name).Map(Encoding.Latin1.GetBytes);

    private static Option<string> GetPref(string sharedPrefsName, string name)
    {
        if (!HasPref(sharedPrefsName, name))
        {
            Log.Info($"LegacyData: no pref found for {name} in {sharedPrefsName}");
            return Option.None;
        }

        return GetSharedPreferences(sharedPrefsName)[name].Text;
    }

    private static OldValue GetSharedPreferences(string sharedPrefsName)
    {
        var path = Path.Combine(GetDataRoot(), "shared_prefs", sharedPrefsName);
        return File.Exists(path) ? OldValue.Parse(File.ReadAllText(path)) : default;
    }
}
