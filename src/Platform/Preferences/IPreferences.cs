namespace Derevezir.Platform;

/// <summary>The app's key-value preferences. Every change is stored at once, or else held in memory until the app quits.</summary>
public interface IPreferences
{
    string? Get(string key);

    /// <summary>False when the change could not be stored and holds in memory only.</summary>
    bool Set(string key, string value);

    /// <summary>False when the change could not be stored and holds in memory only.</summary>
    bool Delete(string key);
}
