namespace Derevezir.Platform;

/// <summary>The app's key-value preferences. Every change is stored at once.</summary>
public interface IPreferences
{
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
