namespace QS;

/// <summary>The ways of loading that the ad units share.</summary>
internal static class AdLoading
{
    private const int LongestRetryExponent = 6;
    private const int VideoWidth = 320;
    private const int VideoHeight = 480;

    /// <summary>Waits 2, 4, 8 and so on up to 64 seconds, by the number of failures in a row.</summary>
    public static void RetryLater(int failures, Action load) =>
        CallbackUtil.InvokeDelayed(TimeSpan.FromSeconds(1 << Math.Min(LongestRetryExponent, failures)), load);

    /// <summary>A failed bid holds nothing up: the load goes on with the error attached.</summary>
    public static void LoadInterstitialWithBid(string adUnitId, string slotId)
    {
        var (platform, threading) = (QSM.Get.Platform, QSM.Get.Threading);
        platform.HeaderBidding.RequestBid(BidKind.Video, slotId, VideoWidth, VideoHeight, bid => threading.RunOnMainThread(() =>
        {
            platform.AdMediation.Interstitials.AttachBid(adUnitId, bid);
            platform.AdMediation.Interstitials.Load(adUnitId);
        }));
    }
}
