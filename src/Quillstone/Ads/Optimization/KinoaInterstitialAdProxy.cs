namespace QS;

/// <summary>Loads the interstitial units that the optimiser asks for, each with a header bid the first time.</summary>
internal sealed class KinoaInterstitialAdProxy(Option<string> videoSlotId) : IAdProxy
{
    private readonly HashSet<string> _firstLoad = [];

    public OptimizedAdType AdType => OptimizedAdType.Interstitial;

    public void Load(string adUnitId)
    {
        Log.Info($"KinoaInterstitialAdProxy: loading {adUnitId}");
        if (_firstLoad.Add(adUnitId) && videoSlotId.Is(out var slotId))
        {
            AdLoading.LoadInterstitialWithBid(adUnitId, slotId);
        }
        else
        {
            QSM.Get.Platform.AdMediation.Interstitials.Load(adUnitId);
        }
    }
}
