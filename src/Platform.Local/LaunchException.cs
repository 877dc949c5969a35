namespace Derevezir.Platform.Local;

/// <summary>The launch options cannot be used. The message is one line, fit to show as it is.</summary>
public sealed class LaunchException(string problem, Exception cause)
    : Exception($"{problem}: {cause.Message}".ReplaceLineEndings(" "), cause);
