/*
 * Holds one received event with its parameters readable by key, and prints it in
 * culture-independent form, such as win(score=1.5).
 */
namespace Derevezir.Platform.Local;

/// <summary>An event as a service received it.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public object this[string parameter] => Parameters[parameter];

    public override string ToString() =>
        $"{Name}({string.Join(", ", Parameters.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}")))})";
}
