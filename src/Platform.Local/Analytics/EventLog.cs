/*
 * Records each event twice: as a line of JSON in a bounded file, and in a queue in memory that can
 * be listed or searched by name. Add feeds both, while reading and clearing concern only the
 * queue.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>Writes events to a file, a JSON object a line, and lists those of this launch, oldest first.</summary>
public sealed class EventLog(string path) : IEnumerable<LoggedEvent>
{
    private const int MaxRemembered = 5000;

    private readonly BoundedLog _file = new(path);
    private readonly Queue<LoggedEvent> _recent = new();

    /// <summary>
    /// A fresh copy at each read, which later events don't change.
    /// </summary>
    public IReadOnlyList<string> Names => [.. _recent.Select(logged => logged.Name)];

    public IReadOnlyList<LoggedEvent> Named(string name) => [.. _recent.Where(logged => logged.Name == name)];

    /// <summary>Empties the list; the file keeps its lines.</summary>
    public void Clear() => _recent.Clear();

    /// <summary>
    /// Walks the live queue, so adding or clearing during a loop makes the enumerator throw.
    /// </summary>
    public IEnumerator<LoggedEvent> GetEnumerator() => _recent.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    internal void Add(string name, IEnumerable<KeyValuePair<string, object>> values)
    {
        // Keeps the order of the parameters. A repeated key throws here, before the file or the
        // queue has been touched.
        var parameters = new OrderedDictionary<string, object>(values);
        _file.Append(JsonConvert.SerializeObject(new { name, parameters }));
        _recent.Enqueue(new LoggedEvent(name, parameters));
        // Beyond 5000 events, each new one pushes out the oldest.
        if (_recent.Count > MaxRemembered)
        {
            _recent.Dequeue();
        }
    }
}
