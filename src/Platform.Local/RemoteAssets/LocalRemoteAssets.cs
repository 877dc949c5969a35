/*
 * Loads sprites and data objects by key, with a delay or failure taken from the settings. Load and
 * Download both go through Fetch, which waits for the configured answer and then finds the key's
 * JSON entry. Load goes on to turn a text entry into a sprite and any other entry into an object
 * of the requested type.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Platform.Local;

/// <summary>
/// Serves remote assets from catalogue files: JSON objects from key to an art id, or to a data object whose sprites are art ids.
/// A key that no catalogue lists is taken as an art id itself.
/// </summary>
public sealed class LocalRemoteAssets(LocalServiceContext context) : IRemoteAssetService
{
    private readonly RemoteAssetSettings _settings = context.Settings.Section<RemoteAssetSettings>("remoteAssets");

    /// <summary>
    /// Read on first use, after the first successful answer, and then kept, so later edits to the
    /// files have no effect on this instance.
    /// </summary>
    private Dictionary<string, JToken> Catalogue => field ??= ReadCatalogue();

    public async Task<RemoteAssetHandle> Load(string key, Type type)
    {
        var entry = await Fetch(key);
        return new RemoteAssetHandle(entry.Type == JTokenType.String ? FindSprite(entry.ToString()) : ReadObject(entry, type), key);
    }

    public Task Download(string key) => Fetch(key);

    private static Sprite FindSprite(string id) => Sprite.Find(id) ?? throw NotFound(id);

    private static ServiceException NotFound(string id) => new($"404 Not Found: {id}");

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private static object ReadObject(JToken entry, Type type)
    {
        try
        {
            // Strict, so that one kind of object cannot be read as another.
            var serializer = new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error };
            serializer.Converters.Add(new SpriteReader());
            // An entry that reaches this point is not text, so it can't be a sprite; that case and
            // a null result share the error for a wrong type.
            return (type == typeof(Sprite) ? null : entry.ToObject(type, serializer)) ?? throw new JsonException("Not of that type.");
        }
        catch (JsonException e)
        {
            throw new ServiceException($"{entry.Path} is no {type.Name}: {e.Message}");
        }
    }

    private async Task<JToken> Fetch(string key)
    {
        await context.Answer(_settings.Keys.GetValueOrDefault(key) ?? _settings.Load);
        // An unlisted key must name a sprite, or this throws, for Download too. Its name becomes a
        // text entry, which Load looks up again.
        return Catalogue.GetValueOrDefault(key) ?? FindSprite(key).Name;
    }

    private Dictionary<string, JToken> ReadCatalogue()
    {
        var catalogue = new Dictionary<string, JToken>();
        var files = Directory.Exists(_settings.Directory) ? Directory.GetFiles(_settings.Directory, "*.json") : [];
        // Files are read in name order and a later one wins: a key in both a.json and b.json gets
        // its value from b.json.
        foreach (var entry in files.Order().SelectMany(file => JsonText.ParseObject(File.ReadAllText(file)).Properties()))
        {
            catalogue[entry.Name] = entry.Value;
        }

        return catalogue;
    }

    private sealed class SpriteReader : JsonConverter<Sprite>
    {
        public override Sprite? ReadJson(JsonReader reader, Type type, Sprite? existing, bool hasExisting, JsonSerializer serializer) =>
            serializer.Deserialize<string>(reader) is { } id ? FindSprite(id) : null;

        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) => writer.WriteValue(value?.Name);
    }
}
