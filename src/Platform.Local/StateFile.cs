using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>What a local service remembers across launches. A missing or damaged file gives a fresh state.</summary>
public sealed class StateFile<T>(string path)
    where T : class, new()
{
    private static readonly JsonSerializerSettings Json = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public T Value => field ??= Load();

    public void Update(Action<T> change)
    {
        change(Value);
        Save();
    }

    public void Save()
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(Value, Json), flushToDisk: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The service carries on from memory: a full disk must not stop the game.
            Console.Error.WriteLine($"Cannot write {path}: {e.Message}");
        }
    }

    private T Load()
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(path), Json) ?? new T() : new T();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot read {path}: {e.Message}");
            return new T();
        }
    }
}
