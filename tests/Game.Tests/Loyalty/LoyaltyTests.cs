/*
 * Drives whole launched games through the loyalty menu, its popups, the tier cards and the rewards
 * store, and checks the result by what the screen shows, which analytics events were sent and
 * which requests went out. Each test launches its own game, mostly through Launch, which deals a
 * board one move from a win, builds the remote settings with Remote and waits until the store can
 * open. Tests whose store may never become ready call GameDriver.Launch themselves. Wins, sign-ins
 * and network trouble are then injected with Win, SignIn and Platform.Settings.Change. The running
 * game is reached through the static QSM, so its state must be read again after a step that
 * changes it.
 */
using System.Globalization;
using System.Reflection;

namespace Derevezir.Game.Tests;

public sealed class LoyaltyTests
{
    /// <summary>
    /// A fragment of JSON members without the outer braces, because Remote adds those. Tests append
    /// more settings to it, so each appended piece has to begin with its own comma.
    /// </summary>
    private const string Unlocked = """ "lorvex_lock_until_game": 0, "lorvex_tiers_enabled": true """;

    /// <summary>
    /// Reads the account anew at each use. A test that compares before and after must first keep
    /// the old value in a local, as the sign-in test does with its first account.
    /// </summary>
    private static UserAccount Account => QSM.Get.GameServer.GetUserAccount().Unwrap();

    [Fact]
    public void The_button_unlocks_with_the_tenth_game_and_the_next_deal_brings_the_welcome()
    {
        // Launched without Unlocked, so the lock on the button is in force and the played games
        // decide when it opens.
        using var game = Launch("");
        for (var played = 0; played < 9; played++)
        {
            game.App.Metrics.IncrementGamesPlayedWithLorvex();
        }

        // The count is taken at launch and at each start and win of a game.
        game.Click("LorvexLockedButton");
        // Nine games are already counted here, yet the label still says 10, since the count it
        // uses was taken at launch. The relaunch takes it again and leaves 10 - 9 = 1.
        Assert.True(game.Shows("Play 10 more games to unlock rewards"));
        game.Relaunch();
        game.Click("LorvexLockedButton");
        Assert.True(game.Shows("Play 1 more game to unlock rewards"));

        // This tenth game is really won on the board, unlike the ones Win reports, because the
        // results screen has to show the points and the unlocked row.
        game.WinQuickly();
        game.Wait(3);
        Assert.Equal(250, game.Results().LoyaltyPts);
        Assert.True(game.Shows("LoyaltyPointsRow"));
        Assert.False(game.Shows("LorvexLockedButton"));
        Assert.Equal(250L, game.Platform.Analytics.Events.Named("lorvexLoyaltyEarned").Last()["loyaltyEarned"]);

        game.Click("NewGame");
        // Not settled on purpose: the slide can only be observed while it is still running, and
        // settling would finish it before the check.
        game.Click("LorvexViewNow", settle: false);
        Assert.True(game.Find<LORVEXMenuViewV2>().IsSliding);
        game.Settle();
        // The win gave 250 and the balance is 350, so 100 came on top. It is the same 100 that a
        // fresh account shows after a disconnect in the sign-in test.
        Assert.Equal("350", game.TextIn("Balance"));
        game.Escape();
        game.NewGame();
        Assert.False(game.Shows("LorvexViewNow"));
    }

    /// <summary>
    /// One login is failed, cancelled, completed, disconnected and repeated in this order. The
    /// popup stays open after the failure and after the cancel, so the next SignIn call can press
    /// the same button without reopening it.
    /// </summary>
    [Fact]
    public void Signing_in_can_be_cancelled_or_fail_and_brings_the_points_back_after_a_disconnect()
    {
        using var game = Launch(Unlocked);
        Win(times: 1, game);
        var first = Account;
        game.Click("LorvexButton");
        game.Click("LorvexSignIn");

        game.Platform.Settings.Change("""{"signIn": {"login": {"fails": true, "error": "E"}}}""");
        SignIn(game, "SignInContinue");
        Assert.EndsWith("Facebook standard login flow result was unexpected: Login failed: E", Assert.Single(game.TakeErrors()));
        Assert.Equal(
            "Keep your points Sign in to tie your points and your tier to your account, and to claim tier rewards. Sign in with a social account",
            game.TextIn(nameof(LorvexLoginPopupView)));
        game.Platform.Settings.Change("""{"signIn": {"login": {"fails": false}}}""");
        SignIn(game, "SignInCancel");
        // Compares the whole account rather than only its id, so a cancelled sign-in may not leave
        // a partial change behind.
        Assert.Equal(first, Account);
        Assert.Contains("lorvex_menu", game.Platform.Analytics.Events.Named("lorvexSignInAbandon").Single().Parameters.Values);

        SignIn(game, "SignInContinue");
        // The id is unchanged while the type becomes Facebook: signing in ties the login to the
        // existing account instead of starting another one, which is what keeps the points.
        Assert.Equal((first.userId, UserAccount.AuthType.Facebook), (Account.userId, Account.GetAuthType()));
        Assert.Single(game.Platform.Analytics.Events.Named("lorvexSignInComplete"));

        game.Click("LorvexSignOut");
        game.Click("LorvexDisconnect");
        // Disconnecting moves the player to an account with a different id and a balance of 100.
        // The earlier account must survive it, since the next sign-in returns to it.
        Assert.NotEqual(first.userId, Account.userId);
        Assert.Equal("100", game.TextIn("Balance"));

        game.Click("LorvexSignIn");
        SignIn(game, "SignInContinue");
        // The same login leads back to the first id. Its 450 is 100 more than the 350 that a
        // single win leaves on an account that has not signed in.
        Assert.Equal((first.userId, "450"), (Account.userId, game.TextIn("Balance")));
        // The session is a credential, so no line of the log may contain it.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Account.facebookSession.Unwrap()));
    }

    [Fact]
    public void A_slow_sign_in_or_disconnect_closes_only_its_own_popup_even_when_it_was_closed_first()
    {
        using var game = Launch(Unlocked);
        game.Click("LorvexButton");
        game.Click("LorvexSignIn");
        // The delay leaves time to close the popup and show another while the login is still
        // pending. It must be set before the sign-in is started.
        game.Platform.Settings.Change("""{"signIn": {"login": {"delaySeconds": 2}}}""");
        SignIn(game, "SignInContinue");
        CloseAndShowAnother(nameof(LorvexLoginPopupView));
        game.WaitUntil(() => Account.GetAuthType() == UserAccount.AuthType.Facebook, "the sign-in ends");
        StillShown();

        game.Click("LorvexSignOut");
        // The disconnect is slowed through the general request delay, as it waits for the server
        // rather than for the social login.
        game.Platform.Settings.Change("""{"http": {"request": {"delaySeconds": 2}}}""");
        game.Click("LorvexDisconnect");
        CloseAndShowAnother(nameof(DisconnectLorvexPopupView));
        game.WaitUntil(() => Account.GetAuthType() == UserAccount.AuthType.Anonymous, "the disconnect ends");
        StillShown();

        // Closes the popup whose work is still running and puts an unrelated one in its place. If
        // the late answer closed whatever popup is on top, the welcome popup would vanish and
        // StillShown would fail.
        void CloseAndShowAnother(string popup)
        {
            game.Click("Close");
            QSM.Get.Popup.EnqueuePopup(new lorvexWelcomePopup());
            game.Settle();
            Assert.False(game.Shows(popup));
        }

        // Also closes the welcome popup, so that the menu beneath can be clicked again by the next
        // part of the test.
        void StillShown()
        {
            game.Settle();
            Assert.True(game.Shows(nameof(lorvexWelcomePopup)));
            game.Click("Close");
        }
    }

    [Fact]
    public void A_tier_card_gives_each_reason_for_refusing_and_then_opens_its_page()
    {
        // Names the store page behind the first tier only, which is the card opened at the end of
        // the test.
        using var game = Launch(Unlocked + """
            , "tier_cardback_rewards_store_open_data": {"Rewards": [{"OpenData": {"ElementId": "tier1"}}]}
            """);
        game.Click("LorvexButton");
        Assert.False(game.Shows("Tier1/OfflineOverlay"));
        game.Click("Tier1");
        // Signed out, this card gives the sign-in as its reason. Once signed in, the same card
        // complains about the points instead, so the sign-in is asked for first.
        Assert.Equal("Sign in first Sign in to Lorvex to spend your loyalty points. OK", game.TextIn(nameof(LorvexPurchaseErrorPopup)));
        game.Click("OK");
        Assert.False(game.Shows("NotLoggedIn"));
        game.Click("LorvexSignIn");
        SignIn(game, "SignInContinue");
        WaitForStore(game);
        Refused("Tier2", "Reach a higher tier to unlock this card back.");
        Refused("Tier1", "Keep playing to earn more loyalty points.");

        // Ten wins bring enough points for the first card, which was refused above for lack of
        // them.
        Win(times: 10, game);
        game.Click("TierBadge");
        Assert.Equal(("105", true), (game.TextIn("Progress"), game.Shows("/200")));
        game.Escape();
        game.Click("Tier1");
        Assert.True(game.Shows("Harbor Light") && game.Shows("PanelBack"));
        Assert.Equal("store_card_tier_1", game.Platform.Analytics.Events.Named("lorvexRewardStoreOpen").Single()["openedFrom"]);

        void Refused(string card, string reason)
        {
            game.Click(card);
            Assert.True(game.Shows(reason));
            game.Click("OK");
        }
    }

    [Fact]
    public void A_tier_card_keeps_what_a_change_of_its_state_leaves_alone()
    {
        using var game = Launch(Unlocked);
        game.Click("LorvexButton");
        var card = game.Find("Tier2").Get<LorvexTierStoreCardView>()!;

        // The state is changed by a function of the previous one, and only the price is replaced.
        // The lock must therefore stay and the offline overlay must stay hidden; rebuilding the
        // state from defaults could lose either.
        card.SetStoreCardState(previous => previous with { price = 1234 });
        game.Settle();

        Assert.Equal(("1,234", true, false), (game.TextIn("Tier2/Price"), game.Shows("Tier2/Lock"), game.Shows("Tier2/OfflineOverlay")));
    }

    [Fact]
    public void A_refusal_outside_the_table_leaves_the_reason_as_it_was()
    {
        using var game = Launch("");
        var popup = new LorvexPurchaseErrorPopup(LorvexPurchaseErrorPopup.State.NotLoggedIn);
        QSM.Get.Popup.EnqueuePopup(popup);
        game.Wait(1);

        // A cast to an enum is not range-checked, so 4 really reaches UpdateText. The text set for
        // NotLoggedIn must remain, with neither an exception nor an empty reason.
        popup.UpdateText((LorvexPurchaseErrorPopup.State)4);

        Assert.Equal("Sign in first Sign in to Lorvex to spend your loyalty points. OK", game.TextIn(nameof(LorvexPurchaseErrorPopup)));
    }

    [Fact]
    public void The_caps_are_announced_while_the_menu_is_closed()
    {
        using var game = Launch(Unlocked);
        // The first 20 wins announce nothing and the 21st does. The 22nd checks that the daily
        // notice is not repeated once it has been closed.
        Win(times: 20, game);
        Assert.False(game.Shows("DailyCapReached"));
        Win(times: 1, game);
        Assert.Equal((true, false, false), (game.Shows("DailyCapReached"), game.Shows("LorvexSignIn"), game.Shows("OK")));
        game.Click("Close");
        Assert.False(game.Shows("DailyCapReached"));
        Win(times: 1, game);
        Assert.False(game.Shows("DailyCapReached"));

        // A day later the daily cap no longer hides the other one, and the lower lifetime cap is
        // passed by a single further win.
        game.Relaunch(TimeSpan.FromDays(1), remote: Remote(Unlocked + """, "lifetime_cap": 5000"""));
        Win(times: 1, game);
        Assert.True(game.Shows("LifetimeCapReached"));
        game.Click("LorvexSignIn");
        Assert.True(game.Shows("LorvexSignInSocial"));
    }

    /// <summary>
    /// Runs with both loyalty center managers, which have to behave alike. The second value starts
    /// with a comma because it is appended to Unlocked.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""", "use_legacy_loyalty_center_manager": true""")]
    public void The_store_opens_once_it_is_ready_syncs_on_closing_and_can_ask_for_a_sign_in(string manager)
    {
        using var game = Launch(Unlocked + manager);
        List<string> requests = [];
        game.Click("LorvexButton");
        game.Click("ViewRewards");
        Assert.Equal("yes", game.Platform.CrashReporter.CustomKeys["reward_store_is_open"]);

        // Subscribed only after the store is open, so the requests made by opening it are not
        // counted and the list holds just those made by closing.
        game.Platform.Http.Requested += (_, url) => requests.Add(url.AbsolutePath);
        // Closing makes the store load again. Slowing that load beforehand is what makes the
        // disabled button observable right after the Escape.
        game.Platform.Settings.Change("""{"rewardsStore": {"load": {"delaySeconds": 2}}}""");
        game.Escape();
        Assert.Equal(["/api/Sunvesta/sync"], requests);
        Assert.Equal("BackButton", game.Platform.Analytics.Events.Named("lorvexRewardStoreClose").Single()["reason"]);
        Assert.False(game.CanClick("ViewRewards"));

        WaitForStore(game);
        game.Platform.Settings.Change("""{"rewardsStore": {"closeReason": "SocialAuthRequiredApple"}}""");
        game.Click("ViewRewards");
        game.Click("PanelClose");
        // The login question appears by itself after this close reason, so the answer is clicked
        // directly. SignIn would first look for the social button of the login popup.
        game.Click("SignInContinue");
        game.WaitUntil(() => Account.GetAuthType() == UserAccount.AuthType.Apple);
    }

    [Theory]
    [InlineData("")]
    [InlineData(""", "use_legacy_loyalty_center_manager": true""")]
    public void A_balance_beyond_32_bits_is_reported_as_their_largest_and_never_as_a_negative_one(string manager)
    {
        using var game = Launch(Unlocked + manager);
        game.Click("LorvexButton");
        HoldThreeBillionPoints();
        game.Click("ViewRewards");
        HoldThreeBillionPoints();
        game.Escape();

        var events = game.Platform.Analytics.Events;
        // The balance of 3,000,000,000.5 is above int.MaxValue, 2,147,483,647, and has to be held
        // at that limit. Wrapping to 32 bits would give -1,294,967,296 instead.
        Assert.Equal<object>(
            [(long)int.MaxValue, (long)int.MaxValue],
            [events.Named("lorvexRewardStoreOpen").Single()["loyaltyBalance"], events.Named("lorvexRewardStoreClose").Single()["loyaltyBalance"]]);

        // Opening the menu and the store asks the server again, so the balance is set after each.
        static void HoldThreeBillionPoints()
        {
            var status = QSM.Get.Sunvesta.GetStatus().Unwrap();
            // Looked up by name on the runtime type, so renaming SetStatus or making it non-public
            // breaks this test when it runs, not when it compiles.
            var setStatus = QSM.Get.Sunvesta.GetType().GetMethod("SetStatus")!;
            setStatus.Invoke(QSM.Get.Sunvesta, [Option.Some(status with { loyalty = status.loyalty with { currentBalance = 3_000_000_000.5 } })]);
        }
    }

    [Theory]
    [InlineData("Error")]
    [InlineData("Logout")]
    [InlineData("SocialAuthRequiredGoogle")]
    public void Any_other_reason_for_closing_the_store_syncs_the_status_and_is_reported_by_name(string reason)
    {
        using var game = Launch(Unlocked);
        // Three dollar signs make three braces the mark of an inserted value, so the doubled
        // closing braces of the JSON stay literal.
        game.Platform.Settings.Change($$$"""{"rewardsStore": {"closeReason": "{{{reason}}}"}}""");
        game.Click("LorvexButton");
        game.Click("ViewRewards");
        List<string> requests = [];
        game.Platform.Http.Requested += (_, url) => requests.Add(url.AbsolutePath);

        game.Escape();

        Assert.Equal(["/api/Sunvesta/sync"], requests);
        Assert.Equal(reason, game.Platform.Analytics.Events.Named("lorvexRewardStoreClose").Single()["reason"]);
        Assert.Equal("no", game.Platform.CrashReporter.CustomKeys["reward_store_is_open"]);
    }

    [Fact]
    public void A_device_that_is_short_of_memory_opens_the_store_without_a_preload()
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Remote = Remote(Unlocked + """
                , "use_memory_analyzer": true, "low_memory_config": {"MaxLowMemoryEventsDuringSession": -1}
                """),
        });
        game.Click("LorvexButton");
        game.Click("ViewRewards");

        Assert.True(game.Shows("RewardsStore"));
        Assert.Equal("0", game.Platform.Analytics.Events.Named("lorvexRewardStoreOpen").Single()["openedWithPreload"]);
    }

    /// <summary>
    /// The last case expects the button itself: after a failed load it is still drawn but cannot be
    /// pressed. The game is launched directly because WaitForStore would wait for a store that
    /// cannot open.
    /// </summary>
    [Theory]
    [InlineData(""", "shut_off_rewards_store": true""", "{}", "Store closed for now")]
    [InlineData("", """{"device": {"apiLevel": 25}}""", "OSWarning")]
    [InlineData("", """{"rewardsStore": {"load": {"fails": true}}}""", "ViewRewards")]
    public void A_store_that_is_shut_unsupported_or_crashed_cannot_be_opened(string remote, string services, string shown)
    {
        using var game = GameDriver.Launch(new GameSetup { Remote = Remote(Unlocked + remote), Services = services });
        game.Click("LorvexButton");

        Assert.True(game.Shows(shown));
        Assert.False(game.CanClick("ViewRewards") || game.CanClick("Tier1/Card"));

        // The overlay is all that shows it: the card does not fade under it as well.
        Assert.Equal((0.5f, 1f), (game.Find("Tier1/OfflineOverlay").Group.Alpha, game.Find("Tier1/Card").Group.Alpha));
    }

    // The tier cards are shut while the rewards store cannot open; the promo banner is not, and what a press on it opens is the
    // rewards store's to say.
    [Theory]
    [InlineData(""", "shut_off_rewards_store": true""", "{}")]
    [InlineData("", """{"device": {"apiLevel": 25}}""")]
    [InlineData("", """{"rewardsStore": {"load": {"fails": true}}}""")]
    public void The_silver_coin_store_shuts_its_tier_cards_while_the_rewards_store_cannot_be_opened(string remote, string services)
    {
        var coins = """, "silver_coin_variant": true""";
        using var game = GameDriver.Launch(new GameSetup { Remote = Remote(Unlocked + coins + remote), Services = services });
        game.Click("Game");
        game.Click("CurrencyBarStore");

        // A card without a Button above it counts as interactable here, so a missing button fails
        // the check instead of passing as a disabled one.
        Assert.False(game.Find("Tier1/Card").GetInParents<Button>()?.IsInteractable ?? true);
        Assert.True(game.Find("PromoBanner").GetInParents<Button>()?.IsInteractable);
    }

    [Fact]
    public void With_silver_coins_the_points_are_in_the_bar_and_stay_there_while_offline()
    {
        // The short ping period lets the game notice within seconds that the connection is lost or
        // back.
        using var game = Launch(Unlocked + """, "silver_coin_variant": true, "qs_game_server_ping_periods_seconds": [2]""");
        Assert.False(game.Shows("LorvexButton"));
        Win(times: 1, game);
        game.Platform.Settings.Change("""{"http": {"request": {"fails": true}}}""");
        Win(times: 1, game);

        game.Click("Game");
        game.Click("CurrencyBarStore");
        // The 350 comes from the win made online. The second win was made offline and does not
        // show in the bar.
        Assert.Equal("350", game.TextIn("LoyaltyPoints"));
        Assert.True(game.Shows("OfflineWarning"));

        game.Platform.Settings.Change("""{"http": {"request": {"fails": false}}}""");
        game.WaitUntil(() => !game.Shows("OfflineWarning"));
        game.Click("PromoBanner");
        Assert.True(game.Shows("RewardsStore"));
    }

    [Fact]
    public void After_a_relaunch_the_first_opening_shows_the_saved_balance()
    {
        using var game = Launch(Unlocked);
        Win(times: 1, game);
        // The saved status is shown until the slow refresh brings the same one again.
        game.Relaunch(services: """{"http": {"request": {"delaySeconds": 5}}}""");
        WaitForStore(game);

        game.Click("LorvexButton");

        // The expected text is taken from the status the game holds and formatted with the current
        // culture, as the label is, so the check does not depend on the machine's language.
        Assert.Equal(QSM.Get.Sunvesta.GetStatus().Unwrap().loyalty.currentBalance.ToString(CultureInfo.CurrentCulture), game.TextIn("Balance"));
    }

    [Fact]
    public void Offline_the_menu_keeps_the_last_balance_under_a_grey_coin_and_warns()
    {
        using var game = Launch(Unlocked + """, "qs_game_server_ping_periods_seconds": [2]""");
        Win(times: 1, game);
        game.Click("LorvexButton");
        var balance = game.TextIn("Balance");
        Assert.Equal(0, game.Find("Coin").Get<VeltraneImage>()!.GetGrayscale());

        game.Platform.Settings.Change("""{"http": {"request": {"fails": true}}}""");
        // The menu is closed and opened again around the offline win, so that it is drawn afresh
        // in the offline state.
        game.Escape();
        Win(times: 1, game);
        game.Click("LorvexButton");

        Assert.True(game.Shows("OfflineWarning"));
        Assert.Equal((balance, 1f), (game.TextIn("Balance"), game.Find("Coin").Get<VeltraneImage>()!.GetGrayscale()));
        game.TakeErrors();
    }

    [Fact]
    public void A_first_state_as_empty_as_the_one_the_menu_starts_from_is_drawn_all_the_same()
    {
        // Tiers are left out and requests fail, so the first state has nothing in it. A menu that
        // skipped drawing a state equal to its initial one would not show the notice. The old API
        // level alone would bring the system warning, but the missing connection comes first.
        using var game = GameDriver.Launch(new GameSetup
        {
            Deal = Deals.OneMoveFromWin,
            Remote = Remote(""" "lorvex_lock_until_game": 0 """),
            Services = """{"device": {"apiLevel": 25}, "http": {"request": {"fails": true}}}""",
        });

        game.Click("LorvexButton");
        Assert.Equal((true, false, false), (game.Shows("LorvexNoInternet"), game.Shows("OfflineWarning"), game.Shows("OSWarning")));
        game.TakeErrors();
    }

    [Fact]
    public void Links_lead_to_the_sign_in_and_to_a_page_of_the_store()
    {
        using var game = Launch(Unlocked);
        game.OpenLink("lorvexlogin");
        Assert.True(game.Shows("LorvexSignInSocial"));

        // The part after the dash has the same query form that ParseRewardsStoreLink reads. The
        // link is opened with the sign-in popup still showing, so it must work from there too.
        game.OpenLink("lorvexstore-type=reward&elementId=tier3");
        Assert.True(game.Shows("Golden Bee") && game.Shows("PanelBack"));
    }

    /// <summary>
    /// Days are rounded down and never go below zero: 36 hours give 1, 100 give 4 and -5 give 0.
    /// Tiers 0 and 1 show no days, and tier 5, the last, shows no target. Hours off the 24-hour
    /// marks keep the time the test takes from changing the day.
    /// </summary>
    [Theory]
    [InlineData(3, 36, "1", true)]
    [InlineData(3, -5, "0", true)]
    [InlineData(5, 100, "4", false)]
    [InlineData(1, 100, null, true)]
    [InlineData(0, 100, null, true)]
    public void The_tiers_popup_counts_whole_days_left_from_the_second_tier_and_the_points_up_to_the_last(
        int tier, int hoursLeft, string? daysShown, bool showsTierUp)
    {
        using var game = GameDriver.Launch();
        var now = new DateTimeOffset(Clock.UtcNow);
        QSM.Get.Popup.EnqueuePopup(new TiersPopUp(new(tier, 105, false, 0, 200, now.AddDays(-3), now.AddHours(hoursLeft))));
        game.Settle();

        Assert.Equal("105", game.TextIn("Progress"));
        Assert.Equal(showsTierUp, game.Shows("/200"));
        Assert.Equal(daysShown, game.Shows("LorvexDaysRemaining") ? game.TextIn("Value") : null);
    }

    /// <summary>
    /// A leading question mark is dropped, escapes are decoded, and a name that is missing, has no
    /// value or differs in case gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("type=reward&section=cards&elementId=42", "reward", "cards", "42")]
    [InlineData("?type=reward&section=cards&elementId=42", "reward", "cards", "42")]
    [InlineData("section=a%20b", "", "a b", "")]
    [InlineData("TYPE=reward&Section=cards&elementid=42", "", "", "")]
    [InlineData("type&section=", "", "", "")]
    [InlineData("", "", "", "")]
    public void A_store_link_names_the_page_to_open(string query, string type, string section, string elementId) =>
        Assert.Equal(new ILoyaltyCenter.OpenParams("", type, section, elementId), LorvexUtil.ParseRewardsStoreLink(query));

    /// <summary>
    /// Adds the braces and the variant every test needs. The comma is written only after a
    /// non-empty fragment, so the values must not end with one of their own.
    /// </summary>
    private static string Remote(string values) => $$"""{ {{values}}{{(values == "" ? "" : ",")}} "lorvex_variant": 1 }""";

    [Theory]
    [InlineData("phone", false)]
    [InlineData("phone", true)]
    [InlineData("desktop", true)]
    public void The_menu_spaces_its_buttons_by_the_tiers_and_the_sign_in_and_is_fixed_in_height_only_on_a_phone(string size, bool tiers)
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Size = size == "phone" ? Sizes.Phone : Sizes.Desktop,
            Remote = Remote($""" "lorvex_lock_until_game": 0, "lorvex_tiers_enabled": {(tiers ? "true" : "false")} """),
        });
        WaitForStore(game);
        game.Click("LorvexButton");
        var room = Room();
        // In rem: the gaps above and below the rewards button, then those around the account
        // button. Without tiers the latter two collapse to 0.
        Assert.Equal(tiers ? (16, 16, 24, 24) : (24, 16, 0, 0), room);
        Assert.Equal(tiers, game.Shows("LoyaltyHeaderIcon"));
        var panel = game.Find("LORVEXMenuViewV2/Panel");
        var fitted = panel.Get<Box>()!.GetDesiredHeight(panel.Size.X, Option.None);
        // On a phone the panel is exactly 608 rem high with tiers, and without them as high as its
        // content but at least 469. On a desktop it follows its content until it would pass the
        // screen's edge less a margin.
        var expected = (size, tiers) switch
        {
            ("phone", true) => DeviceUtil.Rem(608),
            ("phone", false) => MathF.Max(fitted, DeviceUtil.Rem(469)),
            _ => MathF.Min(fitted, DeviceUtil.GameRect().YMax - DeviceUtil.Rem(Space.Large)),
        };
        Assert.Equal(expected, panel.Size.Y, 1f);
        // The two buttons swap places: with tiers and no sign-in their order is the reverse of
        // what it is without tiers, and signing in below turns it round again.
        Assert.Equal(tiers, game.Find("AboveAccount").WorldRect.Y > game.Find("AboveViewRewards").WorldRect.Y);

        if (tiers)
        {
            game.Click("LorvexSignIn");
            SignIn(game, "SignInContinue");
            game.WaitUntil(() => Room() == (24, 24, 16, 16), "the buttons are spaced for a signed-in player");
            Assert.True(game.Find("AboveAccount").WorldRect.Y < game.Find("AboveViewRewards").WorldRect.Y);
        }

        (float, float, float, float) Room() => (Rem("AboveViewRewards"), Rem("BelowViewRewards"), Rem("AboveAccount"), Rem("BelowAccount"));

        // Dividing by the pixels of one rem and rounding gives whole numbers, so the tuples can be
        // compared exactly at any screen size.
        float Rem(string spacer) => MathF.Round(game.Find(spacer).Size.Y / DeviceUtil.Rem(1));
    }

    [Fact]
    public void The_open_menu_shows_a_new_status_only_while_the_platform_allows_its_points_and_any_tier_with_a_badge()
    {
        using var game = Launch(Unlocked);
        game.Click("LorvexButton");
        var shown = game.TextIn("Balance");
        var status = QSM.Get.Sunvesta.GetStatus().Unwrap();

        // With the valve off the new balance must be ignored. The next announcement carries the
        // same 9999 with the valve as the server sent it, and is shown.
        Announce(status with { loyalty = status.loyalty with { safetyValveIsOn = false, currentBalance = 9999 } });
        Assert.Equal(shown, game.TextIn("Balance"));
        Announce(status with { loyalty = status.loyalty with { currentBalance = 9999 } });
        Assert.Equal("9999", game.TextIn("Balance"));
        Announce(status with { lorvex = status.lorvex with { tier = 7 } });
        var badge = game.Find("TierBadge").SelfAndDescendants().Select(node => node.Get<VeltraneImage>()).OfType<VeltraneImage>().First(image => image.GetSprite() is not null);
        // Tier 7 has no badge of its own, so the highest one, 5, is drawn.
        Assert.Equal("loyalty/tier-5", badge.GetSprite()?.Name);

        // Raises the event directly through reflection, as its raising method is not public. This
        // reaches the open menu without a server answer, and a renamed method fails only at run
        // time.
        void Announce(SunvestaStatus announced)
        {
            var raise = typeof(EventRegistry).GetMethod("RaiseSunvestaStatusChanged", BindingFlags.NonPublic | BindingFlags.Instance)!;
            raise.Invoke(QSM.On, [Option.Some(announced)]);
            game.Settle();
        }
    }

    private static GameDriver Launch(string values)
    {
        var game = GameDriver.Launch(new GameSetup { Deal = Deals.OneMoveFromWin, Remote = Remote(values) });
        WaitForStore(game);
        return game;
    }

    /// <summary>
    /// Needed before clicking anything that opens the store, after a launch and also after a
    /// sign-in or a closing, when it may be loading again.
    /// </summary>
    private static void WaitForStore(GameDriver game)
    {
        game.WaitUntil(() => QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore, "the rewards store is ready");
        game.Settle();
    }

    /// <summary>Reports wins without playing them.</summary>
    private static void Win(int times, GameDriver game)
    {
        for (var win = 0; win < times; win++)
        {
            game.App.LorvexEvent.SendCompleteGameEvent();
            // Gives each win a few frames to be handled before the next is sent, so that the caps
            // and points are worked out win by win.
            game.Step(frames: 6);
        }

        game.Settle();
    }

    /// <summary>
    /// Expects the login popup to be open already. The answer is the name of the button to press in
    /// the social login, SignInContinue or SignInCancel, and the result may arrive later if a delay
    /// is set.
    /// </summary>
    private static void SignIn(GameDriver game, string answer)
    {
        game.Click("LorvexSignInSocial");
        game.Click(answer);
    }
}
