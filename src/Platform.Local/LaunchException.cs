namespace Derevezir.Platform.Local;

/// <summary>The launch cannot go ahead. The message is one line, fit to show as it is.</summary>
public sealed class LaunchException(string problem, Exception? cause = null)
    : Exception((cause is null ? problem : $"{problem}: {cause.Message}").ReplaceLineEndings(" "), cause);
