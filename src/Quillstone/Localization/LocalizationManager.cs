using System.Globalization;

namespace QS;

/// <summary>Looks the player's texts up by key. English is the only table, and so the fallback of every locale.</summary>
public sealed class LocalizationManager : ILocalizationManager
{
    /// <summary>How the warning about a key that the table lacks begins.</summary>
    public const string MissingEntry = "there is no entry for: ";

    private const string English = "en";

    private static readonly Lazy<StringTable> Table = new(() => StringTable.Load(English));

    private CultureInfo _currentCulture = CultureInfo.GetCultureInfo(English);

    public event Action? OnLocalizationChanged;

    public static bool HasEntry(string key) => Table.Value.Find(key) is not null;

    /// <summary>Whether the key's text has placeholders.</summary>
    public static bool IsSmartString(string key) => Find(key) is { } text && SmartString.HasPlaceholders(text);

    public static string GetString(string key, Dictionary<string, string> smartStringDict) =>
        GetString(key, Option.Some(smartStringDict));

    /// <summary>An unknown key is logged, and stands for its own text.</summary>
    public static string GetString(string key, Option<Dictionary<string, string>> smartStringDict = default)
    {
        var text = Find(key) ?? key;
        if (!SmartString.HasPlaceholders(text))
        {
            return text;
        }

        if (smartStringDict.Is(out var values))
        {
            return SmartString.Format(text, values);
        }

        Console.Error.WriteLine($"ERROR: Key with value {key} is a smart string but no dictionary was provided");
        return text;
    }

    public CultureInfo GetCurrentCulture() => _currentCulture;

    public void LocalizationChanged(CultureInfo locale)
    {
        _currentCulture = locale;
        OnLocalizationChanged?.Invoke();
    }

    private static string? Find(string key)
    {
        var text = Table.Value.Find(key);
        if (text is null)
        {
            Log.Warning(MissingEntry + key);
        }

        return text;
    }
}
