/*
 * Sends the start-up step events and defines what the ad events share: the mediator and currency
 * names, the clock reading and RequestId.
 */
using static QS.AsyncTaskUtil;

namespace QS;

/// <summary>The framework's start-up and ad events, built from its own types.</summary>
public static partial class AnalyticsEvents
{
    public const string MAX_MEDIATOR = "max";
    public const string MAX_CURRENCY = "USD";

    /// <summary>
    /// A float grows coarser as the session runs on: after a day, about 86400 seconds, its steps
    /// are 1/128 of a second.
    /// </summary>
    public static float SecondsSinceStartup => (float)Clock.RealTime;

    public static void InitStepComplete(QSM.AsyncStep step, AsyncStepTracker.Info stepInfo) => SendStep(step, stepInfo, "no_max");

    /// <summary>
    /// Three texts tell the cases apart: "true" when the wait ran into its time limit, "false" when
    /// it ended otherwise, and "no_max" from InitStepComplete, where no limit applied.
    /// </summary>
    public static void InitStepCompleteWithMax(QSM.AsyncStep step, AsyncStepTracker.Info stepInfo, WaitMaxTimeResult waitResult) =>
        SendStep(step, stepInfo, waitResult == WaitMaxTimeResult.Timeout ? "true" : "false");

    private static void SendStep(QSM.AsyncStep step, AsyncStepTracker.Info stepInfo, string waitedMaxTime) =>
        Events.InitStepComplete(
            step.ToString(), stepInfo.count, (int)stepInfo.time.TotalMilliseconds, waitedMaxTime, TimeUtil.GetSecondsSinceStartup());

    /// <summary>Ties together the events of one interstitial or rewarded request.</summary>
    public readonly record struct RequestId(int Val)
    {
        /// <summary>
        /// Drawn at random and not checked against earlier ids, so a repeat is unlikely but
        /// possible. A default RequestId has the value 0.
        /// </summary>
        public static RequestId Generate() => new(Rng.Range(0, int.MaxValue));
    }
}
