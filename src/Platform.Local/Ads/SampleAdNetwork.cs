/*
 * Makes an ad, or a failure to fill, for each load that the formats ask for. Fetch waits for Open,
 * lets the settings decide the outcome, and records it by unit; filled ads also enter a short
 * history. The two Describe methods turn these records into lines for the debuggers.
 */
namespace Derevezir.Platform.Local;

/// <summary>Where the sample ads come from. It remembers enough of its work for the debugger screens.</summary>
internal sealed class SampleAdNetwork(LocalServiceContext context, AdSettings settings)
{
    private const int RecentAdLimit = 20;

    /// <summary>
    /// Stays completed once set, so later loads pass without waiting and a repeated Open does
    /// nothing.
    /// </summary>
    private readonly TaskCompletionSource _opened = new();
    /// <summary>
    /// Only the latest outcome of each unit, listed in ordinal order of their names.
    /// </summary>
    private readonly SortedDictionary<string, string> _lastOutcomes = new(StringComparer.Ordinal);
    private readonly Queue<AdInfo> _recentAds = [];
    private int _served;

    public List<(string Unit, Bid Bid)> Bids { get; } = [];

    /// <summary>Loads that were asked for earlier wait for this.</summary>
    public void Open() => _opened.TrySetResult();

    /// <summary>Null when there is no fill.</summary>
    public async Task<AdInfo?> Fetch(string unit, string formatName, AdSettings.Format format)
    {
        await _opened.Task;
        // The delay that the settings ask for, not a measured time: 0.5 seconds is reported as
        // 500.
        var latencyMillis = (long)TimeSpan.FromSeconds(format.Load.DelaySeconds).TotalMilliseconds;
        if (!await context.TryAnswer(format.Load))
        {
            _lastOutcomes[unit] = format.Load.Error;
            return null;
        }

        // Only filled loads take a number: a fill, a failure and a fill give sample-1 and
        // sample-2. A unit's own entry in RevenueByUnit goes before its format's revenue.
        var ad = new AdInfo
        {
            AdFormat = formatName,
            AdUnitIdentifier = unit,
            CreativeIdentifier = FormattableString.Invariant($"sample-{++_served}"),
            DspName = "Sample Buyer",
            NetworkName = "Sample Network",
            NetworkPlacement = $"sample/{unit}",
            LatencyMillis = latencyMillis,
            Revenue = settings.RevenueByUnit.GetValueOrDefault(unit, format.Revenue),
            WaterfallName = "Sample Waterfall",
            WaterfallLatencyMillis = latencyMillis,
        };
        Remember(ad);
        return ad;
    }

    /// <summary>
    /// A bid without a response is described by its error's message.
    /// </summary>
    public IEnumerable<string> DescribeUnits() => _lastOutcomes.Select(unit => $"{unit.Key}: {unit.Value}")
        .Concat(Bids.Select(entry => $"Bid for {entry.Unit}: {entry.Bid.Response ?? entry.Bid.Error?.Message}"));

    /// <summary>
    /// The queue runs from oldest to newest, so it is reversed to list the newest first.
    /// </summary>
    public IEnumerable<string> DescribeRecentAds() => _recentAds.Reverse()
        .Select(ad => FormattableString.Invariant($"{ad.CreativeIdentifier}: {ad.AdFormat} in {ad.AdUnitIdentifier}, ${ad.Revenue}"));

    private void Remember(AdInfo ad)
    {
        _lastOutcomes[ad.AdUnitIdentifier] = $"loaded {ad.CreativeIdentifier}";
        _recentAds.Enqueue(ad);
        // One ad comes in at a time, so dropping one is enough to stay at the limit: the 21st
        // pushes out the first.
        if (_recentAds.Count > RecentAdLimit)
        {
            _recentAds.Dequeue();
        }
    }
}
