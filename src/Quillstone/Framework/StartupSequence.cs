/*
 * Runs start-up from QSM.Init to the end of the last step. InitCb does the work of an init step,
 * and an exception there ends start-up: InitAsync logs it, shows the failure screen and rethrows.
 * StepAsync does the waiting between the steps and only logs exceptions, so a failed fetch or
 * consent flow does not stop the game. Everything up to the first wait that does not finish at
 * once, PreLoad included, runs inside the call to QSM.Init.
 */
using static QS.QSM;

namespace QS;

/// <summary>The order of start-up: four init steps, and the timed waits between them that fill the loading bar.</summary>
internal sealed class StartupSequence(QSM qsm, InitResource res)
{
    /// <summary>
    /// Each is the bar's target during one wait, so they must rise in the order in which RunSteps
    /// uses them.
    /// </summary>
    private const float FetchedProgress = 0.2f;
    private const float ActivatedProgress = 0.3f;
    private const float ConsentProgress = 0.4f;
    private const float AdsProgress = 0.9f;
    private const float FinishedProgress = 1;
    /// <summary>
    /// Only the time given to the bar when a wait has no limit; the wait itself may last longer.
    /// </summary>
    private const float UnboundedStepSeconds = 0.5f;

    private readonly ServiceSetup _setup = new(qsm, res);

    public async Task InitAsync()
    {
        try
        {
            await RunSteps();
        }
        catch (Exception e)
        {
            Log.Error($"QSM.Init stopped at {qsm.GetCurrentInitStep()}.\nError: {e}", e);
            qsm.LoadingScreen.ShowFailure();
            throw;
        }
    }

    private async Task RunSteps()
    {
        InitCb(InitStep.PreLoad, _setup.PreLoad);
        qsm.LoadingScreen.Show();

        var tracker = new AsyncStepTracker("QSM.Init");
        // The limit is read before the fetch starts, so it cannot come from the values being
        // fetched.
        await StepAsync(AsyncStep.RemoteConfigFetch, qsm.RemoteConfigProvider.Fetch, FetchedProgress, tracker, qsm.RemoteConfigWaitTimeS);
        await StepAsync(AsyncStep.RemoteConfigActivate, qsm.RemoteConfigProvider.Activate, ActivatedProgress, tracker);
        await StepAsync(AsyncStep.TrackingConsent, Tracking.ConsentFlow, ConsentProgress, tracker);

        // Both must exist before PostRemoteConfig, whose work and callbacks may read them.
        qsm.AppsFlyer = new AppsFlyerController(qsm.AppConfig, qsm.Registry, qsm.GetOrCreateAppsFlyerCallbacks());
        qsm.Ads = new AdController(qsm.AppConfig, qsm.RemoteConfig);
        InitCb(InitStep.PostRemoteConfig, _setup.PostRemoteConfig);
        await StepAsync(AsyncStep.AdsLoad, WaitForInterstitial, AdsProgress, tracker, qsm.AdWaitTimeS);

        InitCb(InitStep.PostLoad);
        await StepAsync(AsyncStep.Finished, qsm.LoadingScreen.Dismiss, FinishedProgress, tracker);
        qsm.Ads.UpdateBannerDisplayUnlessHidden();

        InitCb(InitStep.Finished, _setup.Finished);
        Events.InitComplete((int)tracker.TotalTime.TotalMilliseconds, TimeUtil.GetSecondsSinceStartup());
    }

    /// <summary>
    /// Has no limit of its own: if no ad becomes ready, the AdWaitTimeS passed to StepAsync ends
    /// the wait.
    /// </summary>
    private Task WaitForInterstitial() => MainLoop.WaitUntil(qsm.Ads.IsInterstitialReady);

    /// <summary>
    /// The step is entered first so that an error names the right one. It completes last, so
    /// HasCompleted(step) is still false inside the app's callback, and an exception leaves the
    /// callbacks waiting on it uncalled.
    /// </summary>
    private void InitCb(InitStep step, Action? frameworkWork = null)
    {
        qsm.EnterStep(step);
        frameworkWork?.Invoke();
        res.appInitCb(step);
        qsm.CompleteStep(step);
    }

    /// <summary>
    /// Start-up goes on whether the task succeeds, fails or outlasts <paramref name="waitAtMost"/> seconds.
    /// The task is under way before the bar starts towards <paramref name="progress"/>.
    /// </summary>
    private async Task StepAsync(AsyncStep step, Func<Task> start, float progress, AsyncStepTracker tracker, float? waitAtMost = null)
    {
        // Covers the call to start as well, so a task that throws before its first await is also
        // only logged.
        try
        {
            var task = start();
            qsm.LoadingScreen.SetCompletion(progress, waitAtMost ?? UnboundedStepSeconds);
            if (waitAtMost is { } seconds)
            {
                var result = await AsyncTaskUtil.WaitAtMost(TimeSpan.FromSeconds(seconds), task);
                AnalyticsEvents.InitStepCompleteWithMax(step, tracker.StepWithLogging($"{step}: {result}"), result);
            }
            else
            {
                await task;
                AnalyticsEvents.InitStepComplete(step, tracker.StepWithLogging($"{step}"));
            }
        }
        catch (Exception e)
        {
            Log.Error($"Unexpected expection in QSM.Init async step {step}. Initialization will continue.\nError: {e}");
        }
    }
}
