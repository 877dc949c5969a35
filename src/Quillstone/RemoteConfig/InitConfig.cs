namespace QS;

/// <summary>How long start-up waits for the network, in seconds.</summary>
public sealed record InitConfig
{
    public float RemoteConfigWaitTimeS { get; init; } = 3.1f;

    public float AdWaitTimeS { get; init; } = 4.1f;
}
