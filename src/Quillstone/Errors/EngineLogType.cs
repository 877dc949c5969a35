namespace QS;

/// <summary>The kinds of message in the engine's log.</summary>
public enum EngineLogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
