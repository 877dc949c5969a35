/*
 * Checks what the game's log writes in three settings: without a framework, from a thread other
 * than the main one, and into the registry that the debug menu reads. LogCapture gathers the
 * written lines, either alone or as part of the fixture.
 */
using QS.Debug;

namespace QS.Tests;

public sealed class LogTests
{
    [Fact]
    public void Only_failed_assertions_log_and_no_framework_is_needed()
    {
        using var log = new LogCapture();

        // The full name is needed, since plain Assert means xunit's in this namespace.
        QS.Assert.True(true, "holds");
        QS.Assert.False(false, "holds");
        QS.Assert.Eq(3, 3, "holds");
        QS.Assert.Ne(3, 4, "holds");
        QS.Assert.True(false, null);
        // A failed comparison logs the condition with its values, then the message; Eq negates it,
        // so 3 against 4 gives !3.Equals(4).
        QS.Assert.Eq(3, 4, "Expected 2 board changes");
        QS.Assert.Ne(3, 3, "same");
        Log.Debug("unwritten");
        new TaggedLog("Deck").Warning("short");

        Assert.Equal((true, 200, 0), (Log.ShowLogsInDebug, LogRegistry.LogLimit, LogRegistry.GetAllLogs().Count));

        Assert.Equal(
            [
                "Error: Assertion failed: ",
                "Error: Assertion failed: !3.Equals(4) | Expected 2 board changes",
                "Error: Assertion failed: 3.Equals(3) | same",
                "Warning: [Deck] short",
            ],
            log.Lines);
    }

    [Fact]
    public void Logging_from_another_thread_is_reported_in_the_next_frame()
    {
        using var app = FrameworkFixture.Launch();
        var worker = new Thread(() => Log.Info("from a callback"));
        worker.Start();
        // Joining first proves that the line was already logged when no problem is seen; it takes
        // a frame to report it.
        worker.Join();
        Assert.Empty(app.Log.Problems);

        app.Host.Step();

        var problem = Assert.Single(app.Log.Problems);
        Assert.Contains($"(main: {Environment.CurrentManagedThreadId}, current: {worker.ManagedThreadId})", problem);
        Assert.EndsWith("\n            Log.Info: from a callback", problem);
    }

    [Theory]
    [InlineData(true, "two,three")]
    [InlineData(false, "")]
    public void Only_the_debug_menu_keeps_the_latest_lines(bool debugMenu, string kept)
    {
        using var app = FrameworkFixture.Launch(debugMenu: debugMenu);
        // With room for two lines, the third pushes out the oldest, so "one" is gone.
        LogRegistry.LogLimit = 2;

        Array.ForEach(["one", "two", "three"], Log.Info);

        Assert.Equal(kept, string.Join(',', LogRegistry.GetAllLogs().Select(line => line.log)));
    }
}
