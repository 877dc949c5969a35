/*
 * Runs one banner from Create on: a loop fetches ads, and Refresh decides from the shared fields
 * whether the view is visible and whether an impression is due. Show and Hide only change the wish
 * to see it and call Refresh, so they may come before the first ad has loaded. The unit's name
 * matters to loading and events, not to which view is moved or shown.
 */
namespace Derevezir.Platform.Local;

/// <summary>The sample banner's life: loading, retrying and refreshing. The app has one banner, whatever its unit.</summary>
internal sealed class LocalBanners(
    LocalServiceContext context, AdSettings settings, SampleAdNetwork network, Func<SampleBanner> createView)
    : LocalAdFormat("BANNER", settings.Banner, network), IBannerAds
{
    private const float RetrySeconds = 30;

    private SampleBanner? _view;
    private AdInfo? _ad;
    private bool _isWanted;
    /// <summary>
    /// Whether the impression of the current ad has been posted. It is reset with each new ad, so
    /// hiding and showing the same ad again earns nothing more.
    /// </summary>
    private bool _isPaidFor;

    public void Create(string adUnitId, Color background)
    {
        _view = Scenes.Persistent.AddChild(createView());
        _view.Background = background;
        _view.Clicked += OnClicked;
        Refresh();
        KeepLoaded(adUnitId).Forget();
    }

    public void PlaceAtTopCenter(string adUnitId, float widthPoints) => _view?.Place(widthPoints);

    public Rect GetRect(string adUnitId) => _view?.Strip ?? default;

    public void Show(string adUnitId)
    {
        _isWanted = true;
        Refresh();
    }

    public void Hide(string adUnitId)
    {
        _isWanted = false;
        Refresh();
    }

    private async Task KeepLoaded(string adUnitId)
    {
        while (true)
        {
            // The ad and its flag change together, before Loaded is raised, so a handler that
            // calls Show already works with the new ad.
            var isLoaded = await Fetch(adUnitId, ad => (_ad, _isPaidFor) = (ad, false));
            Refresh();
            if (isLoaded && settings.BannerRefreshSeconds <= 0)
            {
                return;
            }

            // A failure is retried after 30 seconds even when refreshing is off. The wait below
            // lets a hidden banner retry while it has no ad at all; once it holds one, it loads
            // again only when wanted.
            await MainLoop.Delay(isLoaded ? settings.BannerRefreshSeconds : RetrySeconds);

            // A banner that nobody sees is not refreshed.
            await MainLoop.WaitUntil(() => _isWanted || _ad is null);
        }
    }

    private void Refresh()
    {
        _view?.Node.SetActive(_isWanted && _ad is not null);
        if (_isWanted && !_isPaidFor && _ad is { } ad)
        {
            // Set before posting, so another Refresh in between can't report the ad twice. Posting
            // lets the caller, such as Show, finish before the handlers run.
            _isPaidFor = true;
            MainLoop.Post(() => ReportImpression(ad));
        }
    }

    private void OnClicked()
    {
        if (_ad is null)
        {
            return;
        }

        ReportClick(_ad);
        var panel = Panel.Dialog("SampleBannerInfo", "icons/info", "Only a sample", "A real ad would open its advertiser's page now.");
        panel.Footer.Add(PanelButton.Primary("CloseAd", "OK", panel.Close));
        context.Show(panel);
    }
}
