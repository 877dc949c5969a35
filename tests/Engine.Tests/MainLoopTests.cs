/*
 * Checks on which frame and thread an awaiting method resumes. Each test starts a task with
 * Forget, moves the host on, and reads what the task left in Calls or Errors.
 */
namespace Derevezir.Engine.Tests;

public sealed class MainLoopTests : EngineTest
{
    [Fact]
    public void A_task_runs_at_once_up_to_its_first_real_wait_and_then_by_frame_time()
    {
        Run().Forget();
        Calls.Add("returned");
        Host.Wait(2);

        // A wait that is already true does not yield, so 0 comes before "returned". One second is
        // 60 frames, hence 1 + 60 = 61, and the last wait ends at 70, well within the two seconds.
        AssertCalls("0 returned 1 1 61 70");

        async Task Run()
        {
            await MainLoop.WaitUntil(() => true);
            Calls.Add($"{Clock.Frame}");
            await MainLoop.NextFrame();
            Calls.Add($"{Clock.Frame}");
            await MainLoop.EndOfFrame();
            Calls.Add($"{Clock.Frame}");
            await MainLoop.Delay(1);
            Calls.Add($"{Clock.Frame}");
            await MainLoop.WaitUntil(() => Clock.Frame >= 70);
            Calls.Add($"{Clock.Frame}");
        }
    }

    [Fact]
    public void Work_finished_on_another_thread_continues_on_the_main_one()
    {
        var work = new TaskCompletionSource();
        Run().Forget();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // Once the worker is joined, SetResult has returned, so the empty list shows that the
        // continuation did not run inside it.
        worker.Join();
        AssertCalls("");

        Host.Step();

        AssertCalls("True");

        async Task Run()
        {
            await work.Task;
            Calls.Add($"{MainLoop.IsMainThread}");
        }
    }

    [Fact]
    public void A_forgotten_task_reports_its_failure_but_not_its_cancellation()
    {
        using var cancellation = new CancellationTokenSource();
        MainLoop.Delay(1, cancellation.Token).Forget();
        Fail().Forget();
        cancellation.Cancel();
        Host.Wait(2);

        Assert.IsType<TimeoutException>(Assert.Single(Errors));
        Errors.Clear();

        static async Task Fail()
        {
            await MainLoop.NextFrame();
            throw new TimeoutException();
        }
    }
}
