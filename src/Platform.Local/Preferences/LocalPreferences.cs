/*
 * Keeps text preferences in the state file "preferences": reads look in the dictionary it holds, a
 * missing key gives null, and Set and Delete return what Update reports.
 */
namespace Derevezir.Platform.Local;

/// <summary>The preferences, as one JSON object from key to text.</summary>
public sealed class LocalPreferences(LocalServiceContext context) : IPreferences
{
    private readonly StateFile<Dictionary<string, string>> _file = context.StateFile<Dictionary<string, string>>("preferences");

    public string? Get(string key) => _file.Value.GetValueOrDefault(key);

    public bool Set(string key, string value) => _file.Update(values => values[key] = value);

    public bool Delete(string key) => _file.Update(values => values.Remove(key));
}
