namespace Derevezir.Platform.Local;

/// <summary>The sample video: a picture with a short countdown, at whose end the reward is earned.</summary>
internal sealed class LocalRewardedAds(LocalServiceContext context, AdSettings settings, SampleAdNetwork network)
    : LocalFullScreenAds("REWARDED", context, settings.Rewarded, network), IRewardedAds
{
    public event Action<string, AdInfo>? RewardReceived;

    protected override async Task Present(AdInfo ad)
    {
        // Granted on closing, so that the game does not start to act on it behind the panel.
        if (settings.Unattended || await Watch())
        {
            RewardReceived?.Invoke(ad.AdUnitIdentifier, ad);
        }
    }

    /// <summary>Tells, once the panel is closed, whether the video ran to its end.</summary>
    private async Task<bool> Watch()
    {
        var panel = new Panel("SampleVideo");
        var poster = new SamplePoster("ads/evening-balloon", "SAMPLE VIDEO");
        var title = PanelText.Title("").Centered();
        var text = PanelText.Body("A video would play here.").Centered();
        var skip = PanelButton.Secondary("CloseAd", "Close without reward", panel.Close);
        panel.Body.Add(poster, title, text);
        panel.Footer.Add(skip);

        var isWatched = false;
        var closed = ShowUntilClosed(panel);
        var playback = Tween.Value(0f, 1f, settings.VideoSeconds, ShowProgress).Ease(Ease.Linear).OnComplete(() =>
        {
            isWatched = true;
            (title.Text, text.Text) = ("Reward earned", "Thank you for watching.");
            panel.Footer.Replace(PanelButton.Primary("CloseAd", "Collect reward", panel.Close));
        });
        panel.Closed += () => playback.Kill();
        ShowProgress(0);

        await closed;
        return isWatched;

        void ShowProgress(float progress)
        {
            poster.Progress = progress;
            var seconds = Math.Max(1, (int)MathF.Ceiling(settings.VideoSeconds * (1 - progress)));
            var countdown = seconds == 1 ? "Your reward in 1 second" : $"Your reward in {seconds} seconds";
            if (title.Text != countdown)
            {
                title.Text = countdown;
            }
        }
    }
}
