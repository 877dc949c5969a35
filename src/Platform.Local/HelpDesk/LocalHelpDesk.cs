/*
 * Runs one help-desk panel at a time and reports on it to a single listener. The four Show methods
 * go through Open, which builds the view or returns the one already open, and then tell that view
 * where to start. Closing the panel clears the view, which is what IsOpen tests. Messages are sent
 * with the config of the latest Show call. Unread counts come back through the listener, both on
 * request and after each change of the conversation.
 */
namespace Derevezir.Platform.Local;

/// <summary>A help desk whose articles ship with the game and whose conversation stays on this machine.</summary>
public sealed class LocalHelpDesk : IHelpDesk
{
    private static readonly Dictionary<string, object> NoData = [];

    private readonly LocalServiceContext _context;
    private readonly Settings _settings;
    private IHelpDeskListener? _listener;
    private HelpDeskView? _view;

    public LocalHelpDesk(LocalServiceContext context)
    {
        _context = context;
        _settings = context.Settings.Section<Settings>("helpDesk");
        Conversation = new Conversation(context, _settings.Reply);
        Conversation.Changed += RequestUnreadMessageCount;
    }

    public Conversation Conversation { get; }

    /// <summary>What the latest screen was opened with.</summary>
    public IReadOnlyDictionary<string, object> Config { get; private set; } = NoData;

    public bool IsOpen => _view is not null;

    /// <summary>
    /// Both arguments are ignored. The call only asks the conversation for a reply that may be due,
    /// and does not wait for it.
    /// </summary>
    public void Install(string appId, string domain) => Conversation.ReplyIfDue().Forget();

    public void SetEventListener(IHelpDeskListener listener) => _listener = listener;

    public void ShowConversation(IReadOnlyDictionary<string, object> config) => Open(config).StartAtConversation();

    public void ShowFaqs(IReadOnlyDictionary<string, object> config) => Open(config).StartAtContents();

    public void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> config) => Open(config).StartAtSection(sectionId);

    public void ShowSingleFaq(string faqId, IReadOnlyDictionary<string, object> config) => Open(config).StartAtArticle(faqId);

    public void CloseSession() => _view?.Panel.Close();

    /// <summary>
    /// The answer arrives later as an event. If the settings make this call fail, no event comes at
    /// all.
    /// </summary>
    public void RequestUnreadMessageCount() => AnswerUnreadCount().Forget();

    private HelpDeskView Open(IReadOnlyDictionary<string, object> config)
    {
        Config = config;
        if (_view is not null)
        {
            return _view;
        }

        // The send callback reads Config when a message is sent, so a later Show call on the open
        // view changes what goes with the next message. The field is set before the panel is
        // shown, so IsOpen is already true when the listener hears of the start.
        var view = _view = new HelpDeskView(HelpLibrary.Load(), Conversation, text => Conversation.Send(text, Config));
        view.Panel.Closed += () =>
        {
            // Cleared before the listener is told, so that a Show call made from its handler
            // builds a new view instead of reusing the closed one.
            _view = null;
            _listener?.HandleHelpshiftEvent(HelpDeskEvents.SessionEnded, NoData);
        };
        _context.Show(view.Panel);
        _listener?.HandleHelpshiftEvent(HelpDeskEvents.SessionStarted, NoData);
        if (_settings.AuthenticationFailure is { } reason)
        {
            _listener?.AuthenticationFailedForUser(reason);
        }

        return view;
    }

    private async Task AnswerUnreadCount()
    {
        if (await _context.TryAnswer(_settings.UnreadCount))
        {
            // The count is read after the wait, so it includes messages that came in meanwhile.
            _listener?.HandleHelpshiftEvent(
                HelpDeskEvents.UnreadMessageCount, new Dictionary<string, object> { [HelpDeskEvents.CountKey] = Conversation.UnreadCount });
        }
    }

    private sealed class Settings
    {
        public CallBehaviour Reply { get; } = new() { DelaySeconds = 4 };

        public CallBehaviour UnreadCount { get; } = new();

        public HelpDeskAuthenticationFailure? AuthenticationFailure { get; set; }
    }
}
