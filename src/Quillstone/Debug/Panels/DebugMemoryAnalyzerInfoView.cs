/*
 * Shows the analyzer's session and persisted figures and runs a low-memory stress test. Init
 * connects the buttons and events, and from then on each change passes through UpdateMemoryLayout,
 * which replaces the state and redraws the labels and the trigger button. The test reports its
 * texture count through OnLowMemTextureNumUpdate, so its progress takes the same path as the
 * analyzer's updates.
 */
using static System.FormattableString;
using static QS.DebugKit;

namespace QS;

/// <summary>Shows the memory analyzer's statistics and provokes a low-memory notice. Without an analyzer it does nothing.</summary>
public sealed class DebugMemoryAnalyzerInfoView : Column
{
    /// <summary>A desktop would swap rather than warn, so the stress test gives the notice itself here, at 256 MB.</summary>
    public const int MaxTextures = 64;

    /// <summary>
    /// 4 MB each, so MaxTextures of them make 256 MB.
    /// </summary>
    private const int TextureBytes = 1024 * 1024 * 4;
    private const string TriggerLabel = "Trigger Low Memory";
    private const string Absent = "None";

    /// <summary>
    /// Limits progress to about two redraws a second, although the test can add a texture in every
    /// frame.
    /// </summary>
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromMilliseconds(500);

    private readonly VeltraneText _isLowMemoryLabel = Readout("is low memory device: unknown");
    private readonly VeltraneText _sessionMemoryInfoText = Readout().Named("SessionMemory").Shown(false);
    private readonly VeltraneText _persistedMemoryInfoText = Readout("persisted memory not set...").Named("PersistedMemory");
    private readonly LabelButton _triggerLowMemoryButton = Button(TriggerLabel, null).Named("TriggerLowMemory");
    private readonly LabelButton _clearPersistedMemoryInfo = Button("Clear persisted info", null);
    private DebugMemoryState _debugMemoryState;

    public DebugMemoryAnalyzerInfoView()
        : base(Space.Small) => Add(
        Buttons(2, _triggerLowMemoryButton, _clearPersistedMemoryInfo),
        Kit.Card(_isLowMemoryLabel, _sessionMemoryInfoText, _persistedMemoryInfoText));

    private event Action<int>? OnLowMemTextureNumUpdate;

    public void Init()
    {
        // Without an analyzer the buttons keep their null actions and the labels their first
        // texts.
        if (!QSM.Get.MemoryAnalyzer.Is(out var analyzer))
        {
            return;
        }

        // These subscriptions add up, so Init must run only once; a second run would start two
        // tests for each press.
        analyzer.OnMemoryInfoUpdated += ShowInfo;
        _triggerLowMemoryButton.Clicked += () => TriggerLowMemory().Forget();
        _clearPersistedMemoryInfo.Clicked += analyzer.ResetPersistedMemoryInfo;
        OnLowMemTextureNumUpdate += count => UpdateMemoryLayout(state => state with { TexturesCreated = count }, analyzer);
        // Fills the labels at once instead of waiting for the analyzer's next update.
        ShowInfo((analyzer.SessionMemoryInfo, analyzer.PersistedMemoryInfo));

        // Replaces only the two records, so the texture count of a running test is kept.
        void ShowInfo((SessionMemoryInfo Session, PersistedMemoryInfo Persisted) info) =>
            UpdateMemoryLayout(state => state with { SessionMemoryInfo = info.Session, PersistedMemoryInfo = info.Persisted }, analyzer);
    }

    private static string Describe(SessionMemoryInfo session) => Invariant(
        $"""
        Session Memory:
        Start Time: {session.StartTime}
        End Time: {Describe(session.EndTime)}
        Most Recent Low Memory Time: {Describe(session.MostRecentLowMemoryTime)}
        Duration: {session.Duration.TotalSeconds} Seconds
        Low Memory Count: {session.LowMemoryCount}
        Time Since Last Low Memory Event: {Describe(session.TimeSinceLastLowMemoryEvent, " seconds")}
        Low Memory Events Per Second: {session.LowMemoryEventsPerSecond} events/second
        """);

    private static string Describe(PersistedMemoryInfo info) => Invariant(
        $"""
        Persisted Memory:
        Low Memory Events Per Session EMA: {info.LowMemoryEventsPerSessionEMA.UnwrapOr(0)}
        Average Low Memory Per Second EMA: {info.AverageLowMemoryPerSecondEMA.UnwrapOr(0)}
        Average Low Memory Per Second: {info.AverageLowMemoryPerSecond.UnwrapOr(0)}
        Total Sessions: {info.TotalSessions}
        Sessions With Low Memory: {info.SessionsWithLowMemory}
        Total Low Memory Events: {info.TotalLowMemoryEvents}
        Previous Session Time Since Last Low Memory Event: {Describe(info.PreviousSessionTimeSinceLastLowMemoryEvent, "seconds")}
        Average Sessions With Low Memory: {info.AverageSessionsWithLowMemory}
        Average Low Memory Events Per Session: {info.AverageLowMemoryEventsPerSession}
        """);

    private static string Describe(Option<DateTime> time) => time.Is(out var known) ? Invariant($"{known}") : Absent;

    /// <summary>
    /// The unit is appended as given, so the caller supplies any space: 12.5 seconds with "
    /// seconds" gives "12.5 seconds".
    /// </summary>
    private static string Describe(Option<TimeSpan> time, string unit) =>
        time.Is(out var known) ? Invariant($"{known.TotalSeconds}{unit}") : Absent;

    // Written to, or the system would only promise the memory.
    private static byte[] NewTexture()
    {
        var pixels = new byte[TextureBytes];
        Array.Fill(pixels, byte.MaxValue);
        return pixels;
    }

    private void UpdateMemoryLayout(Func<DebugMemoryState, DebugMemoryState> mutation, IMemoryAnalyzer analyzer)
    {
        // Stores the new state and takes it apart in one step. The names follow the parameter
        // order of DebugMemoryState, so a change there must be matched here.
        var (persisted, session, textures) = _debugMemoryState = mutation(_debugMemoryState);
        _sessionMemoryInfoText.Shown(true).SetText(Describe(session));
        _persistedMemoryInfoText.SetText(Describe(persisted));
        _isLowMemoryLabel.SetText($"Is low memory device: {analyzer.IsLowMemoryDevice()}");
        // Disabled while a count is showing; the report of 0 at the end of a test enables it
        // again.
        _triggerLowMemoryButton.Interactable = textures == 0;
        _triggerLowMemoryButton.Label.SetText(textures < 1 ? TriggerLabel : Invariant($"Textures Created: {textures}"));
    }

    /// <summary>
    /// Adds one texture a frame until a low-memory notice arrives. The list keeps the arrays
    /// reachable, so the collector cannot free them early.
    /// </summary>
    private async Task TriggerLowMemory()
    {
        List<byte[]> textures = [];
        var isLow = false;
        var throttle = new Throttle(ProgressInterval);
        // Subscribed before the first allocation, so that a notice from the system during the test
        // is heard too.
        QSM.On.LowMemory += OnLowMemory;
        while (!isLow)
        {
            if (textures.Count < MaxTextures)
            {
                textures.Add(NewTexture());
                throttle.InvokeIfPeriodPassed(() => OnLowMemTextureNumUpdate?.Invoke(textures.Count));
            }
            else
            {
                // Once 64 textures exist no more are added, and the test raises the notice that
                // ends it.
                QSM.On.RaiseLowMemory();
            }

            // Gives the main loop a turn, so that frames are drawn and notices can arrive while
            // the test runs.
            await MainLoop.NextFrame();
        }

        // Left subscribed, the handler would force a full collection at each later notice.
        QSM.On.LowMemory -= OnLowMemory;

        void OnLowMemory()
        {
            isLow = true;
            // Must come before the collection, because arrays still in the list would survive it.
            textures.Clear();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // Called directly and not through the throttle, which could drop this last report and
            // leave the button disabled.
            OnLowMemTextureNumUpdate?.Invoke(0);
        }
    }

    private readonly record struct DebugMemoryState(
        PersistedMemoryInfo PersistedMemoryInfo, SessionMemoryInfo SessionMemoryInfo, int TexturesCreated);
}
