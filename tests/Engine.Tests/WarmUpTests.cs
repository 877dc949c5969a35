/*
 * Checks that WarmUp runs its actions one after another off the main thread, and that a forgotten
 * failure surfaces in the next host step.
 */
namespace Derevezir.Engine.Tests;

public sealed class WarmUpTests : EngineTest
{
    [Fact]
    public void Rehearsals_run_in_turn_on_a_worker_and_a_failure_is_reported_on_the_main_thread()
    {
        var rehearsal = WarmUp.Rehearse(
            () => Calls.Add("first"),
            () => Calls.Add($"on the main thread: {MainLoop.IsMainThread}"),
            () => throw new TimeoutException(),
            () => Calls.Add("after the failure"));
        ((IAsyncResult)rehearsal).AsyncWaitHandle.WaitOne();

        // The fourth action is missing because the third threw. Waiting on the handle, unlike
        // Wait, does not rethrow that.
        AssertCalls("first on the main thread: False");

        rehearsal.Forget();
        Host.Step();

        Assert.IsType<TimeoutException>(Assert.Single(Errors));
        Errors.Clear();
    }
}
