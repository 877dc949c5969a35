namespace QS;

/// <summary>What came of asking for an interstitial.</summary>
public enum AdShowAttemptResult
{
    Shown,
    NotReady,
    AdFree,
}
