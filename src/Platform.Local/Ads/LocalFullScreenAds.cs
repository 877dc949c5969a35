/*
 * Holds loaded ads by unit and takes each through its display, while subclasses supply Present,
 * which puts the ad on screen. A successful Show raises Displayed, reports the impression, waits
 * for Present and then raises Hidden; any other ends in DisplayFailed.
 */
namespace Derevezir.Platform.Local;

/// <summary>Sample ads that are shown in a panel over the game, one at a time.</summary>
internal abstract class LocalFullScreenAds(
    string name, LocalServiceContext context, AdSettings.FullScreenFormat settings, SampleAdNetwork network)
    : LocalAdFormat(name, settings, network), IFullScreenAds
{
    private const int DisplayFailedCode = 3;

    /// <summary>
    /// One ad for each unit: a second load replaces the first.
    /// </summary>
    private readonly Dictionary<string, AdInfo> _held = [];
    private bool _isShowing;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? Hidden;

    public void Load(string adUnitId) => Fetch(adUnitId, ad => _held[adUnitId] = ad).Forget();

    public bool IsReady(string adUnitId) => _held.ContainsKey(adUnitId);

    public void Show(string adUnitId) => Display(adUnitId).Forget();

    /// <summary>Ends when the ad is off the screen.</summary>
    protected abstract Task Present(AdInfo ad);

    protected Task ShowUntilClosed(Panel panel) => context.ShowUntilClosed(panel);

    private async Task Display(string adUnitId)
    {
        // Taken before the wait, so the ad is spent even if its display fails, and a second Show
        // of the unit needs a new load.
        _held.Remove(adUnitId, out var ad);
        var succeeds = await context.TryAnswer(settings.Display);
        if (ad is null || _isShowing || !succeeds)
        {
            // The first reason that applies wins: a unit without an ad says so even while another
            // ad is showing.
            var reason = ad is null ? "No ad is loaded." : _isShowing ? "Another ad is showing." : settings.Display.Error;
            DisplayFailed?.Invoke(adUnitId, new AdError(DisplayFailedCode, reason), ad ?? new AdInfo { AdUnitIdentifier = adUnitId });
            return;
        }

        _isShowing = true;
        Displayed?.Invoke(adUnitId, ad);
        ReportImpression(ad);
        await Present(ad);
        await MainLoop.NextFrame();
        // Cleared before Hidden is raised, so a handler may show the next ad straight away.
        _isShowing = false;
        Hidden?.Invoke(adUnitId, ad);
    }
}
