namespace Derevezir.Platform;

/// <summary>Collects usage events and the properties of the player who causes them.</summary>
public interface IAnalyticsService
{
    void SetCollectionEnabled(bool enabled);

    /// <summary>Each value is a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    Task<string> GetInstallationId();
}
