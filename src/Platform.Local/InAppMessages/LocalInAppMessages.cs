namespace Derevezir.Platform.Local;

/// <summary>Keeps the player's attributes for in-app messages to be aimed at.</summary>
public sealed class LocalInAppMessages(LocalServiceContext context) : IInAppMessageService
{
    private readonly StateFile<State> _state = context.StateFile<State>("in-app-messages");

    public event Action? MessageWillShow { add { } remove { } }

    public event Action<InAppMessageOutcome>? MessageClosed { add { } remove { } }

    public EventLog Events { get; } = new(context.PathOf("in-app-messages.jsonl"));

    public IReadOnlyDictionary<string, object> Attributes => _state.Value.Attributes;

    public void SetAttribute(string key, string value) => Set(key, value);

    public void SetAttribute(string key, bool value) => Set(key, value);

    public void RemoveAttribute(string key) => _state.Update(state => state.Attributes.Remove(key));

    public void LogEvent(string name) => Events.Add(name, []);

    private void Set(string key, object value) => _state.Update(state => state.Attributes[key] = value);

    private sealed class State
    {
        public Dictionary<string, object> Attributes { get; set; } = [];
    }
}
