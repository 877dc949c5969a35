/*
 * Holds an event's name and parameters, together with a one-way Sent mark that AnalyticsManager
 * sets and checks so that the same event is not sent twice.
 */
using System.Globalization;

namespace QS;

/// <summary>One analytics event. Its values are texts, 64-bit integers, doubles or booleans, in the order added.</summary>
public sealed class AnalyticsEventData(string name, OrderedDictionary<string, object>? parameters = null)
{
    public string Name { get; } = name;

    /// <summary>
    /// A dictionary passed in is kept as it is, not copied, so later changes by the caller show up
    /// here.
    /// </summary>
    public OrderedDictionary<string, object> Params { get; } = parameters ?? [];

    public bool Sent { get; private set; }

    public bool SendToAppsFlyer { get; set; }

    /// <summary>
    /// The invariant culture keeps numbers the same on every device: 1.5 never becomes 1,5.
    /// </summary>
    internal string ParamsText =>
        string.Join(", ", Params.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}: {entry.Value}")));

    public void MarkSent() => Sent = true;

    /// <summary>
    /// The copy gets its own dictionary, so adding to one leaves the other alone. The mark is
    /// copied as well, so the copy of a sent event counts as sent.
    /// </summary>
    public AnalyticsEventData Copy() => new(Name, new(Params)) { Sent = Sent, SendToAppsFlyer = SendToAppsFlyer };

    public override string ToString() => $"Analytic Event: {Name}\n{{{ParamsText}}}";
}
