namespace Derevezir.Platform.Local;

/// <summary>The saved exchange with support. Nobody is on the other end, and the automatic reply says so.</summary>
public sealed class Conversation(LocalServiceContext context, CallBehaviour reply)
{
    private const int MaxMessages = 100;

    private const string AutomaticReply =
        "Thank you for writing. This is an automatic reply: your message is saved on this computer and has not been sent to anyone.";

    private readonly StateFile<State> _state = context.StateFile<State>("help-desk");
    private bool _isReplyComing;

    public event Action? Changed;

    public IReadOnlyList<Message> Messages => _state.Value.Messages;

    public int UnreadCount => _state.Value.UnreadCount;

    /// <summary>Saves the message together with the fields that an agent would see beside it.</summary>
    public void Send(string text, IReadOnlyDictionary<string, object> config)
    {
        _state.Value.Config = config;
        Add(new Message(IsFromPlayer: true, text, Clock.Now));
        ReplyIfDue().Forget();
    }

    public void ReceiveReply(string text)
    {
        _state.Value.UnreadCount++;
        Add(new Message(IsFromPlayer: false, text, Clock.Now));
    }

    public void MarkRead()
    {
        if (UnreadCount > 0)
        {
            _state.Update(state => state.UnreadCount = 0);
        }
    }

    /// <summary>Also answers a message that was still waiting when the game last quit.</summary>
    internal async Task ReplyIfDue()
    {
        if (_isReplyComing || Messages is not [.., { IsFromPlayer: true }])
        {
            return;
        }

        _isReplyComing = true;
        var succeeds = await context.TryAnswer(reply);
        _isReplyComing = false;
        if (succeeds)
        {
            ReceiveReply(AutomaticReply);
        }
    }

    private void Add(Message message)
    {
        _state.Update(state => state.Messages = [.. state.Messages.Append(message).TakeLast(MaxMessages)]);
        Changed?.Invoke();
    }

    public sealed record Message(bool IsFromPlayer, string Text, DateTime Time);

    private sealed class State
    {
        public List<Message> Messages { get; set; } = [];

        public int UnreadCount { get; set; }

        public IReadOnlyDictionary<string, object>? Config { get; set; }
    }
}
