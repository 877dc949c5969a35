/*
 * Plays through the store as a player does: a click on a card opens a confirmation, or a notice
 * when coins are short, and StoreBuy spends the coins and unlocks the item in the wallet. Results
 * are read from the wallet, the offers, the card texts and the analytics events. Cards are named
 * from Offer1 while slots count from 0, so Offer4 is slot 3. Ids and prices that a test needs
 * later are read before the purchase, since buying the mystery box changes its offer.
 */
namespace Derevezir.Game.Tests;

public sealed class StoreTests
{
    [Fact]
    public void Buying_takes_the_coins_once_and_the_item_can_be_used_at_once()
    {
        using var game = LaunchInStore();
        var (id, price) = (game.Offers[3], game.App.StoreManager.GetPrice(3, isMysteryBox: false));
        // Spends down to exactly the price, so that one purchase must bring the balance to 0.
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.SpendSilverCoins(wallet.SilverCoins - price));
        game.Click("Offer4");
        game.Click("Cancel");
        Assert.Equal(price, game.Wallet.SilverCoins);

        game.Click("Offer4");
        Assert.Equal($"Add this to your collection? Cancel Buy {price}", game.TextIn(nameof(SCStoreConfirmationPopup)));
        // The point is noted beforehand because the second click must land where the button was,
        // even if the popup is closing.
        var buy = game.Find("StoreBuy").WorldRect.Center;
        game.ClickAt(buy, settle: false);
        game.ClickAt(buy);
        game.Click("UnlockDialogUseNow");
        Assert.Equal(id, game.App.Settings.GetBackdropID());
        Assert.Equal(id, Assert.Single(game.Platform.Analytics.Events.Named("inGameStoreItemPurchased"))["itemId"]);

        game.Relaunch();
        game.OpenStore();
        Assert.Equal(0, game.Wallet.SilverCoins);
        Assert.Equal("Owned", game.TextIn("Offer4/Price"));
        game.Click("Offer4");
        Assert.False(QSM.Get.Popup.IsShowing());
    }

    [Fact]
    public void The_mystery_box_costs_2000_and_reveals_what_it_hid_only_when_bought()
    {
        using var game = LaunchInStore();
        var hidden = new AssetId(game.Offers[5]);
        var name = LocalizationManager.GetString(RewardsManager.GetNameKey(hidden));
        Assert.Equal("2000", game.TextIn("Offer6"));
        game.Click("Offer6");
        Assert.True(game.Shows("SilverCoinsNeeded"));
        game.Click("OK");

        // 500 + 1600 = 2100 coins, which leaves 100 after the price of 2000.
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(1600));
        game.Click("Offer6");
        Assert.DoesNotContain(name, game.TextIn(nameof(SCStoreConfirmationPopup)));
        game.Click("StoreBuy");

        Assert.True(game.Shows(nameof(UnlockDialog)));
        Assert.NotEqual(RewardDisplay.DisplayType.Sprite, game.Find<RewardDisplay>().GetDisplayType());
        Assert.Equal((100, true), (game.Wallet.SilverCoins, game.Wallet.HasUnlockedContent(hidden)));
        Assert.NotEqual(hidden.Id, game.Offers[5]);
        // The event carries the box's own id, not that of the item inside.
        Assert.Equal("mystery_box", game.Platform.Analytics.Events.Named("inGameStoreItemPurchased")[0]["itemId"]);
    }

    [Fact]
    public void The_open_store_counts_down_to_midnight_and_then_shows_new_offers()
    {
        using var game = LaunchInStore();
        var offer = game.Offers[0];
        game.SetClock(Clock.Now.Date.AddDays(1).AddSeconds(-5));
        game.Wait(1.1f);
        // About 3.9 s are left, cut to whole seconds; either value passes, depending on when the
        // last tick fell.
        Assert.Matches("New in 00:00:0[34]", game.TextIn("Countdown"));

        // Each tick shows the time left and then looks for the refresh, so the new countdown shows a tick after the new offers.
        game.Wait(5);
        Assert.NotEqual(offer, game.Offers[0]);
        game.Wait(1);
        Assert.Contains("23:59:5", game.TextIn("Countdown"));
        Assert.Equal($"{game.App.StoreManager.GetPrice(0, isMysteryBox: false)}", game.TextIn("Offer1"));
    }

    [Fact]
    public void No_coins_go_on_the_second_half_of_a_double_click_or_on_what_was_given_meanwhile()
    {
        using var game = LaunchInStore();
        game.Click("Offer1", settle: false);
        game.Wait(0.15f);
        // Acts as the second click of a double click, 0.15 s later, landing where the buy button
        // has just appeared.
        game.ClickAt(game.Find("StoreBuy").WorldRect.Center);
        Assert.Equal(500, game.Wallet.SilverCoins);

        // The item becomes owned while its confirmation is open, so the purchase has to check
        // again before charging.
        game.App.Grant(game.Offers[0]);
        game.Click("StoreBuy");
        Assert.Equal(500, game.Wallet.SilverCoins);
        Assert.Equal("Owned", game.TextIn("Offer1/Price"));
    }

    // A crash can come after any of the writes that a purchase queues, and must never find the coins spent on an item still locked.
    [Fact]
    public void A_crash_anywhere_in_the_writes_of_a_purchase_leaves_the_coins_and_the_item_together()
    {
        // Kills the game after 0, 1, 2 and so on writes. With 2 writes queued the runs are 0, 1
        // and 2; the last lets all of them land and must find the item owned, which ends the loop.
        for (var landed = 0; ; landed++)
        {
            using var game = LaunchInStore();
            var (id, price, balance) = (new AssetId(game.Offers[3]), game.App.StoreManager.GetPrice(3, isMysteryBox: false), game.Wallet.SilverCoins);
            game.Click("Offer4");
            // Holding the writer keeps the purchase's writes in the queue, where they can be
            // counted and a chosen number let through.
            var slowDisk = SaveWriter.Current.Hold();
            game.Click("StoreBuy", settle: false);
            var writes = SaveWriter.Current.Waiting;
            game.Kill(writesLanded: landed);

            game.Start().FinishStartup();
            var (spent, owned) = (game.Wallet.SilverCoins == balance - price, game.Wallet.HasUnlockedContent(id));
            Assert.True(spent == owned, $"After {landed} of {writes} writes: coins spent {spent}, item owned {owned}");
            // Rules out a partial charge: the balance is either the old one or lower by exactly
            // the price.
            Assert.True(spent || game.Wallet.SilverCoins == balance);
            if (landed >= writes)
            {
                Assert.True(owned);
                return;
            }
        }
    }

    [Fact]
    public void The_store_is_608_rem_tall_where_the_window_has_room_and_its_cards_are_reached_by_scrolling()
    {
        using var game = LaunchInStore();
        foreach (var size in (ReadOnlySpan<Vector2>)[Sizes.Tablet, Sizes.Phone])
        {
            game.Resize(size);
            Assert.Equal(DeviceUtil.Rem(608), game.Find<SCRewardStore>().GetRect().Size.Y, 1f);
        }

        game.Click("Offer6");
        Assert.True(game.Shows("SilverCoinsNeeded"));
    }

    [Fact]
    public void A_used_reward_fades_away_before_its_dark_background_does()
    {
        using var game = LaunchInStore();
        game.Click("Offer4");
        game.Click("StoreBuy");
        var unlock = game.Find<UnlockAnimation>();
        game.Click("UnlockDialogUseNow", settle: false);

        game.Wait(0.4f);
        // The reward is already invisible, yet the object lives on until the background has faded
        // too.
        Assert.Equal(0, unlock.Node.Group.Alpha);
        Assert.False(unlock.IsDestroyed);
        game.Settle();
        Assert.True(unlock.IsDestroyed);
    }

    [Fact]
    public void A_confirmation_for_coins_that_are_no_longer_there_has_a_red_button_at_full_strength_that_buys_nothing()
    {
        using var game = LaunchInStore();
        // Priced at 501, one more than the 500 coins held, and put in the popup queue directly,
        // without a click on a card.
        var offer = new StoreCardState(new AssetId(game.Offers[0]), game.App.StoreManager.GetThumbnailGraphic(0).Unwrap(), 501, false, false);
        QSM.Get.Popup.EnqueuePopup(new SCStoreConfirmationPopup(offer));
        game.Settle();

        var buy = game.Find("StoreBuy");
        var red = new Color(0.85f, 0.15f, 0.15f, 1);
        Assert.Equal((red, 1f), (buy.Graphic!.Tint, buy.Group.Alpha));
        // The colours for both states must be the same red, not just the tint shown now.
        Assert.All(
            [buy.Get<ButtonColor>()!.NormalColor, buy.Get<ButtonColor>()!.SelectedColor],
            color => Assert.Equal(red, (Color)color!));
        game.ClickAt(buy.WorldRect.Center);
        Assert.Equal((500, false), (game.Wallet.SilverCoins, game.Wallet.HasUnlockedContent(offer.ContentId)));
    }

    [Fact]
    public void A_connection_that_comes_back_redraws_the_offers_as_well_as_the_tier_area()
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Remote = """{"silver_coin_variant": true, "lorvex_variant": 1, "lorvex_tiers_enabled": true, "qs_game_server_ping_periods_seconds": [2]}""",
            Services = """{"http": {"request": {"fails": true}}}""",
        });
        game.OpenStore();
        Assert.True(game.Shows("OfflineWarning"));
        // Unlocking straight in the wallet leaves the card out of date, so its later change to
        // Owned can be put down to the reconnection.
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.UnlockContent(new AssetId(game.Offers[0]), UnlockMethodType.StorePurchase));
        Assert.NotEqual("Owned", game.TextIn("Offer1/Price"));

        game.Platform.Settings.Change("""{"http": {"request": {"fails": false}}}""");
        game.WaitUntil(() => !game.Shows("OfflineWarning"), "the connection is back");
        Assert.Equal("Owned", game.TextIn("Offer1/Price"));
        game.TakeErrors();
    }

    /// <summary>
    /// Turns on the silver coins and opens the store. The tests rely on the 500 coins that the
    /// wallet holds at this point.
    /// </summary>
    private static GameDriver LaunchInStore()
    {
        var game = GameDriver.Launch(remote: Economy.SilverCoins);
        game.OpenStore();
        return game;
    }
}
