/*
 * Checks the player's balance of silver coins and the list of unlocked themes, from the bare
 * PlayerWallet up to a game started on a prepared save. Tests that need a particular save build a
 * GameDriver, write the save and then start it, since the wallet is read and the first coins are
 * given during the start. Others use GameDriver.Launch, whose prepare step sets up earlier
 * progress for the import to find. The last tests check that reward ids lead to entries of the
 * catalogue and how unknown ones are treated.
 */
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// With the variant on, a win pays 20 on top of the first 500; without it, a win pays nothing.
    /// </summary>
    [Theory]
    [InlineData(Economy.SilverCoins, 520)]
    [InlineData("{}", 500)]
    public void The_first_start_gives_500_coins_once_and_a_win_pays_in_the_coin_variant(string remote, int balance)
    {
        using var game = GameDriver.Launch(deal: Deals.Winnable, remote: remote);
        Assert.Equal(500, game.Wallet.SilverCoins);

        game.WinQuickly();
        // A balance above 500 marks the coin variant, so the event is expected there and must be
        // absent otherwise.
        Assert.Equal(balance > 500, game.Platform.Analytics.Events.Names.Contains("coinsEarned"));
        // A second start must neither give the 500 again nor lose the pay of the win.
        game.Relaunch();
        Assert.Equal(balance, game.Wallet.SilverCoins);
    }

    /// <summary>
    /// The default payout is 20. A negative value and one above the largest int fall back to it,
    /// giving 520; 0 and 35 are in range and are paid as they stand, 0 without a complaint.
    /// </summary>
    [Theory]
    [InlineData("-1000000", 520)]
    [InlineData("3000000000", 520)]
    [InlineData("0", 500)]
    [InlineData("35", 535)]
    public void A_payout_out_of_range_pays_the_default_and_is_complained_of(string payout, int balance)
    {
        // The doubled dollar sign lets single braces stand for themselves in the JSON. The payout
        // goes in without quotes, as a number.
        using var game = GameDriver.Launch(
            deal: Deals.Winnable,
            remote: $$"""{"silver_coin_variant": true, "silver_coin_game_win_base_payout": {{payout}} }""");

        game.WinQuickly();

        Assert.Equal(balance, game.Wallet.SilverCoins);
        var complaint =
            $"Warning: RemoteConfig value '{payout}' of silver_coin_game_win_base_payout is not between 0 and 2147483647. The default is used.";
        // A balance of 520 doubles as the mark of a refused value, so a new case with a valid
        // payout of 20 would need a flag of its own.
        Assert.Equal(balance == 520, game.Log.Problems.Contains(complaint));
    }

    [Fact]
    public void A_balance_stops_at_the_largest_that_it_holds()
    {
        var wallet = new PlayerWallet();
        wallet.AddSilverCoins(int.MaxValue);
        // Plain int addition would wrap round to -2 here; the wallet has to stop at the maximum
        // instead.
        wallet.AddSilverCoins(int.MaxValue);
        Assert.Equal(int.MaxValue, wallet.SilverCoins);

        using var game = new GameDriver(new GameSetup());
        // Only 247 coins fit below the maximum, and the save lacks the mark of the first coins, so
        // the start adds 500. The sum is cut off at the maximum, and the gift still counts as
        // given.
        game.WriteSave("PlayerWallet", """{"SilverCoins": 2147483400, "MigrationCompleted": true}""");
        game.Start().FinishStartup();
        Assert.Equal((int.MaxValue, true), (game.Wallet.SilverCoins, game.Wallet.InitialCoinsAwarded));
    }

    [Fact]
    public void Spending_more_than_the_balance_changes_nothing_and_tells_nobody()
    {
        var wallet = new PlayerWallet();
        wallet.AddSilverCoins(100);
        List<int> balances = [];
        // Attached after the 100 coins were added, so that the list holds nothing but the news of
        // spending.
        wallet.OnSilverCoinAmountChanged += balances.Add;

        Assert.False(wallet.SpendSilverCoins(101));
        Assert.True(wallet.SpendSilverCoins(100));
        // The refused 101 leaves no entry. Spending the exact balance is allowed and announces the
        // new balance, 0, not the amount spent.
        Assert.Equal([0], balances);
    }

    [Fact]
    public void A_stored_wallet_keeps_its_layout_and_whatever_it_does_not_understand()
    {
        // Neither the asset id nor the unlock method 42 is known to the game, yet the entry has to
        // survive loading and saving unchanged.
        const string Reward = """
            {"AssetId":{"Id":"CardbackUnheardOf"},"TimeAcquired":"2024-05-06T07:08:09+00:00",
             "DateAcquired":{"Year":2024,"Month":5,"Day":6},"UnlockMethod":42}
            """;
        using var game = new GameDriver(new GameSetup());
        game.WriteSave("PlayerWallet", $$"""{"SilverCoins":7,"UnlockedReward":[{{Reward}}],"MigrationCompleted":true}""");
        game.Start().FinishStartup();
        // The wallet already holds this id, so the grant must not add a second entry or overwrite
        // the stored one.
        game.App.Grant("CardbackUnheardOf");

        // The 7 saved coins grow by the first 500, as the save has no InitialCoinsAwarded. The
        // fields missing from the save are written out with their values.
        var expected = $$"""
            {"SilverCoins":507,"BankedReveals":0,"UnlockedReward":[{{Reward}}],"MigrationCompleted":true,"InitialCoinsAwarded":true}
            """;
        // Parsing both sides evens out the white space but keeps the order of the properties, so
        // the order in the save is checked too.
        Assert.Equal(JObject.Parse(expected).ToString(), JObject.Parse(game.ReadSave("PlayerWallet")).ToString());
        // An unknown back stays in the save but is not offered, and asking for it by id gives the
        // default back.
        Assert.Empty(game.Wallet.GetAllUnlockedCardBacks());
        Assert.Equal("BlueSunburst", game.Wallet.GetCardBack("CardbackUnheardOf").Id);
    }

    [Fact]
    public void A_null_list_in_the_wallet_or_the_store_offers_reads_as_an_empty_one()
    {
        using var game = new GameDriver(new GameSetup { Remote = Economy.SilverCoins });
        game.WriteSave("PlayerWallet", """{"SilverCoins":7,"UnlockedReward":null,"MigrationCompleted":true,"InitialCoinsAwarded":true}""");
        // The next refresh lies far ahead, so the six offers expected below cannot be owed to a
        // refresh that has fallen due.
        game.WriteSave("PersistedStoreContent", """{"Entries":null,"NextRefresh":"2099-01-01T00:00:00+00:00"}""");
        game.Start().FinishStartup();

        Assert.Equal((7, 0), (game.Wallet.SilverCoins, game.Wallet.UnlockedContent.Count));
        Assert.Equal(6, game.Offers.Count);
    }

    [Fact]
    public void The_import_selects_event_themes_by_asset_id_and_adds_no_reward_twice()
    {
        using var game = GameDriver.Launch(prepare: app =>
        {
            app.Grant("CardbackLostLegacy", "BackdropCosmic");
            // The settings hold the short ids, without the prefix of the asset ids. The import has
            // to translate them, and must not add again the two rewards granted just before.
            app.SaveData.UpdateSettings(settings => (settings.CardBackID, settings.BackdropID) = ("LostLegacy", "Cosmic"));
        });

        Assert.Equal(["CardbackLostLegacy", "BackdropCosmic"], game.Wallet.UnlockedContent.Select(reward => reward.AssetId.Id));
        Assert.Equal("CardbackLostLegacy", game.App.Settings.GetCardBackID());
        Assert.Equal("BackdropCosmic", game.App.Settings.GetBackdropID());
    }

    [Fact]
    public void The_import_skips_an_event_reward_that_this_game_does_not_know()
    {
        using var game = GameDriver.Launch(prepare: app => app.SaveData.UpdatePlayerEventData(events =>
        {
            // The unknown reward comes first, so an import that gave up on it would miss the
            // backdrop after it or leave the migration unfinished.
            events.TryAddRewardToHistory(EventId.COSMIC, (RewardId)40, UnlockMethodId.REQUEST);
            events.TryAddRewardToHistory(EventId.COSMIC, RewardId.COSMIC_BACKDROP, UnlockMethodId.REQUEST);
        }));

        Assert.Equal(["BackdropCosmic"], game.Wallet.UnlockedContent.Select(reward => reward.AssetId.Id));
        Assert.True(game.Wallet.MigrationCompleted);
    }

    [Theory]
    [InlineData(RewardId.COSMIC_CARDBACK, "CardbackCosmic")]
    [InlineData(RewardId.COSMIC_BACKDROP, "BackdropCosmic")]
    [InlineData(RewardId.NEON_NOVA_BACKDROP, "BackdropNeonNova")]
    [InlineData(RewardId.LOST_LEGACY_CARDBACK, "CardbackLostLegacy")]
    public void An_event_reward_names_its_catalogue_entry(RewardId reward, string assetId)
    {
        var unlocked = reward.AsUnlockedReward(UnlockMethodId.PURCHASE);
        Assert.Equal((assetId, UnlockMethodType.StorePurchase), (unlocked.AssetId.Id, unlocked.UnlockMethod));
    }

    [Fact]
    public void Every_reward_id_that_the_game_can_pass_names_its_catalogue_entry_and_another_fails_naming_it()
    {
        using var game = GameDriver.Launch();
        var (content, catalogue) = (game.App.Content, game.App.RewardsManager);

        // The ids come from the events' rewards (their links, their history and its import), from the themes' catalogue (the
        // import's earned themes and the selected one) and from the daily prizes. Saves and links name rewards by number or
        // name, and those that this game does not know are dropped where they are read.
        var events = Enum.GetValues<RewardId>();
        // Gathers the card back ids from the sources named above. FilterMap leaves out the themes
        // that have no reward id.
        CardbackRewardId[] backs =
        [
            .. events.Where(reward => reward.IsCardback()).Select(CardbackRewards.GetCardbackRewardId),
            .. content.GetEventCardBacks().FilterMap(back => back.RewardUnlockId),
            .. DailyPrizeRewards.Prizes.Where(prize => !prize.IsBackdrop).Select(prize => prize.CardbackRewardId),
        ];
        BackdropRewardId[] backdrops =
        [
            .. events.Where(reward => !reward.IsCardback()).Select(BackdropRewards.GetBackdropRewardId),
            .. content.GetEventBackdrops().FilterMap(backdrop => backdrop.RewardUnlockId),
            .. DailyPrizeRewards.Prizes.Where(prize => prize.IsBackdrop).Select(prize => prize.BackdropRewardId),
        ];
        // An id passes if its reward is in the catalogue under the right type; a missing one comes
        // back from TypeOf as Unknown and fails.
        Assert.All(backs, id => Assert.Equal(ContentType.CardBack, TypeOf(id.AsUnlockedReward(UnlockMethodType.CumulativeWins))));
        Assert.All(backdrops, id => Assert.Equal(ContentType.Backdrop, TypeOf(id.AsUnlockedReward(UnlockMethodType.CumulativeWins))));
        // These two lookups answer an unknown id with none, unlike AsUnlockedReward below, which
        // throws and names the number.
        Assert.True(new DailyPrizeReward { CardbackRewardId = (CardbackRewardId)19 }.AssetId.IsNone());
        Assert.True(RewardUi.GetRewardUiFromRewardId((RewardId)40).IsNone());

        var back = Assert.Throws<NotImplementedException>(() => ((CardbackRewardId)19).AsUnlockedReward(UnlockMethodType.CumulativeWins));
        Assert.Equal("The card back reward id 19 has no unlocked reward.", back.Message);
        var backdrop = Assert.Throws<NotImplementedException>(() => ((BackdropRewardId)3).AsUnlockedReward(UnlockMethodType.Request));
        Assert.Equal("The backdrop reward id 3 has no unlocked reward.", backdrop.Message);

        var art = content.GetEventTextures(EventId.COSMIC);
        // Starts from a valid reward and changes its type alone, so the failures below can come
        // from nothing but the type.
        var reward = RewardUi.GetRewardUiFromRewardId(RewardId.COSMIC_CARDBACK).Unwrap() with { type = (RewardType)2 };
        // Held as functions, so that each call is made, and its exception caught, inside the
        // assertion.
        Func<object>[] unknownTypes =
            [reward.GetRewardTypeString, () => art.Reward(reward.type), () => art.Thumbnail(reward.type), () => art.Preview(reward.type)];
        Assert.All(unknownTypes, use => Assert.EndsWith("not the reward type 2.", Assert.Throws<NotImplementedException>(use).Message));

        ContentType TypeOf(UnlockedReward reward) => catalogue.GetAssetType(reward.AssetId).UnwrapOr(ContentType.Unknown);
    }
}
