namespace QS;

/// <summary>Tells the in-app message service who the player is and when a message would not get in the way.</summary>
public interface IMessageController
{
    /// <summary>Shows an interstitial, or else offers the moment to an in-app message.</summary>
    Task<AdShowAttemptResult> ShowInterstitialWithBrazeFallbackAsync(Checkpoint checkpoint, Action? onFinished = null);

    /// <summary>Only for an attempt that is known to end at once.</summary>
    AdShowAttemptResult ShowInterstitialWithBrazeFallback(Checkpoint checkpoint, Action? onFinished = null);

    void SignalBrazeDisplayOpportunity(Checkpoint checkpoint);

    void UpdateBrazeAdsStatus();

    void UpdateUserLocation();
}
