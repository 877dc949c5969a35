namespace Derevezir.Game;

/// <summary>Carries the course of the player's live event to whoever reports on it.</summary>
public sealed class LiveEventEventsRegistry
{
    /// <summary>With the event's name.</summary>
    public event Action<string>? OnLiveEventStarted;

    /// <summary>With the percentage that is done.</summary>
    public event Action<float>? OnLiveEventProgress;

    /// <summary>None when the event ran out before the player completed it.</summary>
    public event Action<Option<LiveEventCompleteInfo>>? OnLiveEventEnded;

    public void InvokeLiveEventStarted(string info) => OnLiveEventStarted?.Invoke(info);

    public void InvokeLiveEventProgress(float progress) => OnLiveEventProgress?.Invoke(progress);

    public void InvokeLiveEventEnded(Option<LiveEventCompleteInfo> completeInfo) => OnLiveEventEnded?.Invoke(completeInfo);
}
