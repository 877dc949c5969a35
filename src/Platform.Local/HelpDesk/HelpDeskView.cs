/*
 * Builds the help desk's pages (contents, section, article and conversation) into a single panel.
 * A page is a delegate that fills the header and body; Show runs it and remembers it in _page, so
 * that it can be built again. The StartAt methods begin with an empty trail, GoTo pushes the
 * current page before it shows the next, and GoBack pops one or closes the panel. When the
 * conversation changes, the page on view is refreshed in place.
 */
namespace Derevezir.Platform.Local;

/// <summary>The help desk's pages in one panel, with a trail that the back button and Escape follow.</summary>
internal sealed class HelpDeskView
{
    private readonly HelpLibrary _library;
    private readonly Conversation _conversation;
    private readonly Action<string> _send;
    /// <summary>
    /// Holds the pages behind the current one, each with its scroll offset. Going from the
    /// contents, scrolled to 300, to a section and then an article leaves two entries. The first
    /// step back shows the section, the second shows the contents at 300, and the third finds the
    /// trail empty and closes the panel.
    /// </summary>
    private readonly Stack<(Action Build, float ScrollOffset)> _trail = new();
    private Action? _page;

    public HelpDeskView(HelpLibrary library, Conversation conversation, Action<string> send)
    {
        (_library, _conversation, _send) = (library, conversation, send);
        Panel.OnEscape = GoBack;
        conversation.Changed += OnConversationChanged;
        // Without this the conversation would keep a reference to the closed view and go on
        // rebuilding its pages.
        Panel.Closed += () => conversation.Changed -= OnConversationChanged;
    }

    public Panel Panel { get; } = new("HelpDesk", PanelKind.Page);

    public void StartAtContents() => StartAt(BuildContents);

    public void StartAtConversation() => StartAt(BuildConversation);

    /// <summary>An unknown id leads to the contents.</summary>
    public void StartAtSection(string id) =>
        StartAt(_library.FindSection(id) is { } section ? () => BuildSection(section) : BuildContents);

    /// <inheritdoc cref="StartAtSection"/>
    public void StartAtArticle(string id) => StartAt(_library.SectionOf(id) is { } section
        ? () => BuildArticle(section, section.Articles.First(article => article.Id == id))
        : BuildContents);

    private void StartAt(Action page)
    {
        _trail.Clear();
        Show(page);
    }

    private void GoTo(Action page)
    {
        if (_page is not null)
        {
            _trail.Push((_page, Panel.ScrollOffset));
        }

        Panel.IgnoreSecondClick();
        Show(page);
    }

    private void GoBack()
    {
        if (_trail.TryPop(out var previous))
        {
            Show(previous.Build, previous.ScrollOffset);
        }
        else
        {
            Panel.Close();
        }
    }

    /// <summary>
    /// The footer is emptied first, because only the conversation page fills it and its composer
    /// would otherwise stay under the other pages. The layout is rebuilt before the offset is set,
    /// so that the offset applies to the new contents.
    /// </summary>
    private void Show(Action page, float scrollOffset = 0)
    {
        _page = page;
        Panel.Footer.Replace();
        page();
        Panel.Node.RebuildLayout();
        // The conversation scrolls itself to its end, which setting an offset here would undo.
        // Delegates made from the same method and target compare equal, so this test works
        // although each mention may create a new one.
        if (page != BuildConversation)
        {
            Panel.ScrollOffset = scrollOffset;
        }
    }

    /// <summary>
    /// Looks at the trail while the page is being built, so GoTo and GoBack must change the trail
    /// before they call Show.
    /// </summary>
    private void SetTitle(string title) => Panel.Header.Replace(new PanelHeader(title, Panel.Close, _trail.Count > 0 ? GoBack : null));

    private void BuildContents()
    {
        // Named after the way in, so that it does not read as the game's own help page that it opens over.
        SetTitle("Questions and support");
        // Each section must have at least one article, since its first is listed as a good place
        // to start.
        Panel.Body.Replace(
            PanelBox.List(_library.Sections.Select(section => new PanelRow(section.Title, section.Summary, section.Icon)
                .WithLink($"HelpSection{section.Id}", () => GoTo(() => BuildSection(section))))),
            PanelText.Heading("Good places to start"),
            PanelBox.List(_library.Sections.Select(section => ArticleRow(section, section.Articles[0]))),
            PanelText.Heading("Still need help?"),
            ContactRow());
    }

    private void BuildSection(HelpLibrary.Section section)
    {
        SetTitle(section.Title);
        Panel.Body.Replace(
            new PanelIcon(section.Icon),
            PanelText.Body(section.Summary).Centered(),
            ArticleList(section, section.Articles),
            PanelText.Heading("Still need help?"),
            ContactRow());
    }

    private void BuildArticle(HelpLibrary.Section section, HelpLibrary.Article article)
    {
        SetTitle(section.Title);
        Panel.Body.Replace([PanelText.Title(article.Title), .. HelpMarkup.ToBlocks(article.ReadText())]);
        // An only article has nothing to follow it, and the heading would stand over an empty
        // list.
        if (section.Articles.Count > 1)
        {
            Panel.Body.Add(PanelText.Heading("Read next"), ArticleList(section, section.Articles.Where(other => other != article)));
        }

        Panel.Body.Add(PanelText.Heading("Still need help?"), ContactRow());
    }

    private void BuildConversation()
    {
        SetTitle("Contact us");
        Panel.Footer.Add(new MessageComposer(_send, GoBack));
        ShowMessages();
    }

    private void ShowMessages()
    {
        // Marking as read does not raise Changed, so this cannot call itself again through
        // OnConversationChanged. A reply that arrives while the page is open is counted as unread
        // and cleared here at once.
        _conversation.MarkRead();
        Panel.Body.Replace(
        [
            PanelBox.Note("This conversation stays on this machine. Nothing that you write here is sent anywhere."),
            .. _conversation.Messages.Select(message => new MessageBubble(message)),
        ]);
        if (_conversation.Messages.Count == 0)
        {
            Panel.Body.Add(new PanelStack(
                new PanelIcon("icons/chat"),
                PanelText.Title("How can we help?").Centered(),
                PanelText.Caption("Describe your question or problem below.").Centered())
            {
                Padding = new Vector2(0, 72),
            });
        }

        Panel.ScrollToEnd();
    }

    private void OnConversationChanged()
    {
        // Only the messages are replaced here. A full Show would also replace the composer in the
        // footer, and with it any text being typed.
        if (_page == BuildConversation)
        {
            ShowMessages();
        }
        else if (_page is not null)
        {
            // Builds the page again so that its contact row shows the new unread count, and keeps
            // the reader's place.
            Show(_page, Panel.ScrollOffset);
        }
    }

    private PanelBox ArticleList(HelpLibrary.Section section, IEnumerable<HelpLibrary.Article> articles) =>
        PanelBox.List(articles.Select(article => ArticleRow(section, article)));

    private PanelRow ArticleRow(HelpLibrary.Section section, HelpLibrary.Article article) =>
        new PanelRow(article.Title, article.Summary).WithLink($"HelpArticle{article.Id}", () => GoTo(() => BuildArticle(section, article)));

    private PanelBox ContactRow()
    {
        var row = new PanelRow("Contact us", "Ask a question or report a problem", "icons/chat")
            .WithLink("HelpContact", () => GoTo(BuildConversation));
        // Two unread replies show as "2 new"; with none the row has no value.
        return PanelBox.List(_conversation.UnreadCount is > 0 and var unread ? row.WithValue($"{unread} new") : row);
    }
}
