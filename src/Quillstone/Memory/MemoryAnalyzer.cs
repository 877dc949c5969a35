/*
 * Turns low-memory warnings into a verdict on the device. Init must come first, as it opens the
 * saved statistics and subscribes to the events. Each warning is added to the current session;
 * each pause of the app folds that session into the saved averages and starts a new one.
 * IsLowMemoryDevice compares these figures with limits from the remote config.
 */
using static QS.PersistedUtil;

namespace QS;

/// <summary>Counts low-memory warnings by session, saves their long-run averages and reports each to analytics.</summary>
public sealed class MemoryAnalyzer : IMemoryAnalyzer
{
    /// <summary>
    /// Sent to analytics in place of a number of seconds when no earlier warning is known.
    /// </summary>
    private const float NeverWarned = -1;
    private const string _persistedMemoryInfoKey = "persisted_memory_info";
    private static readonly TaggedLog Log = new("MemoryAnalyzer");

    private PersistedValue<PersistedMemoryInfo>? _persistedMemoryInfo;
    /// <summary>
    /// A mutable struct, so AddPoint and EndTime must be applied to this field; the public property
    /// hands out a copy.
    /// </summary>
    private SessionMemoryInfo _sessionMemoryInfo;
    /// <summary>
    /// False until SetIsFocused is called; analytics gets the opposite value.
    /// </summary>
    private bool _isFocused;
    private Option<RemoteConfig> _remoteConfig;

    public event Action<(SessionMemoryInfo Session, PersistedMemoryInfo Persisted)>? OnMemoryInfoUpdated;

    public PersistedMemoryInfo PersistedMemoryInfo => Saved.Value;

    public SessionMemoryInfo SessionMemoryInfo => _sessionMemoryInfo;

    public Option<TimeSpan> SessionTimeSinceLastLowMemoryEvent => PersistedMemoryInfo.TimeSinceLastLowMemoryEvent(_sessionMemoryInfo);

    public bool HasExperiencedLowMemoryThisSession => _sessionMemoryInfo.LowMemoryCount > 0;

    public void Init(EventRegistry eventRegistry, RemoteConfig remoteConfig)
    {
        Log.Info("Initializing Memory Analyzer");
        _remoteConfig = remoteConfig;
        _persistedMemoryInfo = new(_persistedMemoryInfoKey, () => default, PersistenceProviderType.FileSystem, SaveStrategy.Automatic);
        eventRegistry.LowMemory += OnLowMemory;
        eventRegistry.ApplicationPaused += EndSession;
        // Comes after the saved value is created, because raising the update reads it when there
        // is a subscriber.
        StartSession();
    }

    public bool IsLowMemoryDevice()
    {
        if (!_remoteConfig.Is(out var remoteConfig))
        {
            Log.Error("Trying to check if device is low memory, but remote config is not set");
            return false;
        }

        var limits = remoteConfig.LowMemoryConfig.GetCached();
        // The saved average decides once a session has been completed; until then, or after a
        // reset, the current session's count does. Both limits are exclusive: with a limit of 3,
        // exactly 3 is not low memory.
        return PersistedMemoryInfo.LowMemoryEventsPerSessionEMA.Is(out var average)
            ? average > limits.MaxLowMemoryEventsPerSessionEMA
            : _sessionMemoryInfo.LowMemoryCount > limits.MaxLowMemoryEventsDuringSession;
    }

    public void ResetPersistedMemoryInfo()
    {
        // Clears only the saved statistics; the current session keeps its count and is added at
        // the next pause.
        Saved.Update(default);
        RaiseUpdated();
    }

    public void SetIsFocused(bool isFocused) => _isFocused = isFocused;

    private void OnLowMemory()
    {
        // Measured before AddPoint, which would move the last warning to now and make the gap
        // almost zero.
        var secondsSinceLast = SessionTimeSinceLastLowMemoryEvent.Map(time => (float)time.TotalSeconds).UnwrapOr(NeverWarned);
        _sessionMemoryInfo.AddPoint(Clock.UtcNow);
        Events.DeviceMemoryLow(
            secondsSinceLast, !_isFocused, PersistedMemoryInfo.LowMemoryEventsPerSessionEMA.UnwrapOr(0), _sessionMemoryInfo.LowMemoryCount);
        RaiseUpdated();
    }

    private void EndSession()
    {
        Log.Info($"Adding session to memory info, length: {_sessionMemoryInfo.Duration.TotalSeconds} seconds, "
            + $"low memory count: {_sessionMemoryInfo.LowMemoryCount}");
        // Fixes the session's length before it is averaged; without an end time, Duration keeps
        // growing with the clock.
        _sessionMemoryInfo.EndTime = Clock.UtcNow;
        Saved.Update(PersistedMemoryInfo.AddSessionMemoryInfo(_sessionMemoryInfo));
        StartSession();
    }

    private void StartSession()
    {
        _sessionMemoryInfo = new SessionMemoryInfo(Clock.UtcNow);
        RaiseUpdated();
    }

    private PersistedValue<PersistedMemoryInfo> Saved =>
        _persistedMemoryInfo ?? throw new InvalidOperationException("The memory analyzer has not been initialised.");

    private void RaiseUpdated() => OnMemoryInfoUpdated?.Invoke((_sessionMemoryInfo, PersistedMemoryInfo));
}
