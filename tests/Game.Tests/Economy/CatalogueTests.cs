/*
 * Checks that rewards, content and store agree on the built-in themes. The tests launch a game,
 * ask RewardsManager by AssetId and Content by its own ids, and compare the answers, so a name,
 * price or picture that differs between the two shows up. Unlocks are made through Grant or the
 * event manager. A failing download is set up before launch, because its error and its effect on
 * the offers are read straight afterwards.
 */
namespace Derevezir.Game.Tests;

public sealed class CatalogueTests
{
    private static readonly AssetId[] Rewards = [.. RewardsManager.BakedInCardbacks, .. RewardsManager.BakedInBackdrops];

    [Fact]
    public void Every_reward_has_a_name_every_bucket_has_a_choice_and_only_the_pets_are_not_for_sale()
    {
        using var game = GameDriver.Launch();
        var catalogue = game.App.RewardsManager;
        Assert.All(Rewards, id => Assert.True(LocalizationManager.HasEntry(RewardsManager.GetNameKey(id))));
        Assert.All(Enum.GetValues<StoreEntryType>(), slot => Assert.True(ForSale(slot).Count >= 4));
        // Except keeps the order of Rewards, so the two pets must also come in this order.
        Assert.Equal(["CardbackCat", "CardbackFrog"], Rewards.Except(ForSale(StoreEntryType.RandomItem)).Select(id => id.Id));

        // Lists a bucket's wares by asking the catalogue for the price range and kind that the
        // slot's own GetParameters gives, so the test follows changes to those bounds.
        List<AssetId> ForSale(StoreEntryType slot)
        {
            var (min, max, kind) = slot.GetParameters();
            return catalogue.GetEntriesForPricePoint(min, max, kind).ConvertAll(entry => entry.AssetId);
        }
    }

    [Fact]
    public void A_lookup_falls_back_to_the_default_and_fails_at_once_naming_both_when_the_default_is_lost()
    {
        using var game = GameDriver.Launch();
        var content = game.App.Content;
        Assert.Equal(Content.DEFAULT_CARD_BACK_ID, content.GetCardback("NoSuchBack").Id);

        ((List<CardbackData>)content.GetDefaultCardBacks()).RemoveAll(back => back.Id == Content.DEFAULT_CARD_BACK_ID);

        // With the default gone, a known id still resolves; the exception comes from the lookup
        // that has to fall back.
        Assert.Equal("Veltrane", content.GetCardback("Veltrane").Id);
        var failure = Assert.Throws<InvalidOperationException>(() => content.GetCardback("NoSuchBack"));
        Assert.Equal($"Neither NoSuchBack nor the default {Content.DEFAULT_CARD_BACK_ID} is in the catalogue.", failure.Message);
    }

    [Fact]
    public void Every_event_reward_is_the_same_picture_under_both_of_its_ids()
    {
        using var game = GameDriver.Launch();
        var (content, catalogue) = (game.App.Content, game.App.RewardsManager);
        // Assert.Same compares references: the reward id and the content id must lead to one
        // sprite object, not to two equal ones.
        Assert.All(Enum.GetValues<CardbackRewardId>(), reward => Assert.Same(
            catalogue.GetPromoSprite(reward.AsAssetId()),
            content.GetCardback(content.GetCardbackIdFromReward(reward).Unwrap()).Cardback));
        Assert.All(Enum.GetValues<BackdropRewardId>(), reward => Assert.Same(
            catalogue.GetPromoSprite(reward.AsAssetId()),
            content.GetBackdrop(content.GetBackdropIdFromReward(reward).Unwrap()).Backdrop));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(Economy.SilverCoins)]
    public void One_picture_serves_a_reward_as_its_thumbnail_its_icon_and_its_full_picture(string remote)
    {
        using var game = GameDriver.Launch(remote: remote);
        var catalogue = game.App.RewardsManager;
        Assert.All(RewardsManager.BakedInBackdrops, id =>
        {
            var backdrop = Finish(game, catalogue.GetBackdropAsync(id)).Unwrap();
            Assert.Equal((backdrop.Backdrop, backdrop.Backdrop), (backdrop.BackdropIcon, catalogue.GetPromoSprite(id)!));
        });
        Assert.All(RewardsManager.BakedInCardbacks, id =>
        {
            var cardback = Finish(game, catalogue.GetCardBackAsync(id)).Unwrap();
            Assert.Equal((cardback.Cardback, cardback.Cardback), (cardback.CardbackIcon, catalogue.GetPromoSprite(id)!));
        });

        // Runs frames until the task is done, since calling GetResult earlier would block the
        // thread that also steps the game. A failed task rethrows its own exception here.
        static T Finish<T>(GameDriver game, Task<T> task)
        {
            game.WaitUntil(() => task.IsCompleted, "the catalogue answers");
            return task.GetAwaiter().GetResult();
        }
    }

    [Fact]
    public void Earned_event_themes_come_last_in_the_catalogue_first_with_a_gifted_lost_legacy_after_them()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        var (app, content) = (game.App, game.App.Content);
        Assert.Empty(content.GetAllUnlockedEventCardbacks());

        app.Grant("CardbackLostLegacy");
        Assert.Equal(["LostLegacy"], content.GetAllUnlockedEventCardbacks().Select(back => back.Id));
        Assert.Empty(content.GetAllUnlockedEventBackdrops());

        app.LTEManager.UnlockAllRewards();
        var backs = content.GetAllUnlockedEventCardbacks().ConvertAll(back => back.Id);
        var catalogueOrder = content.GetEventCardBacks().Select(back => back.Id).ToList();
        Assert.Equal("LostLegacy", backs[^1]);
        // More than two means at least two event backs before LostLegacy; with fewer, the order
        // check below would prove nothing.
        Assert.True(backs.Count > 2);
        // Earned backs run from the last in the catalogue to the first: indexes 0, 2 and 5 are
        // listed as 5, 2, 0, and LostLegacy, cut off by ..^1, follows them.
        Assert.Equal([.. backs[..^1].OrderByDescending(catalogueOrder.IndexOf)], backs[..^1]);
    }

    [Fact]
    public void A_failed_download_is_logged_and_leaves_only_that_reward_out()
    {
        using var game = GameDriver.Launch(
            services: """{"remoteAssets": {"keys": {"CardbackWhale": {"fails": true}}}}""",
            prepare: app => app.Grant("CardbackWhale", "CardbackCat"));

        Assert.Contains("Failed to load cardback: ", Assert.Single(game.TakeErrors()));
        Assert.Equal("CardbackCat", Assert.Single(game.Wallet.GetAllUnlockedCardBacks()).Id);
        Assert.Equal(6, game.Offers.Count);
    }
}
