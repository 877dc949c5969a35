/*
 * Launches the framework with the ad optimiser switched on by remote config, then shows
 * interstitial and rewarded ads and reads what the local platform recorded. The service settings
 * decide whether the optimiser works, fails to start, or starts but cannot answer a request. The
 * tests compare the unit named in the sent events and the outcome given to the caller for each of
 * these cases.
 */
namespace QS.Tests;

public sealed class AdOptimizationTests
{
    private const string SwitchOn = """{"use_kinoa_ad_optimization": true}""";

    [Fact]
    public void The_optimiser_picks_the_units_and_keeps_them_loaded()
    {
        using var app = AdFixture.Launch("""{"ads": {"revenueByUnit": {"optimized-interstitial-2": 0.5}}}""", SwitchOn);

        // The second round can only show ads if both units were loaded again after the first round
        // used them.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(AdShowAttemptResult.Shown, app.Interstitial());
            Assert.Equal(["reward", "AdHidden True"], app.Video());

            var video = app.Sent("vtadRewardedDisplayed")[round];
            Assert.Equal("optimized-interstitial-2", app.Sent("vtadDisplay")[round]["ad_unit_name"]);
            Assert.Equal(("optimized-rewarded-1", "cheat_request"), (video["ad_unit_name"], video["checkpoint"]));
            Assert.Equal(video["requestID"], app.Sent("vtadRewardedDismiss")[round]["requestID"]);
        }

        // Each round earns 0.5 from the interstitial, as set in revenueByUnit, and 0.025 from the
        // video, so two rounds give 1.05.
        Assert.Equal(2 * (0.5 + 0.025), QSM.Get.SaveData.GetLifeTimeValue(), precision: 6);
        Assert.Single(app.Platform.Ads.Bids, bid => bid.Unit == "optimized-interstitial-2");
        Assert.Empty(app.Log.Problems);
    }

    [Theory]
    [InlineData("core")]
    [InlineData("optimization")]
    public void If_it_does_not_start_mediation_serves_the_ads(string failingCall)
    {
        // The spaces between the closing braces matter: in a $$ string, two braces side by side
        // would be read as the end of an interpolation.
        using var app = AdFixture.Launch($$"""{"adOptimizer": {"{{failingCall}}": {"fails": true} } }""", SwitchOn);

        Assert.Equal(AdShowAttemptResult.Shown, app.Interstitial());
        Assert.Equal(["reward", "AdHidden True"], app.Video());
        Assert.Equal(AdFixture.LongUnit, app.Sent("vtadDisplay")[0]["ad_unit_name"]);
        Assert.Contains(app.Log.Problems, line => line.Contains("Only mediation will be used"));
    }

    [Theory]
    [InlineData("""{"adOptimizer": {"core": {"delaySeconds": 30}}}""", "WaterfallNotFetched False")]
    [InlineData("""{"adOptimizer": {"offer": {"fails": true}}}""", "AdNotReady False")]
    public void A_request_that_it_cannot_serve_still_finishes(string services, string outcome)
    {
        using var app = AdFixture.Launch(services, SwitchOn);

        Assert.Equal(AdShowAttemptResult.NotReady, app.Interstitial());
        Assert.Equal([outcome], app.Video());

        // One recovery serves both rows: the change clears the failing offer, and the wait
        // outlasts the 30-second delay of the core.
        app.Platform.Settings.Change("""{"adOptimizer": {"offer": {"fails": false}}}""");
        app.Host.Wait(30);
        Assert.Equal(["reward", "AdHidden True"], app.Video());
    }
}
