/*
 * Runs the ad controller against a local ad service whose fill, delays, revenue and failures are
 * set in JSON. AdFixture launches the app, and its Interstitial and Video helpers make a request,
 * let half a second pass and return the outcome; Interstitial also checks that its caller was
 * called back exactly once. Time moves on only through the host's Wait and Step, so retry and
 * delay tests run on simulated seconds. Results are read from the logged analytics events, the
 * save data and the scene.
 */
namespace QS.Tests;

public sealed class AdControllerTests
{
    /// <summary>
    /// Leaves banners alone. One test swaps true for false in this text to let both kinds load
    /// again.
    /// </summary>
    private const string NoFill = """{"ads": {"interstitial": {"load": {"fails": true}}, "rewarded": {"load": {"fails": true}}}}""";

    /// <summary>
    /// Looked up at each use, so that a test doesn't hold on to a controller from before a
    /// relaunch.
    /// </summary>
    private static AdController Ads => QSM.Get.Ads;

    /// <summary>
    /// False both when the banner node doesn't exist and when it is there but inactive.
    /// </summary>
    private static bool IsBannerVisible => Scenes.Persistent.Find("BannerAd") is { ActiveInHierarchy: true };

    /// <summary>
    /// The long unit pays 0.02 in both cases, so 0.02 for the short one is the tie and 0.03 makes
    /// it win.
    /// </summary>
    [Theory]
    [InlineData(0.02, AdFixture.LongUnit)]
    [InlineData(0.03, AdFixture.ShortUnit)]
    public void The_better_paid_unit_is_shown_and_the_long_one_wins_a_tie(double shortRevenue, string shown)
    {
        // Formatted invariantly, because a decimal comma would break the JSON.
        using var app = AdFixture.Launch(FormattableString.Invariant(
            $$"""{"ads": {"interstitial": {"revenue": 0.02}, "revenueByUnit": {"{{AdFixture.ShortUnit}}": {{shortRevenue}} } } }"""));

        Assert.Equal(AdShowAttemptResult.Shown, app.Interstitial());

        var display = Assert.Single(app.Sent("vtadDisplay"));
        Assert.Equal((shown, "new_game"), (display["ad_unit_name"], display["checkpoint"]));
        // One request id ties together the request, the display and the dismissal.
        Assert.Equal(display["requestID"], app.Sent("vtadDisplayRequest")[0]["requestID"]);
        Assert.Equal(display["requestID"], app.Sent("vtadDismissed")[0]["requestID"]);
        // Holds in both cases: in the tie the long unit pays the same 0.02.
        Assert.Equal(shortRevenue, QSM.Get.SaveData.GetLifeTimeValue());
        Assert.True(Ads.HasLastInterstitialBeenClosedWithinTime(TimeSpan.FromSeconds(1)));

        // The unit that was used has loaded again, this time without a bid.
        Assert.Equal(3, app.Sent("vtadAdFetchSucceeded").Count);
        Assert.Single(app.Platform.Ads.Bids, bid => bid.Unit == shown);
        Assert.Empty(app.Log.Problems);
    }

    [Fact]
    public void Every_event_carries_each_fact_under_its_own_name()
    {
        // The delay and the revenue are unusual on purpose, so that they can be recognised below
        // as latency and as value.
        const string Slow = """{"load": {"delaySeconds": 1.5}, "revenue": 0.25}""";
        using var app = AdFixture.Launch(
            $$"""{"ads": {"countryCode": "NZ", "banner": {{Slow}}, "interstitial": {{Slow}}, "rewarded": {{Slow}} } }""");
        Ads.ShowBanners();
        app.Interstitial();
        app.Video();
        app.Host.Click(Scenes.Persistent.Find("BannerAd")!);
        Ads.HideBanners();

        // A key can list several parameter names, parted by spaces, that share one pattern.
        // Parameters without a pattern aren't checked.
        Dictionary<string, string> patterns = new()
        {
            ["ad_format"] = "^(BANNER|INTERSTITIAL|REWARDED)$",
            ["ad_unit_name"] = "^dummy-",
            ["ad_platform network"] = "^Sample Network$",
            ["adReviewCreativeId"] = "^review-sample-",
            ["checkpoint"] = "^(new_game|cheat_request)$",
            ["country_code"] = "^NZ$",
            ["creativeId"] = "^sample-",
            ["currency"] = "^USD$",
            ["dsp_name"] = "^Sample Buyer$",
            ["mediator"] = "^max$",
            ["network_placement"] = "^sample/dummy-",
            ["placement"] = "^$",
            ["request_latency waterfall_latency"] = @"^1\.5$",
            ["revenue value"] = @"^0\.25$",
            ["waterfall_name"] = "^Sample Waterfall$",
        };
        string[] names =
        [
            "vtadAdSdkInitialized", "vtadAdFetch", "vtadAdFetchSucceeded", "vtadDisplayRequest", "vtadDisplay", "vtadDismissed",
            "vtadInterstitialAdReviewCreativeIdGen", "ad_impression", "vtadBannerShowRequested", "vtadBannerHideRequested",
            "vtadBannerDisplayed", "vtadBannerClicked", "vtadBannerAdReviewCreativeIdGen", "vtadRewardedLoaded",
            "vtadRewardedDisplayRequested", "vtadRewardedDisplayed", "vtadRewardedRevenue", "vtadRewardedDismiss",
            "vtadRewardedAdReviewCreativeIdGen",
        ];
        // Each event must have been sent at least once, or the loop below would pass without
        // looking at it.
        Assert.Empty(names.Except(app.Platform.Analytics.Events.Names));
        foreach (var (name, value) in names.SelectMany(name => app.Sent(name)).SelectMany(sent => sent.Parameters))
        {
            foreach (var (_, pattern) in patterns.Where(entry => entry.Key.Split(' ').Contains(name)))
            {
                Assert.Matches(pattern, FormattableString.Invariant($"{value}"));
            }
        }

        // Banner, interstitial and video each earned 0.25.
        Assert.Equal(0.75, QSM.Get.SaveData.GetLifeTimeValue());
    }

    [Fact]
    public void Without_fill_start_up_waits_its_limit_and_requests_are_refused()
    {
        using var app = AdFixture.Launch(NoFill);

        var wait = Assert.Single(app.Sent("initStepComplete"), step => step.Parameters.Values.Contains("AdsLoad"));
        // The step's event must hold a long from 4090 to 4200, which shows that start-up gave up
        // at its limit instead of waiting for an ad.
        Assert.Contains(wait.Parameters.Values, value => value is long and >= 4090 and <= 4200);
        Assert.Equal(AdShowAttemptResult.NotReady, app.Interstitial());
        // A refused attempt still counts as a checkpoint, unlike one by an ad-free player.
        Assert.Equal(1, QSM.Get.SaveData.GetAdCheckpointCount());
        Assert.Equal(["AdNotReady False"], app.Video());

        var request = Assert.Single(app.Sent("vtadDisplayRequest"));
        // At the moment of the request no ad was ready, a fetch was under way and no network was
        // known.
        Assert.Equal(("0", "1", ""), (request["isReady"], request["IsFetching"], request["network"]));
        Assert.Contains("No fill", (string)app.Sent("vtadAdFetchFailed")[0]["reason"]);
    }

    [Fact]
    public void Failed_loads_back_off_to_a_minute_and_a_success_starts_the_count_again()
    {
        // With the short unit switched off only one interstitial unit fetches, so the gaps between
        // fetches belong to a single series.
        using var app = AdFixture.Launch(NoFill, remote: """{"enable_short_waterfall": false}""");
        app.Host.Wait(200);
        // These waits add up to 190 seconds, within the 200; the next fetch would come at 254.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], SecondsBetweenFetches());

        app.Platform.Settings.Change(NoFill.Replace("true", "false"));
        // Reaches past second 254, when the next retry finds the service filling again.
        app.Host.Wait(64);
        Assert.True(Ads.IsRewardedVideoAvailable());
        app.Platform.Settings.Change(NoFill);
        // Drops the earlier fetches, so that only those after the shown ad are measured.
        app.Platform.Analytics.Events.Clear();
        app.Interstitial();
        // The reload after the ad fails and is retried after 2 and then 4 more seconds. Those 6
        // fit into the wait, while the next gap of 8 doesn't.
        app.Host.Wait(7);
        Assert.Equal([2, 4], SecondsBetweenFetches());

        IEnumerable<double> SecondsBetweenFetches()
        {
            var times = app.Sent("vtadAdFetch").Select(fetch => Convert.ToDouble(fetch["timeInApp"], null)).ToList();
            // Pairs each time with the next one. Rounding removes the small offsets that come from
            // time moving in steps.
            return times.Zip(times.Skip(1), (before, after) => Math.Round(after - before));
        }
    }

    [Fact]
    public void An_ad_that_fails_to_display_still_lets_its_caller_go_on_and_is_replaced()
    {
        using var app = AdFixture.Launch(
            """{"ads": {"interstitial": {"display": {"fails": true}}, "rewarded": {"display": {"fails": true}}}}""");

        app.Interstitial();
        Assert.Equal(["FailedToDisplay False"], app.Video());

        // An ad that failed to display must not count as seen, so no closing time is kept.
        Assert.True(Ads.GetLastSeenInterstitialClosedTime().IsNone());
        Assert.True(Ads.IsRewardedVideoAvailable());
        Assert.Equal(2, app.Log.Problems.Count(line => line.Contains("ad failed to display: ")));
    }

    [Fact]
    public void A_failed_bid_holds_up_no_load()
    {
        using var app = AdFixture.Launch("""{"headerBidding": {"bid": {"fails": true}}}""");

        Assert.True(Ads.IsInterstitialReady() && Ads.CanShowBanner());
        Assert.Equal(3, app.Platform.Ads.Bids.Count(entry => entry.Bid.Error is not null));
    }

    [Fact]
    public void A_video_request_close_behind_a_pending_one_is_ignored_and_a_later_one_replaces_it()
    {
        // The display takes 60 seconds, so the first request stays pending for the whole test.
        using var app = AdFixture.Launch("""{"ads": {"rewarded": {"display": {"delaySeconds": 60}}}}""");
        var first = app.Video();
        app.Host.Wait(4);
        // At 4.5 seconds the second request is dropped without any callback.
        Assert.Empty(app.Video());

        app.Host.Wait(1);
        // At 6 seconds the third takes over and is answered. Only 1.5 seconds have passed since
        // the ignored one, so the time is counted from the first request.
        Assert.Equal(["AdNotReady False"], app.Video());
        // The list is filled by the callbacks, so looking at it only now shows that the replaced
        // request was not answered later either.
        Assert.Empty(first);
    }

    [Fact]
    public void A_callback_can_make_the_next_attempt()
    {
        using var app = AdFixture.Launch();
        var isOver = false;
        // The second attempt starts inside the first one's callback, so the controller must
        // already be open to a new attempt by then.
        Ads.ShowInterstitialAsync(Checkpoint.NewGame, () => Ads.ShowInterstitial(Checkpoint.Replay, () => isOver = true))
            .Forget();
        app.Host.Wait(1);

        Assert.True(isOver);
    }

    [Fact]
    public void An_ad_free_player_sees_only_the_videos_they_ask_for()
    {
        using var app = AdFixture.Launch();
        Ads.SetLegacyAdFreePurchaseActive(true);
        // The relaunch makes the app start with the purchase already in place, so start-up itself
        // must fetch no interstitials.
        app.Relaunch();

        Ads.ShowBanners();
        Assert.Equal(AdShowAttemptResult.AdFree, app.Interstitial());
        // The reward is given before the caller hears that the ad was hidden.
        Assert.Equal(["reward", "AdHidden True"], app.Video());
        Assert.Equal(0, QSM.Get.SaveData.GetAdCheckpointCount());
        Assert.Empty(app.Sent("vtadAdFetch"));
        Assert.False(IsBannerVisible);
        Assert.Equal(0, DeviceUtil.BannerRect().Height);
    }

    [Fact]
    public void A_late_banner_shows_only_if_it_is_still_wanted()
    {
        using var app = AdFixture.Launch("""{"ads": {"banner": {"load": {"fails": true}}}}""");
        Assert.Equal("dummy-banner-android", Assert.Single(app.Sent("vtadBannerDisplayFailed"))["adUnitIdentifier"]);
        app.Platform.Settings.Change("""{"ads": {"banner": {"load": {"fails": false, "delaySeconds": 5}}}}""");
        Ads.ShowBanners();
        // A load takes 5 seconds, so a retry that starts late in this wait finishes only after
        // HideBanners.
        app.Host.Wait(31);
        Ads.HideBanners();
        app.Host.Wait(5);

        // This call respects the earlier hide: the banner is loaded and could be shown, but stays
        // invisible. The call further down looks only at the ad-free status and so shows it.
        Ads.UpdateBannerDisplayUnlessHidden();
        Assert.True(Ads.CanShowBanner());
        Assert.False(IsBannerVisible);

        Ads.UpdateBannerDisplayUsingAdFreeStatus();
        Assert.True(IsBannerVisible);
    }

    [Theory]
    [InlineData(360, 600)]
    [InlineData(800, 400)]
    [InlineData(620, 900)]
    [InlineData(1280, 800)]
    public void The_banner_stays_in_its_strip_and_asks_for_no_frames(int width, int height)
    {
        using var app = AdFixture.Launch();
        Ads.ShowBanners();
        app.Host.Resize(new Vector2(width, height));
        StatusBarManager.SetShowing(true);
        app.Host.Wait(1);

        var (banner, strip) = (Scenes.Persistent.Find("BannerAd")!.WorldRect, DeviceUtil.BannerRect());
        Assert.True(strip.Contains(banner.Min) && strip.Contains(banner.Max), $"{banner} is not within {strip}");

        // Capturing draws what is still outstanding, so a need to draw after the wait could only
        // come from something that keeps changing.
        app.Host.Capture();
        app.Host.Wait(20);
        Assert.False(app.Host.Stage.NeedsDraw);
    }

    /// <summary>
    /// The x values fit a banner drawn at 1.2 times its size: (414 - 384) / 2 is 15, and (1280 -
    /// 873.6) / 2 is about 203. At a width of 360 it fills the screen, so x is 0.
    /// </summary>
    [Theory]
    [InlineData(414, 800, "Banner 320x50 in banner-slot", 15)]
    [InlineData(360, 600, "Banner 320x50 in banner-slot", 0)]
    [InlineData(1280, 800, "Banner 728x90 in leader-slot", 203)]
    public void The_banner_is_bid_for_at_the_devices_size_and_finds_itself_in_the_middle_of_the_safe_areas_top(
        int width, int height, string bid, float x)
    {
        // Keeps the controller from making a banner of its own, so that the single bid below is
        // the one made for this test's banner.
        using var app = AdFixture.Launch(remote: """{"banner_ads_enabled": false}""");
        app.Host.Resize(new Vector2(width, height));
        var banner = new MaxBannerAd("dummy-banner-android", "banner-slot", "leader-slot");
        app.Host.Wait(1);
        Assert.Equal(bid, Assert.Single(app.Platform.Ads.Bids, entry => entry.Unit == "dummy-banner-android").Bid.Response);

        foreach (var statusBar in (bool[])[false, true])
        {
            StatusBarManager.SetShowing(statusBar);
            // y stays 0 with and without the status bar, because it is measured from the top of
            // the safe area.
            Assert.Equal(new Vector2(x, 0), banner.GetPosition());
        }
    }

    // The local service keeps its banner inside the safe area, so the strip is moved to the very top of the screen, where a service
    // that ignores the inset would leave it: over the status bar, 44 px at a density of 2.
    [Fact]
    public void A_banner_above_the_safe_areas_top_is_found_up_from_it_in_points()
    {
        using var app = AdFixture.Launch(remote: """{"banner_ads_enabled": false}""");
        app.Host.Stage.Resize(new Vector2(1280, 800), density: 2);
        app.Host.Step();
        var banner = new MaxBannerAd("dummy-banner-android", Option.None, Option.None);
        StatusBarManager.SetShowing(true);
        app.Host.Step();
        // y runs upwards here: 800 less the 44 pixels of the status bar.
        Assert.Equal(756, DeviceUtil.SafeRect().GetTop());
        // In points the screen is 640 wide and the banner 384, which leaves 128 on each side.
        Assert.Equal(new Vector2(128, 0), banner.GetPosition());

        var strip = Scenes.Persistent.Find("BannerAd")!.Parent!;
        strip.PlaceFromTopLeft(256, 0, 768, 120);
        // The strip now begins 44 pixels above the safe area, which is 22 points at this density,
        // hence the minus sign.
        Assert.Equal(new Vector2(128, -22), banner.GetPosition());
    }

    [Fact]
    public void A_banner_view_keeps_the_strip_free_at_the_top_of_a_column_until_the_player_is_ad_free()
    {
        using var app = AdFixture.Launch();
        var (view, below) = (new BannerView(), Kit.Box().Grow());
        var column = Scenes.Persistent.AddChild(new Canvas()).Node.AddChild(Kit.Column(view.Node, below.Node).Spaced(0));
        column.Node.Size = new Vector2(300, 500);
        var debugImage = view.Node.Find("DebugImage")!;
        Assert.True(debugImage.ActiveSelf);

        // Layout and the view's own update happen in a step, so the placeholder image is still
        // active before it.
        app.Host.Step();
        Assert.False(debugImage.ActiveSelf);
        Assert.Equal(60, DeviceUtil.BannerRect().Height, 0.01f);
        // The column has no spacing, so the whole gap is the strip's height. It is kept free
        // although no banner was asked for.
        Assert.Equal(60, column.Node.WorldRect.GetTop() - below.Node.WorldRect.GetTop());

        Ads.SetLegacyAdFreePurchaseActive(true);
        app.Host.Step();
        Assert.Equal(column.Node.WorldRect.GetTop(), below.Node.WorldRect.GetTop());
    }
}
