/*
 * Reads the JSON files of a language into a dictionary from key to text. Load consumes the entries
 * that ReadEntries yields and drops the file names.
 */
using System.Text.Json;

namespace QS;

/// <summary>The texts of one language: every feature's file under <c>assets/strings/LANGUAGE</c>, merged.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> _texts = [];

    public static StringTable Load(string language)
    {
        var table = new StringTable();
        foreach (var (_, key, text) in ReadEntries(language))
        {
            // The first entry for a key wins, and files come in ordinal order of path, so "a.json"
            // beats "b.json" without an exception.
            table._texts.TryAdd(key, text);
        }

        return table;
    }

    /// <summary>Every entry as it is written, repeated keys included.</summary>
    public static IEnumerable<(string File, string Key, string Text)> ReadEntries(string language)
    {
        foreach (var path in Directory.GetFiles(Assets.PathOf($"strings/{language}"), "*.json").Order(StringComparer.Ordinal))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A JSON null becomes an empty text, while a number or an object makes GetString
                // throw.
                yield return (Path.GetFileName(path), entry.Name, entry.Value.GetString() ?? "");
            }
        }
    }

    public string? Find(string key) => _texts.GetValueOrDefault(key);
}
