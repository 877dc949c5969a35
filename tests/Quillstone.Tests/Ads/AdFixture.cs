namespace QS.Tests;

/// <summary>Short ways to launch the framework with ads that nobody has to close, and to ask for them.</summary>
internal static class AdFixture
{
    public const string LongUnit = "dummy-interstitial-long-android";
    public const string ShortUnit = "dummy-interstitial-short-android";

    /// <summary>Fetches videos when the game would. The settings are laid over "unattended".</summary>
    public static FrameworkFixture Launch(string services = "{}", string remote = "{}")
    {
        var app = FrameworkFixture.Prepare(remote, """{"ads": {"unattended": true}}""");
        app.OnStep = step =>
        {
            if (step == InitStep.PostRemoteConfig)
            {
                QSM.Get.SetHasAcceptedPrivacyPolicy();
                QSM.Get.Ads.StartFetchingRewardedAdsIfNeeded();
            }
        };
        app.Start().Platform.Settings.Change(services);
        return app.FinishStartup();
    }

    extension(FrameworkFixture app)
    {
        public IReadOnlyList<LoggedEvent> Sent(string name) => app.Platform.Analytics.Events.Named(name);

        /// <summary>Lets the attempt play out, and checks that its caller was called back exactly once.</summary>
        public AdShowAttemptResult Interstitial()
        {
            var (dismissals, result) = (0, (AdShowAttemptResult?)null);
            Attempt().Forget();
            app.Host.Wait(0.5f);
            Assert.Equal(1, dismissals);
            return Assert.NotNull(result);

            async Task Attempt() => result = await QSM.Get.Ads.ShowInterstitialAsync(Checkpoint.NewGame, () => dismissals++);
        }

        /// <summary>Lets the request play out, and answers its callbacks in the order in which they came.</summary>
        public List<string> Video()
        {
            List<string> calls = [];
            QSM.Get.Ads.ShowRewardedVideoAsync(
                Checkpoint.CheatRequest,
                () => calls.Add("reward"),
                result => calls.Add($"{result.ResultType} {result.RewardReceived}")).Forget();
            app.Host.Wait(0.5f);
            return calls;
        }
    }
}
