namespace QS;

/// <summary>One attempt to show an interstitial. Its id ties the attempt's analytics events together.</summary>
public sealed class InterstitialAdRequest(Checkpoint checkpoint)
{
    public AnalyticsEvents.RequestId Id { get; } = AnalyticsEvents.RequestId.Generate();

    public Checkpoint Checkpoint => checkpoint;
}
