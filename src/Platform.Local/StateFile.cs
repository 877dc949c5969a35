using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>
/// What a local service remembers across launches. A missing file gives a fresh state, and so does a damaged one, which is kept
/// aside as <c>malformed_NAME.json</c> and reported to <paramref name="report"/>. A write that the disk refuses goes to
/// <paramref name="cannotWrite"/>.
/// </summary>
public sealed class StateFile<T>(string path, Action<string> report, Action<string, Exception> cannotWrite)
    where T : class, new()
{
    private const string MalformedPrefix = "malformed_";

    private static readonly JsonSerializerSettings Json = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public T Value => field ??= Load();

    /// <summary>False when the change holds in memory only, because the file cannot be written.</summary>
    public bool Update(Action<T> change)
    {
        change(Value);
        return Save();
    }

    /// <summary>False when the file cannot be written.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public bool Save()
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(Value, Json), flushToDisk: false);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The service carries on from memory: a full disk must not stop the game.
            cannotWrite(path, e);
            return false;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private T Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return new T();
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report($"Cannot read {path}: {e.Message} A fresh state is used.");
            return new T();
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(Encoding.UTF8.GetString(bytes), Json)
                ?? throw new JsonSerializationException("The file holds no object.");
        }
        catch (JsonException e)
        {
            report($"Cannot read {path}: {e.Message} {KeepAside(bytes)} A fresh state is used.");
            return new T();
        }
    }

    // The next save would replace it, and with it what could still be read by hand, such as an install's attribution.
    private string KeepAside(byte[] bytes)
    {
        var aside = Path.Combine(Path.GetDirectoryName(path) ?? "", MalformedPrefix + Path.GetFileName(path));
        try
        {
            AtomicFile.WriteAllBytes(aside, bytes, flushToDisk: false);
            return $"It is kept as {Path.GetFileName(aside)}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"It cannot be kept as {Path.GetFileName(aside)}: {e.Message}";
        }
    }
}
