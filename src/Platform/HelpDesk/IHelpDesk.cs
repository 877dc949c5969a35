namespace Derevezir.Platform;

/// <summary>The help pages and the conversation with support. Each screen is opened with what an agent should know.</summary>
public interface IHelpDesk
{
    void Install(string appId, string domain);

    void SetEventListener(IHelpDeskListener listener);

    void ShowConversation(IReadOnlyDictionary<string, object> config);

    void ShowFaqs(IReadOnlyDictionary<string, object> config);

    void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> config);

    void ShowSingleFaq(string faqId, IReadOnlyDictionary<string, object> config);

    void CloseSession();

    /// <summary>Answered by <see cref="HelpDeskEvents.UnreadMessageCount"/>.</summary>
    void RequestUnreadMessageCount();
}
