namespace Derevezir.Platform;

/// <summary>Knows where an install came from, and delivers the campaign links that bring a player in.</summary>
public interface IAttributionService
{
    event Action<AttributionLink>? DeepLinkReceived;

    string DeviceId { get; }

    void Init(string developerKey, string? appId, IAttributionCallbacks callbacks);

    void EnableConsentDataCollection();

    void Start();

    void LogEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes a line to the service's own log.</summary>
    void Log(string method, string message);
}
