/*
 * Stores each value by provider and then by property key, and Json.NET saves both private maps
 * under their JsonProperty names.
 */
using Newtonsoft.Json;

namespace QS;

/// <summary>The saved cache of user properties, one map for each analytics provider.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class UserPropertiesModel
{
    [JsonProperty("properties")]
    private readonly Dictionary<string, string> _properties = [];

    [JsonProperty("providerProperties")]
    private readonly Dictionary<string, Dictionary<string, string>> _providerProperties = [];

    public Option<string> Get(UserPropertyKey key, IAnalyticsProvider provider) => GetDictionaryForProvider(provider).Get(key.Key);

    public void Set(UserPropertyKey key, IAnalyticsProvider provider, string value) =>
        GetDictionaryForProvider(provider)[key.Key] = value;

    private Dictionary<string, string> GetDictionaryForProvider(IAnalyticsProvider provider)
    {
        if (!provider.GetLocalCacheKey().Is(out var cacheKey))
        {
            // Providers without a cache key share this one map, so they overwrite each other's
            // values.
            return _properties;
        }

        // A missing map is created and stored at once, so even Get can add an empty entry.
        return _providerProperties.GetValueOrDefault(cacheKey) ?? (_providerProperties[cacheKey] = []);
    }
}
