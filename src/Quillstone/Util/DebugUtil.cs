namespace QS;

/// <summary>Helpers for log lines and debug panels.</summary>
public static class DebugUtil
{
    public static string LogPath(Node? node) => node is { IsDestroyed: false } ? $"[{node.Path}]" : "[Node is null]";

    /// <summary>Tells when a value that is polled has changed.</summary>
    public sealed class ChangeWatcher<T>
    {
        private Option<T> _cachedValue;

        /// <summary>The value, unless it equals the one seen last.</summary>
        public Option<T> GetIfUpdated(T value) => _cachedValue == Option.Some(value) ? Option.None : _cachedValue = Option.Some(value);
    }
}
