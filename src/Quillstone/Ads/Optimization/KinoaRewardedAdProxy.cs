namespace QS;

/// <summary>Loads the rewarded units that the optimiser asks for, and gives each load a request id.</summary>
internal sealed class KinoaRewardedAdProxy : IAdProxy
{
    private readonly Dictionary<string, AnalyticsEvents.RequestId> _currentRequestIdMap = [];

    public OptimizedAdType AdType => OptimizedAdType.Rewarded;

    public void Load(string adUnitId)
    {
        Log.Info($"KinoaRewardedAdProxy: loading {adUnitId}");
        _currentRequestIdMap[adUnitId] = AnalyticsEvents.RequestId.Generate();
        QSM.Get.Platform.AdMediation.Rewarded.Load(adUnitId);
    }

    /// <summary>The id 0 for a unit that was never loaded.</summary>
    public AnalyticsEvents.RequestId GetRequestId(string adUnitId) => _currentRequestIdMap.GetValueOrDefault(adUnitId);
}
