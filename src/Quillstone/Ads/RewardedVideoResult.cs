namespace QS;

/// <summary>How a request for a rewarded video ended.</summary>
public readonly record struct RewardedVideoResult(RewardedVideoResultType ResultType, bool RewardReceived);

public enum RewardedVideoResultType
{
    WaterfallNotFetched,
    AdNotReady,
    FailedToDisplay,
    AdHidden,
}
