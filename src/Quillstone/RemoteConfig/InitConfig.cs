namespace QS;

/// <summary>How long start-up waits for the network, in seconds.</summary>
public sealed record InitConfig
{
    private static readonly InitConfig Defaults = new();

    public float RemoteConfigWaitTimeS { get; init; } = 3.1f;

    public float AdWaitTimeS { get; init; } = 4.1f;

    /// <summary>A wait that no timer can hold, or a negative one, is replaced by its default.</summary>
    public static InitConfig InRange(string key, InitConfig read) => new()
    {
        RemoteConfigWaitTimeS = RemoteRange.Seconds.Keep(
            $"{key}.{nameof(RemoteConfigWaitTimeS)}", read.RemoteConfigWaitTimeS, Defaults.RemoteConfigWaitTimeS),
        AdWaitTimeS = RemoteRange.Seconds.Keep($"{key}.{nameof(AdWaitTimeS)}", read.AdWaitTimeS, Defaults.AdWaitTimeS),
    };
}
