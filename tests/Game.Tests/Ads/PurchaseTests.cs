/*
 * Buys, renews, cancels and restores ad-free purchases through the settings menu, against a store
 * whose answers are scripted by JSON. The helpers at the end do the clicking: they open the
 * settings, choose an offer and press a button in whatever the store or the game shows next.
 * Results are read from the texts on screen, from the banner and from the ad controller's state.
 * Relaunching with a time span moves the clock on, which is how subscriptions run out or renew.
 */
namespace Derevezir.Game.Tests;

public sealed class PurchaseTests
{
    private const string StoreDown = """{"purchases": {"initialize": {"fails": true}}}""";

    [Fact]
    public void A_subscription_removes_the_ads_at_once_and_they_return_when_it_has_run_out()
    {
        using var game = GameDriver.Launch();
        // Taken while the banner is up: the game area must reach higher once it has gone.
        var topWithBanner = DeviceUtil.GameRect().YMax;
        OpenOffers(game);
        Assert.Equal(["Weekly $0.99", "Monthly $2.99", "Quarterly $6.99", "Yearly $19.99"], Offers(game));

        Buy(game, "OneWeek");
        Assert.False(game.Shows("BannerAd"));
        Assert.True(DeviceUtil.GameRect().YMax > topWithBanner);
        Assert.Equal("Renews Mar 24, 2027", game.TextIn("SubscriptionStatus"));

        game.Click("OneYear");
        Assert.True(game.Shows("DuplicateSubscriptionTitle"));
        Assert.False(game.Shows("SamplePurchase"));
        // The last event is taken, since buying the week has already tapped an option.
        var tapped = game.Platform.Analytics.Events.Named("subscriptionOptionTapped")[^1];
        Assert.Equal<object>(OneYearAdFreeSubscription.AndroidProductID, tapped["subscriptionPurchaseId"]);
        Assert.Equal<object>("", tapped["subscriptionGroupId"]);

        // The way to the store's own page leaves the warning up, for the player to come back to.
        game.Click("DuplicateSubscriptionManage");
        Assert.Contains("/store/account/subscriptions?package=", game.Platform.Device.LastOpenedUrl);
        Assert.True(game.Shows("DuplicateSubscriptionTitle"));

        // Six days are within the week that was bought; the two more below make eight, and it has
        // run out.
        game.Relaunch(after: TimeSpan.FromDays(6));
        Assert.False(game.Shows("BannerAd"));

        game.Relaunch(after: TimeSpan.FromDays(2));
        game.NewGame();
        Assert.True(game.Shows("BannerAd"));
        // The event log spans the relaunches, so one display in all means that no interstitial was
        // shown while the subscription ran.
        Assert.Single(game.Platform.Analytics.Events.Named("vtadDisplay"));
        Assert.Equal("20270317", game.Platform.Analytics.Events.Named("subscriptionEnded")[0]["subcriptionPurchaseDate"]);
    }

    [Fact]
    public void The_offers_leave_out_their_picture_on_a_tablet_on_its_side_and_fit_every_window()
    {
        using var game = GameDriver.Launch(new GameSetup { Size = Sizes.Desktop });
        OpenOffers(game);
        // The offers stay open through all the sizes, and the desktop size comes again at the end,
        // so the picture must be able to go, return and go again. At 600 by 601, barely taller
        // than wide, it is still shown.
        foreach (var (size, picture) in new[]
        {
            (Sizes.Desktop, false), (Sizes.Tablet, true), (Sizes.Phone, true), (Sizes.SmallPhone, true),
            (new Vector2(600, 601), true), (new Vector2(1000, 600), false), (Sizes.Desktop, false),
        })
        {
            game.Resize(size);
            Assert.Equal(picture, game.Shows("OffersPicture"));
            // Y grows upwards: the title must not pass the top edge, nor the help link the bottom
            // one.
            Assert.True(game.Find("SubscriptionsTitle").WorldRect.YMax <= DeviceUtil.GameRect().YMax, $"{size}");
            Assert.True(game.Find("HelpWithSubscription").WorldRect.YMin >= DeviceUtil.GameRect().YMin, $"{size}");
        }
    }

    [Fact]
    public void A_cancelled_subscription_shows_its_end_and_lets_another_be_bought()
    {
        using var game = GameDriver.Launch(services: """{"purchases": {"cancelled": true}}""");
        OpenOffers(game);
        Buy(game, "OneYear");
        // While a renewing subscription would bring up the duplicate warning, a cancelled one lets
        // the purchase through.
        Buy(game, "OneWeek");

        // The badge is on the latest purchase, and the date is that of the last to end.
        Assert.True(game.Find("SubscribedBadge").IsInside(game.Find("OneWeek").Parent!));
        Assert.Equal("Expires Mar 17, 2028", game.TextIn("SubscriptionStatus"));

        // Choosing the week that is already running brings up a notice to close, and this must not
        // count as a failed purchase.
        Buy(game, "OneWeek", answer: "CloseNotice");
        Assert.False(game.Shows(nameof(PurchaseFailedPopup)));
    }

    [Fact]
    public void A_renewed_subscription_goes_on_even_while_the_store_is_down()
    {
        using var game = GameDriver.Launch(services: """{"purchases": {"renews": true}}""");
        OpenOffers(game);
        Buy(game, "OneWeek");
        // After eight days the first week is over and the second runs, to 14 days after the
        // purchase. The next launch cannot reach the store, so it has to know this from what was
        // kept.
        game.Relaunch(after: TimeSpan.FromDays(8));
        game.Relaunch(services: StoreDown);
        ClickInSettings(game, "SettingsManageSubscription");

        Assert.False(QSM.Get.Ads.AdsEnabled);
        Assert.Equal("Renews Mar 31, 2027", game.TextIn("SubscriptionStatus"));
    }

    [Theory]
    [InlineData("CancelPurchase", "The purchase was cancelled.")]
    [InlineData("ConfirmPurchase", "Card <b>declined")]
    public void A_failed_purchase_says_why_and_changes_nothing(string answer, string reason)
    {
        using var game = GameDriver.Launch(services: """{"purchases": {"purchase": {"fails": true, "error": "Card <b>declined"}}}""");
        OpenOffers(game);
        Buy(game, "OneMonth", answer);
        Assert.True(game.Shows(reason));

        game.Click("OK");
        // The offers are still open and the same one can be tried again.
        Assert.True(game.CanClick("OneMonth"));
        Assert.True(QSM.Get.Ads.AdsEnabled);
    }

    [Theory]
    [InlineData(StoreDown)]
    [InlineData("""{"onlineServices": {"initialize": {"fails": true}}}""")]
    public void Without_a_store_there_are_no_prices_and_buying_and_restoring_fail_gracefully(string services)
    {
        using var game = GameDriver.Launch(services: services);
        OpenOffers(game);
        Assert.Equal(["Weekly -", "Monthly -", "Quarterly -", "Yearly -"], Offers(game));

        game.Click("OneMonth");
        Assert.True(game.Shows(LocalizationManager.GetString("IAP_ERROR")));

        var engineLog = new List<string>();
        // Subscribed before the call, so that no message is missed. The failure belongs in the
        // engine's log but must leave no trace among the crash reporter's breadcrumbs.
        game.Host.Stage.LogMessageReceived += (message, _, _) => engineLog.Add(message);
        QSM.Get.IAP.RestorePurchasesManually();
        game.Step();
        Assert.Contains("IAPController: RestoreTransactions: Failed", engineLog);
        Assert.DoesNotContain(game.Platform.CrashReporter.ReadBreadcrumbs(), line => line.Contains("RestoreTransactions"));
    }

    [Fact]
    public void Restoring_brings_back_the_one_off_removal()
    {
        using var game = GameDriver.Launch(
            services: $$"""{"purchases": {"owned": ["{{DerevezirPermaAdFreePurchase.AndroidProductID}}"] } }""");
        // Owning the purchase is not enough: the banner stays until the player restores.
        Assert.True(game.Shows("BannerAd"));

        ClickInSettings(game, "SettingsRestorePurchases");
        Assert.True(game.Shows("Purchases restored"));
        game.Click("CloseNotice");
        Assert.False(game.Shows("BannerAd") || game.Shows("SettingsRemoveAds"));

        // The store no longer lists the purchase, and more than two years have passed, so the
        // removal must have been kept by the game and must not run out.
        game.Relaunch(after: TimeSpan.FromDays(800), services: "{}");
        Assert.True(QSM.Get.Ads.GetLegacyAdFreePurchaseActive());
        Assert.False(game.Shows("BannerAd"));
    }

    /// <summary>
    /// An empty store and a failing one get different notices, and neither may switch the ads off.
    /// </summary>
    [Theory]
    [InlineData("{}", "Nothing to restore")]
    [InlineData("""{"purchases": {"restore": {"fails": true}}}""", "Couldn't restore purchases")]
    public void A_restore_that_brings_nothing_says_so(string services, string notice)
    {
        using var game = GameDriver.Launch(services: services);
        ClickInSettings(game, "SettingsRestorePurchases");
        Assert.True(game.Shows(notice));
        Assert.True(QSM.Get.Ads.AdsEnabled);
    }

    [Fact]
    public void A_click_that_lands_on_the_store_as_it_opens_buys_nothing()
    {
        using var game = GameDriver.Launch();
        OpenOffers(game);
        game.Click("OneYear", settle: false);
        // The click comes 0.15 s after the offer was chosen, at the point where the confirm button
        // is. The button must still be there to click afterwards, which shows that it did not take
        // this one.
        game.Wait(0.15f);
        game.ClickAt(game.Find("ConfirmPurchase").WorldRect.Center);
        Assert.True(game.CanClick("ConfirmPurchase"));
        Assert.True(QSM.Get.Ads.AdsEnabled);
    }

    private static void OpenOffers(GameDriver game) => ClickInSettings(game, "SettingsRemoveAds");

    private static void ClickInSettings(GameDriver game, string row)
    {
        game.Click("Game");
        game.Click("MenuSettings");
        game.Click(row);
    }

    /// <summary>
    /// The answer is the name of the button to press after the offer, so a test can cancel or close
    /// a notice instead of confirming.
    /// </summary>
    private static void Buy(GameDriver game, string offer, string answer = "ConfirmPurchase")
    {
        game.Click(offer);
        game.Click(answer);
    }

    /// <summary>
    /// The offer buttons carry the names of the enum's members, and GetNames returns these in the
    /// order of their values, which the expected lists rely on.
    /// </summary>
    private static IEnumerable<string> Offers(GameDriver game) =>
        Enum.GetNames<SubscriptionOptionButtonView.SubscriptionType>().Select(game.TextIn);
}
