/*
 * Holds the start settings and turns them into JSON under fixed key names. The constructor demands
 * the token and the environment, while the other properties have defaults that an initialiser can
 * replace.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QS;

/// <summary>What the store library is started with on Apple's platforms, where it takes the record as JSON text.</summary>
internal sealed record RewardStoreInitDataApple
{
    /// <summary>
    /// The environment is stored as its enum name, so Environments.PROD becomes "PROD"; renaming a
    /// member would change the text that is sent.
    /// </summary>
    public RewardStoreInitDataApple(string loginJwt, Environments environment) =>
        (LoginJwt, EnvironmentPtr) = (loginJwt, environment.ToString());

    [JsonProperty("environmentPtr")]
    public string EnvironmentPtr { get; init; }

    /// <summary>A credential: never log it.</summary>
    [JsonProperty("loginJwt")]
    public string LoginJwt { get; init; }

    [JsonProperty("deeplinkType")]
    public string DeeplinkType { get; init; } = "";

    [JsonProperty("deeplinkSection")]
    public string DeeplinkSection { get; init; } = "";

    [JsonProperty("deeplinkElementId")]
    public string DeeplinkElementId { get; init; } = "";

    [JsonProperty("anonymousLP")]
    public long AnonymousLP { get; init; }

    [JsonProperty("preloadStore")]
    public bool PreloadStore { get; init; } = true;

    [JsonProperty("language")]
    public string Language { get; init; } = "en";

    /// <summary>
    /// The attributes only silence the trimming and native-build warnings about a serializer that
    /// works by reflection. The text returned contains the token, so it must not be logged either.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public string ToJsonString() => JsonConvert.SerializeObject(this);

    /// <summary>
    /// Replaces the text a record gives by default, which would list every public property, the
    /// token included.
    /// </summary>
    public override string ToString() => $"{nameof(RewardStoreInitDataApple)} for {EnvironmentPtr}";
}
