/*
 * Runs a launched app through low-memory warnings, relaunches and pauses, and checks what the
 * memory analyzer concludes and saves. A pause closes a session and folds its count into the saved
 * figures, so the order of warnings and pauses decides which session each warning belongs to.
 */
namespace QS.Tests;

public class MemoryAnalyzerTests
{
    private const string Enabled = """{"use_memory_analyzer": true}""";

    /// <summary>
    /// Looked up at each use, so a test that relaunches the app does not hold on to the earlier
    /// analyzer.
    /// </summary>
    private static IMemoryAnalyzer Analyzer => QSM.Get.MemoryAnalyzer.Unwrap();

    [Fact]
    public void The_first_session_is_judged_by_its_count_and_later_ones_by_the_saved_average()
    {
        using var app = FrameworkFixture.Launch(Enabled);
        Assert.Equal(
            ["Info: [MemoryAnalyzer] Initializing Memory Analyzer", "Info: Persisted: No data found for key persisted_memory_info."],
            app.Log.Lines.Where(line => line.Contains("Memory Analyzer") || line.Contains("persisted_memory_info")).Take(2));
        // Eight warnings stay under the first session's limit and the ninth crosses it.
        Warn(app, 8);
        Assert.False(Analyzer.IsLowMemoryDevice());
        Warn(app, 1);
        Assert.True(Analyzer.IsLowMemoryDevice());

        app.Relaunch();
        app.PauseAndResume();
        // Halfway between the first session's 9 warnings and the second's 0.
        Assert.Equal(4.5f, Analyzer.PersistedMemoryInfo.LowMemoryEventsPerSessionEMA.Unwrap());
        Assert.True(Analyzer.IsLowMemoryDevice());

        // Another empty session pulls the average under the limit, and the 20 warnings of the
        // running session do not count while an average is saved.
        app.PauseAndResume();
        Warn(app, 20);
        Assert.False(Analyzer.IsLowMemoryDevice());
        Assert.Equal((3, 1), (Analyzer.PersistedMemoryInfo.TotalSessions, Analyzer.PersistedMemoryInfo.SessionsWithLowMemory));

        // With the saved average gone, the running session's own 20 warnings decide again.
        Analyzer.ResetPersistedMemoryInfo();
        Assert.True(Analyzer.IsLowMemoryDevice());
    }

    [Fact]
    public void The_time_since_a_warning_carries_across_sessions_and_an_empty_session_spoils_no_average()
    {
        using var app = FrameworkFixture.Launch(Enabled);
        Warn(app, 1);
        app.Host.Wait(2);
        // The resume between the two pauses makes a session of no length, which must not lead to a
        // division by zero in the average per second.
        app.Host.Stage.SetPaused(true);
        app.Host.Stage.SetPaused(false);
        app.Host.Stage.SetPaused(true);
        app.Host.Wait(3);
        Warn(app, 1);

        var sent = app.Platform.Analytics.Events.Named("deviceMemoryLow");
        // -1 stands for no earlier warning; 5 is the 2 seconds before the pauses plus the 3 after.
        Assert.Equal([-1, 5], sent.Select(warning => Math.Round((double)warning["secondsSinceLast"], 1)));
        Assert.True(float.IsFinite(Analyzer.PersistedMemoryInfo.AverageLowMemoryPerSecond.Unwrap()));
    }

    private static void Warn(FrameworkFixture app, int times)
    {
        for (var i = 0; i < times; i++)
        {
            app.Platform.Device.WarnOfLowMemory();
        }
    }
}
