namespace QS;

/// <summary>
/// Says once a launch that a remote value cannot be used and gives way to its default, however often it is read before start-up
/// fixes it.
/// </summary>
public sealed class RemoteConfigWarnings
{
    private readonly HashSet<(string Key, string Value)> _said = [];

    /// <summary>The warnings of the running framework, or, with none, a set that says everything.</summary>
    public static RemoteConfigWarnings Current => QSM.Current?.RemoteConfigWarnings ?? new();

    public void Warn(string key, string value, string problem)
    {
        if (_said.Add((key, value)))
        {
            Log.Warning($"RemoteConfig value '{value}' of {key} {problem}. The default is used.");
        }
    }
}
