/*
 * Sends events to a local log, and keeps user properties and an installation id in a state file.
 * The "analytics" settings can make each of the three operations fail. Collection must be switched
 * on before events are logged, but properties and the id don't depend on it.
 */
namespace Derevezir.Platform.Local;

/// <summary>An analytics service that keeps everything on this machine: events in analytics.jsonl, properties beside it.</summary>
public sealed class LocalAnalytics(LocalServiceContext context) : IAnalyticsService
{
    private readonly Settings _settings = context.Settings.Section<Settings>("analytics");
    private readonly StateFile<State> _state = context.StateFile<State>("analytics-state");
    /// <summary>
    /// Starts as false, and events that come before it is switched on are dropped, not kept for
    /// later.
    /// </summary>
    private bool _isCollecting;

    public EventLog Events { get; } = new(context.PathOf("analytics.jsonl"));

    public IReadOnlyDictionary<string, string> UserProperties => _state.Value.UserProperties;

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        // Checked before the collection switch, so a call set to fail throws even when nothing
        // would be logged.
        _settings.LogEvent.ThrowIfFailing();
        if (_isCollecting)
        {
            Events.Add(name, parameters);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        _settings.SetUserProperty.ThrowIfFailing();
        // Setting the same value again, as at each launch, leaves the state alone.
        if (UserProperties.GetValueOrDefault(name) != value)
        {
            _state.Update(state => state.UserProperties[name] = value);
        }
    }

    public async Task<string> GetInstallationId()
    {
        await context.Answer(_settings.InstallationId);

        // A new id must be on disk before anybody has seen it.
        _state.Save();
        return _state.Value.InstallationId;
    }

    private sealed class Settings
    {
        public CallBehaviour LogEvent { get; } = new();

        public CallBehaviour SetUserProperty { get; } = new();

        public CallBehaviour InstallationId { get; } = new();
    }

    private sealed class State
    {
        /// <summary>
        /// Holds unless stored state replaces it: 32 hexadecimal digits without dashes, new for
        /// each State made.
        /// </summary>
        public string InstallationId { get; set; } = Guid.NewGuid().ToString("N");

        public Dictionary<string, string> UserProperties { get; set; } = [];
    }
}
