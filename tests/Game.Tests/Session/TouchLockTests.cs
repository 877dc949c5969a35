/*
 * Tests how long toolbar and board stay locked when requests overlap, are released or are dropped.
 * Each test places its requests on a TouchLock, then Watch advances the headless host and samples
 * the lock once a second into a string.
 */
using static Derevezir.Game.TouchDisabler.DisableTouchesTo;

namespace Derevezir.Game.Tests;

public sealed class TouchLockTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TouchLock _lock = new();

    public void Dispose() => _host.Dispose();

    // A letter for each second: T when toolbar and board are locked, b when only the board is.
    [Theory]
    [InlineData(3, ToolbarAndBoard, 1, Board, "TTT-")]
    [InlineData(1, Board, 3, ToolbarAndBoard, "TTT-")]
    [InlineData(1, ToolbarAndBoard, 3, Board, "Tbb-")]
    [InlineData(3, Board, 1, ToolbarAndBoard, "Tbb-")]
    [InlineData(2, Board, 3, Board, "TTb-")]
    [InlineData(1, Board, 2, GameButtonsAndBoard, "bb--")]
    public void A_second_request_merges_into_the_running_lock(
        float firstSeconds, DisableTouchesTo first, float secondSeconds, DisableTouchesTo second, string expected)
    {
        _lock.DisableTouches(firstSeconds, first);
        _lock.DisableTouches(secondSeconds, second);

        // Toolbar and board can end apart: 1 second for both and 3 for the board give Tbb-. Two
        // board requests of 2 and 3 seconds lock the toolbar as well for the first 2.
        Assert.Equal(expected, Watch(expected.Length));
    }

    [Fact]
    public void A_lock_that_was_let_go_early_does_not_cut_the_next_one_short()
    {
        _lock.DisableTouches(1, ToolbarAndBoard);
        _lock.EnableTouches();
        // If the end of the first lock still counted, it would cut this one off after 1 second and
        // give b---.
        _lock.DisableTouches(3, Board);

        Assert.Equal("bbb-", Watch(4));
    }

    [Fact]
    public void A_dropped_lock_frees_the_board_at_once_and_the_toolbar_in_its_time()
    {
        var unlocks = 0;
        _lock.Unlocked += () => unlocks++;
        _lock.DisableTouches(1, GameButtonsAndBoard);
        _lock.Drop();

        Assert.Equal(("--", 1), (Watch(2), unlocks));
    }

    /// <summary>
    /// Samples in the middle of each second, clear of the whole seconds at which the locks end. A
    /// dash says only that the board is free, and nothing about the toolbar.
    /// </summary>
    private string Watch(int seconds) => string.Concat(Enumerable.Range(0, seconds).Select(_ =>
    {
        _host.Wait(0.5f);
        var state = _lock.BoardTouchesEnabled() ? '-' : _lock.ToolbarTouchesEnabled() ? 'b' : 'T';
        _host.Wait(0.5f);
        return state;
    }));
}
