namespace Derevezir.Platform;

/// <summary>Values that the studio sets from afar. Fetched and activated values are both kept across launches.</summary>
public interface IRemoteConfigService
{
    /// <summary>Downloads the current values. Reads do not see them before <see cref="Activate"/>.</summary>
    Task Fetch();

    /// <summary>Makes the last fetched values the ones that reads answer.</summary>
    Task Activate();

    /// <summary>The activated text of a key, or null when the server has none.</summary>
    string? GetValue(string key);
}
