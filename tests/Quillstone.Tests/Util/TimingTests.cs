/*
 * Checks when callbacks, timers and cached loads run, on a headless host whose clock moves only as
 * a test advances it. A test starts its work, moves the host on with Wait, Step or Time.Advance,
 * and then compares the results or the order of entries in _calls. The host is made before the
 * test body and disposed after it, so timers do not carry over.
 */
namespace QS.Tests;

public sealed class TimingTests : IDisposable
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Callbacks_from_another_thread_wait_for_the_drain()
    {
        var threading = new ThreadingService();
        var worker = new Thread(() =>
        {
            threading.RunOnMainThread(Note("a"));
            threading.RunOnMainThread(Note("b"));
        });
        worker.Start();
        worker.Join();

        // Called on the main thread, this runs at once, ahead of the two that the joined worker
        // has already queued; Update then runs those in order.
        threading.RunOnMainThread(Note("main"));
        threading.Update();

        Assert.Equal(["main", "a", "b"], _calls);
    }

    [Fact]
    public void Timed_calls_run_until_they_are_cancelled()
    {
        // The first tick comes after one interval, not at once: ticks fall at 1 s and 2 s, and the
        // cancel at 2.5 s stops the third.
        var repeating = CallbackUtil.InvokeRepeating(Second, Note("tick"));
        CallbackUtil.InvokeDelayed(Second * 2.5, repeating.Cancel);
        CallbackUtil.InvokeDelayed(Second, Note("never")).Cancel();
        _host.Wait(5);
        Assert.Equal(["tick", "tick"], _calls);
    }

    [Fact]
    public void A_debouncer_runs_once_a_frame_also_after_a_failure()
    {
        _host.Stage.ErrorReported += error => _calls.Add(error.Message);
        var debouncer = new Debouncer(() => throw new InvalidOperationException("ran"));
        for (var frame = 0; frame < 2; frame++)
        {
            // Two requests in a frame make one run. The second frame shows that an exception does
            // not leave the debouncer stuck with a request pending.
            debouncer.DebounceToEndOfFrame();
            debouncer.DebounceToEndOfFrame();
            _host.Step();
        }

        Assert.Equal(["ran", "ran"], _calls);
    }

    [Fact]
    public void A_throttle_opens_again_exactly_after_its_interval()
    {
        // The clock moves half a second after each try: 0 s passes, 0.5 s is refused, and 1 s
        // passes because the limit itself counts as elapsed.
        var throttle = new Throttle(Second);
        foreach (var time in new[] { "0", "0.5", "1" })
        {
            throttle.InvokeIfPeriodPassed(Note(time));
            _host.Time.Advance(Second / 2);
        }

        Assert.Equal(["0", "1"], _calls);
    }

    [Theory]
    [InlineData(0.5f, AsyncTaskUtil.WaitMaxTimeResult.Success, "Option.Some(7),7")]
    [InlineData(2, AsyncTaskUtil.WaitMaxTimeResult.Timeout, "Option.None,7")]
    public void A_time_limit_ends_the_wait_but_not_the_task(float seconds, AsyncTaskUtil.WaitMaxTimeResult expected, string calls)
    {
        // One task serves both waits. At 1 s the early callback gets the value or none; the late
        // one gets 7 when the task ends, which for the slow row is at 2 s, hence the second wait.
        var task = After(seconds, 7);
        var plain = AsyncTaskUtil.WaitAtMost(Second, task);
        AsyncTaskUtil.WaitAtMost(Second, task, early => _calls.Add($"{early}"), late => _calls.Add($"{late}")).Forget();

        _host.Wait(1.1f);
        Assert.Equal(expected, plain.Finished());
        _host.Wait(1);
        Assert.Equal(calls, string.Join(",", _calls));
    }

    [Fact]
    public void A_lazy_cache_shares_one_load_until_it_is_too_old()
    {
        var cache = new LazyCache<int>(Second);
        var loads = 0;
        // The counter rises when a load starts, so a result tells which load it came from.
        Task<Result<int>> Get() => cache.GetOrLoadAsync(() => After(0.1f, Result.Ok(++loads)));

        var (first, second) = (Get(), Get());
        _host.Wait(0.5f);
        Assert.Equal([1, 1, 1], new[] { first, second, Get() }.Select(task => task.Finished().Unwrap()));

        // The value of load 1 is now older than a second, so load 2 starts. The reset abandons it,
        // and its waiter receives the result of load 3 instead.
        _host.Wait(1);
        var forgotten = Get();
        cache.Reset();
        var next = Get();
        _host.Wait(0.5f);
        Assert.Equal([3, 3], new[] { forgotten, next }.Select(task => task.Finished().Unwrap()));
    }

    [Fact]
    public void A_wait_dropped_by_a_reset_with_no_load_after_it_ends_with_its_own_load_which_is_not_kept()
    {
        var cache = new LazyCache<int>();
        var loads = 0;
        Task<Result<int>> Get() => cache.GetOrLoadAsync(() => After(0.1f, Result.Ok(++loads)));

        var dropped = Get();
        cache.Reset();
        _host.Wait(0.5f);
        Assert.Equal(1, dropped.Finished().Unwrap());

        // A result of 2 proves that the dropped load's 1 was not stored; the last Get returns 2
        // again, so this one was.
        var next = Get();
        _host.Wait(0.5f);
        Assert.Equal((2, 2), (next.Finished().Unwrap(), Get().Finished().Unwrap()));
    }

    [Fact]
    public void A_lazy_cache_keeps_neither_an_error_nor_an_exception()
    {
        var cache = new LazyCache<int>();

        // These tasks are complete from the start, so the host need not run. The exception comes
        // back as an error holding its message.
        Assert.Equal("no", cache.GetOrLoadAsync(() => Task.FromResult(Result.Error<int>("no"))).Finished().UnwrapError());
        Assert.Equal("io", cache.GetOrLoadAsync(() => Task.FromException<Result<int>>(new IOException("io"))).Finished().UnwrapError());
        Assert.Equal(1, cache.GetOrLoadAsync(() => Task.FromResult(Result.Ok(1))).Finished().Unwrap());
    }

    private static async Task<T> After<T>(float seconds, T value)
    {
        await MainLoop.Delay(seconds);
        return value;
    }

    private Action Note(string call) => () => _calls.Add(call);
}
