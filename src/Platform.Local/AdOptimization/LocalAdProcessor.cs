/*
 * Keeps a table of loaded units and their revenue, and offers the highest. The constructor asks
 * the proxy to load each unit, and OnLoaded enters it in the table. A shown, skipped or failed
 * unit leaves the table and is loaded again, a failed one only after RetrySeconds.
 */
namespace Derevezir.Platform.Local;

/// <summary>One placement of the local optimiser.</summary>
internal sealed class LocalAdProcessor : IAdProcessor
{
    private const float RetrySeconds = 10;

    private readonly IAdProxy _proxy;
    private readonly Func<Task<bool>> _answerOffer;
    private readonly Dictionary<string, decimal> _loaded = [];

    public LocalAdProcessor(IAdProxy proxy, IEnumerable<string> units, Func<Task<bool>> answerOffer)
    {
        _proxy = proxy;
        _answerOffer = answerOffer;
        foreach (var unit in units)
        {
            Reload(unit, MainLoop.NextFrame()).Forget();
        }
    }

    public bool HasLoadedAd => _loaded.Count > 0;

    /// <summary>
    /// The table is read after the wait, so units that load meanwhile count. Of units at 0.01 and
    /// 0.03, the second wins; an empty table gives null.
    /// </summary>
    public async Task<string?> GetBestOffer() =>
        await _answerOffer() ? _loaded.OrderByDescending(unit => unit.Value).Select(unit => unit.Key).FirstOrDefault() : null;

    public void OnLoaded(string adUnitId, decimal revenue) => _loaded[adUnitId] = revenue;

    public void OnLoadFailed(string adUnitId) => Reload(adUnitId, MainLoop.Delay(RetrySeconds)).Forget();

    public void OnShown(string adUnitId) => Reload(adUnitId, MainLoop.NextFrame()).Forget();

    public void OnSkipped(string adUnitId) => Reload(adUnitId, MainLoop.NextFrame()).Forget();

    private async Task Reload(string adUnitId, Task after)
    {
        // Runs before the wait, so the unit stops being offered at once.
        _loaded.Remove(adUnitId);
        await after;
        _proxy.Load(adUnitId);
    }
}
