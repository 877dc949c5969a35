namespace QS;

/// <summary>Writes to the <see cref="Log"/> with a fixed tag in front of every line.</summary>
public sealed class TaggedLog(string tag)
{
    public void Info(string message) => Log.Info(Tagged(message));

    public void Warning(string message) => Log.Warning(Tagged(message));

    public void Error(string message) => Log.Error(Tagged(message));

    public void Temp(string message) => Log.Temp(Tagged(message));

    /// <summary>Writes nothing.</summary>
    public void Debug(string message)
    {
    }

    private string Tagged(string message) => $"[{tag}] {message}";
}
