/*
 * Picks a message from the settings when an event is logged, and shows it as a dialog. LogEvent
 * records the event, looks for a message that fits the player's attributes and has not been shown,
 * and starts Show without waiting for it. Attributes, shown messages and the install id are kept
 * in a state file, so they last between runs. One message is handled at a time.
 */
using System.Globalization;

namespace Derevezir.Platform.Local;

/// <summary>Shows each message of the service settings once: at its event, to a player who has its attributes.</summary>
public sealed class LocalInAppMessages(LocalServiceContext context) : IInAppMessageService
{
    private readonly Settings _settings = context.Settings.Section<Settings>("inAppMessages");
    private readonly StateFile<State> _state = context.StateFile<State>("in-app-messages");
    /// <summary>
    /// True from the start of loading until the dialog closes or the load fails. Events logged
    /// meanwhile are recorded, but bring up no message then or later.
    /// </summary>
    private bool _isBusy;

    public event Action? MessageWillShow;

    public event Action<InAppMessageOutcome>? MessageClosed;

    public EventLog Events { get; } = new(context.PathOf("in-app-messages.jsonl"));

    public IReadOnlyDictionary<string, object> Attributes => _state.Value.Attributes;

    /// <summary>
    /// Made on the first call and stored, so later calls return the same id.
    /// </summary>
    public string GetInstallTrackingId()
    {
        if (_state.Value.InstallTrackingId.Length == 0)
        {
            _state.Update(state => state.InstallTrackingId = Guid.NewGuid().ToString());
        }

        return _state.Value.InstallTrackingId;
    }

    public void SetAttribute(string key, string value) => Set(key, value);

    public void SetAttribute(string key, bool value) => Set(key, value);

    public void RemoveAttribute(string key) => _state.Update(state => state.Attributes.Remove(key));

    public void LogEvent(string name)
    {
        Events.Add(name, []);
        // The first match in the order of the settings wins. A second message for the same event
        // gets its turn when the event is logged again.
        if (!_isBusy && _settings.Messages.Find(message => message.Event == name && IsMeantForPlayer(message)) is { } due)
        {
            Show(due).Forget();
        }
    }

    private void Set(string key, object value)
    {
        // Skips the update when nothing changes. Equals also compares types, so the text "true"
        // does replace the boolean true.
        if (!value.Equals(Attributes.GetValueOrDefault(key)))
        {
            _state.Update(state => state.Attributes[key] = value);
        }
    }

    /// <summary>
    /// Attributes are compared as text without regard to case, so a stored boolean true, which
    /// converts to "True", matches a wanted "true". A message that wants no attributes suits every
    /// player.
    /// </summary>
    private bool IsMeantForPlayer(Message message) =>
        !_state.Value.Shown.Contains(message.Key) && message.Attributes.All(wanted => string.Equals(
            wanted.Value, Convert.ToString(Attributes.GetValueOrDefault(wanted.Key), CultureInfo.InvariantCulture),
            StringComparison.OrdinalIgnoreCase));

    private async Task Show(Message message)
    {
        _isBusy = true;
        // A failed load does not mark the message as shown, so a later event can try it again.
        if (!await context.TryAnswer(_settings.Load))
        {
            _isBusy = false;
            return;
        }

        // Recorded before the dialog opens, so a game that is closed in the middle of a message
        // does not show it again.
        _state.Update(state => state.Shown.Add(message.Key));
        MessageWillShow?.Invoke();

        var outcome = InAppMessageOutcome.Dismissed;
        var panel = Panel.Dialog("InAppMessage", "icons/sparkles", message.Title, message.Body);
        panel.Footer.Add(PanelButton.Primary("InAppMessageButton", message.Button, () =>
        {
            // Must be set before Close, because the Closed handler passes the outcome on.
            outcome = InAppMessageOutcome.ButtonClicked;
            panel.Close();
        }));
        panel.Closed += () =>
        {
            // Released before the event is raised, so an event logged by a handler can bring up
            // the next message.
            _isBusy = false;
            MessageClosed?.Invoke(outcome);
        };
        context.Show(panel);
    }

    private sealed class Message
    {
        public string Event { get; set; } = "";

        public string Title { get; set; } = "";

        public string Body { get; set; } = "";

        public string Button { get; set; } = "OK";

        public Dictionary<string, string> Attributes { get; set; } = [];

        /// <summary>
        /// The identity under which a message counts as shown, such as "LevelWon: Well done".
        /// Changing the title makes it a new message; changing the body does not.
        /// </summary>
        internal string Key => $"{Event}: {Title}";
    }

    private sealed class Settings
    {
        public CallBehaviour Load { get; } = new();

        public List<Message> Messages { get; set; } = [];
    }

    private sealed class State
    {
        public Dictionary<string, object> Attributes { get; set; } = [];

        public HashSet<string> Shown { get; set; } = [];

        public string InstallTrackingId { get; set; } = "";
    }
}
