/*
 * Ties the interstitial, rewarded and banner ads to one sample network and one "ads" section of
 * the settings. Initialize starts the service; only when that succeeds is the network opened, and
 * until then the loads of all three formats wait. The calls that configure the service just add
 * lines to a list, which the mediation debugger shows before the network's own account of its
 * units and bids.
 */
namespace Derevezir.Platform.Local;

/// <summary>A mediation service with a single network, whose ads are all samples.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private const float TabletShortSidePoints = 600;

    private readonly LocalServiceContext _context;
    private readonly AdSettings _settings;
    private readonly SampleAdNetwork _network;
    private readonly List<string> _setup = [];

    public LocalAdMediation(LocalServiceContext context, IDevice device, INativeStatusBarManager statusBar)
    {
        _context = context;
        _settings = context.Settings.Section<AdSettings>("ads");
        _network = new SampleAdNetwork(context, _settings);
        Interstitials = new LocalInterstitials(context, _settings, _network);
        Rewarded = new LocalRewardedAds(context, _settings, _network);
        // Passed as a factory, so that no banner nodes exist before Create asks for them.
        Banners = new LocalBanners(context, _settings, _network, () => new SampleBanner(device, statusBar));
    }

    public event Action? Initialized;

    public IFullScreenAds Interstitials { get; }

    public IRewardedAds Rewarded { get; }

    public IBannerAds Banners { get; }

    public string CountryCode => _settings.CountryCode;

    public bool HasSupportedConsentPlatform => true;

    public bool IsInGdprRegion => _settings.InGdprRegion;

    /// <summary>
    /// The short side is compared in points, not pixels: 1536 by 2048 at density 2 gives 768 and is
    /// a tablet, while 1080 by 2400 at density 3 gives 360 and is not.
    /// </summary>
    public bool IsTablet => Math.Min(Screen.Width, Screen.Height) / ScreenDensity >= TabletShortSidePoints;

    public float ScreenDensity => Screen.Density;

    /// <summary>The header bids that went into loads, by unit, oldest first.</summary>
    public IReadOnlyList<(string Unit, Bid Bid)> Bids => _network.Bids;

    /// <summary>
    /// Adds a line to the report and changes nothing in how events are raised.
    /// </summary>
    public void KeepNetworkEventsOnMainThread() => _setup.Add("Network events: on the main thread");

    /// <summary>
    /// The units are only noted, not loaded; each format loads when it is asked to. Returns before
    /// the start has been answered if that answer takes time, so callers must wait for Initialized.
    /// </summary>
    public void Initialize(string key, IReadOnlyList<string>? adUnitIds)
    {
        _setup.Add($"Declared units: {(adUnitIds is null ? "none" : string.Join(", ", adUnitIds))}");
        Start().Forget();
    }

    public void SetMuted(bool muted) => _setup.Add($"Sound: {(muted ? "muted" : "on")}");

    public void SetUserId(string userId) => _setup.Add($"User: {userId}");

    public void ShowMediationDebugger() => ShowReport("MediationDebugger", "Mediation", _setup.Concat(_network.DescribeUnits()));

    public void ShowCreativeDebugger() => ShowReport("CreativeDebugger", "Recent ads", _network.DescribeRecentAds());

    private async Task Start()
    {
        // After a failed start, loads stay pending: they raise neither Loaded nor LoadFailed.
        if (await _context.TryAnswer(_settings.Initialize))
        {
            // Raised before the network opens, so loads that a handler asks for are held until the
            // next line lets them go.
            Initialized?.Invoke();
            _network.Open();
        }
    }

    private void ShowReport(string name, string title, IEnumerable<string> lines)
    {
        var panel = new Panel(name, PanelKind.Page);
        panel.Header.Add(new PanelHeader(title, panel.Close));
        panel.Body.Add(lines.DefaultIfEmpty("Nothing yet.").Select(line => PanelText.Small(line).Bulleted()));
        _context.Show(panel);
    }
}
