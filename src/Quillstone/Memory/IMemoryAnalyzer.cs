namespace QS;

/// <summary>Judges from the system's low-memory warnings whether this device is short of memory.</summary>
public interface IMemoryAnalyzer
{
    event Action<(SessionMemoryInfo Session, PersistedMemoryInfo Persisted)>? OnMemoryInfoUpdated;

    PersistedMemoryInfo PersistedMemoryInfo { get; }

    SessionMemoryInfo SessionMemoryInfo { get; }

    bool IsLowMemoryDevice();

    void ResetPersistedMemoryInfo();
}
