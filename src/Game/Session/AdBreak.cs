namespace Derevezir.Game;

/// <summary>The pause between two games, in which an interstitial or an in-app message may show.</summary>
internal sealed class AdBreak(App app)
{
    private AdLoadAnimation? _adLoadAnimation;
    private TaskCompletionSource? _adLoadedCompletionSource;

    public void Init()
    {
        _adLoadAnimation = app.Node.AddChild(new AdLoadAnimation());
        _adLoadAnimation.Init();
    }

    /// <summary>Gives an interstitial that is still loading a moment to arrive before the break.</summary>
    public async Task WaitForAdThenShow(Checkpoint checkpoint, Action onFinished)
    {
        if (ShouldWaitForAd())
        {
            await WaitForAdToLoad();
        }

        MaybeShowInterstitialWithBrazeFallback(checkpoint, onFinished);
    }

    public void MaybeShowInterstitialWithBrazeFallback(Checkpoint checkpoint, Action onFinished)
    {
        if (app.SaveData.ReadABTestData.AdsDisabled())
        {
            onFinished();
            QSM.Get.Message.SignalBrazeDisplayOpportunity(checkpoint);
        }
        else
        {
            QSM.Get.Message.ShowInterstitialWithBrazeFallbackAsync(checkpoint, onFinished).Forget();
        }
    }

    // Continues on the main loop's next turn, by when every other listener knows of the ad too.
    public void AdLoaded() => MainLoop.Post(() => _adLoadedCompletionSource?.TrySetResult());

    private bool ShouldWaitForAd() =>
        app.RemoteConfigClient.EnableAdLoadingAnimation.Get()
        && QSM.Get.Ads.AdsEnabled
        && !QSM.Get.Ads.IsInterstitialReady()
        && !(app.Game.IsCurrentGameDaily() && app.Game.Model.IsGameWon());

    private async Task WaitForAdToLoad()
    {
        var seconds = (float)app.RemoteConfigClient.AdLoadAnimationWaitTimeS.Get();
        app.Game.DisableTouches(seconds, DisableTouchesTo.ToolbarAndBoard);
        _adLoadedCompletionSource = new TaskCompletionSource();
        _adLoadAnimation?.Show();

        var result = await AsyncTaskUtil.WaitAtMost(TimeSpan.FromSeconds(seconds), _adLoadedCompletionSource.Task);
        if (result == AsyncTaskUtil.WaitMaxTimeResult.Timeout)
        {
            _adLoadAnimation?.Dismiss();
            return;
        }

        _adLoadAnimation?.AdLoaded();
        app.Game.EnableTouches();
    }
}
