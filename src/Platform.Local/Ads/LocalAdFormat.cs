namespace Derevezir.Platform.Local;

/// <summary>The loading and the events that all kinds of sample ad share.</summary>
internal abstract class LocalAdFormat(string name, AdSettings.Format settings, SampleAdNetwork network) : IAdFormat
{
    private const int NoFillCode = 2;

    public event Action<string, AdInfo?>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, string, AdInfo>? ReviewCreativeIdGenerated;

    public void AttachBid(string adUnitId, Bid bid) => network.Bids.Add((adUnitId, bid));

    /// <summary>Hands a new ad to <paramref name="keep"/> before announcing it, and tells whether there was one.</summary>
    protected async Task<bool> Fetch(string adUnitId, Action<AdInfo> keep)
    {
        if (await network.Fetch(adUnitId, name, settings) is not { } ad)
        {
            LoadFailed?.Invoke(adUnitId, new AdError(NoFillCode, settings.Load.Error));
            return false;
        }

        keep(ad);
        Loaded?.Invoke(adUnitId, ad);
        return true;
    }

    protected void ReportImpression(AdInfo ad)
    {
        RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);
        ReviewCreativeIdGenerated?.Invoke(ad.AdUnitIdentifier, $"review-{ad.CreativeIdentifier}", ad);
    }

    protected void ReportClick(AdInfo ad) => Clicked?.Invoke(ad.AdUnitIdentifier, ad);
}
