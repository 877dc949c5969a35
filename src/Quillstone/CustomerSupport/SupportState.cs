/*
 * Keeps customer support's in-memory facts, raises events when the unread count is set or a
 * session ends, and batches log entries on their way to SaveData. Entries wait in a PendingLogs
 * until its Threshold is reached or Flush is called, so flush before reading the saved histories.
 */
namespace QS;

/// <summary>What <see cref="CustomerSupport"/> remembers during one run of the app.</summary>
internal sealed class SupportState
{
    private const long EarnEventResultsThreshold = 10;

    public SupportState()
    {
        // The lambda touches SaveData only at a flush, so constructing this object does not load
        // it.
        BannerLogs = new PendingLogs(entries => SaveData.AddPersistingBannerLogs(entries));
        EarnEventResults = new PendingLogs(entries => SaveData.AddPersistingEarnEventResults(entries))
        {
            Threshold = EarnEventResultsThreshold,
        };
    }

    public event Action<long>? UnreadMessageCountUpdated;

    public event Action? SessionEnded;

    /// <summary>Loaded on first use, when the persistence manager exists.</summary>
    public CustomerSupportSaveData SaveData => field ??= new CustomerSupportSaveData();

    public CustomerSupport.DiagnosticsDataBundle AppSideDiagnostics { get; set; } = new("", "", "", "");

    public string AppName { get; set; } = "";

    public string SubscriptionId { get; set; } = "";

    public string FirebaseInstallationId { get; set; } = "";

    public long UnreadMessageCount { get; private set; }

    public bool IsSessionOpen { get; private set; }

    public PendingLogs BannerLogs { get; }

    public PendingLogs EarnEventResults { get; }

    /// <summary>
    /// The property is set before the event, so a handler that reads it sees the new count. Setting
    /// the same count again still raises the event.
    /// </summary>
    public void SetUnreadMessageCount(long count)
    {
        UnreadMessageCount = count;
        UnreadMessageCountUpdated?.Invoke(count);
    }

    public void StartSession() => IsSessionOpen = true;

    public void EndSession()
    {
        IsSessionOpen = false;
        SessionEnded?.Invoke();
    }

    /// <summary>Gathers frequent log entries, so that they cost one save for each batch.</summary>
    internal sealed class PendingLogs(Action<IEnumerable<string>> save)
    {
        private readonly List<string> _entries = [];

        /// <summary>
        /// At the default of 0 each entry is saved at once; at 10 the tenth entry saves all ten.
        /// </summary>
        public long Threshold { get; set; }

        public void Enqueue(string entry)
        {
            _entries.Add(entry);
            if (_entries.Count >= Threshold)
            {
                Flush();
            }
        }

        public void Flush()
        {
            if (_entries.Count > 0)
            {
                // The callback gets the live list, which is cleared next, so it must finish with
                // the entries before it returns.
                save(_entries);
                _entries.Clear();
            }
        }
    }
}
