namespace Derevezir.Engine;

/// <summary>The kinds of message in the engine's log.</summary>
public enum EngineLogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>
/// The engine's own log, beneath any app's: the failures that the engine reports, and what the services that it starts have to
/// say. Its listeners hear each message on the main thread; with no stage running, it goes to standard error.
/// </summary>
public static class EngineLog
{
    public static void Info(string message) => Write(message, EngineLogType.Log);

    public static void Warning(string message) => Write(message, EngineLogType.Warning);

    public static void Error(string message) => Write(message, EngineLogType.Error);

    public static void Write(string message, EngineLogType type, string stackTrace = "")
    {
        if (Stage.Running is { } stage)
        {
            stage.Log(message, stackTrace, type);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }
}
