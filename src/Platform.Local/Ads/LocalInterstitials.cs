/*
 * Shows a poster with a single button that closes it, or nothing at all in unattended runs.
 */
namespace Derevezir.Platform.Local;

/// <summary>The sample interstitial: a picture that can be closed at once.</summary>
internal sealed class LocalInterstitials(LocalServiceContext context, AdSettings settings, SampleAdNetwork network)
    : LocalFullScreenAds("INTERSTITIAL", context, settings.Interstitial, network)
{
    protected override Task Present(AdInfo ad)
    {
        // The base class still raises Displayed, the impression and Hidden, so the game sees a
        // whole display without a panel.
        if (settings.Unattended)
        {
            return Task.CompletedTask;
        }

        var panel = new Panel("SampleInterstitial");
        panel.Body.Add(
            new SamplePoster("ads/morning-lake", "SAMPLE AD"),
            PanelText.Title("A moment between games").Centered(),
            PanelText.Body("An ad would appear here. This one has nothing to sell.").Centered());
        panel.Footer.Add(PanelButton.Primary("CloseAd", "Continue", panel.Close));
        // Ends when the panel closes, which is what holds back Hidden.
        return ShowUntilClosed(panel);
    }
}
