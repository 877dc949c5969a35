namespace LimitedTimeEvents;

/// <summary>Why there is no schedule of limited-time events.</summary>
public enum LimitedTimeEventsLoadError
{
    IllFormedJson,
}
