/*
 * Checks when the store renews its six offers and what it saves about them. The tests set the
 * clock, trigger a check or a refresh, and then read the offers and the saved NextRefresh. A
 * relaunch in between shows what survives in the save. Some tests delay the catalogue by 9.5 s to
 * look at the time in which the saved offers cannot be restored yet.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

public sealed class StoreScheduleTests
{
    private const string SlowCatalogue = """{"remoteAssets": {"load": {"delaySeconds": 9.5}}}""";

    private static readonly DateTime Evening = new(2027, 3, 4, 23, 0, 0, DateTimeKind.Local);

    [Fact]
    public void Six_different_offers_fit_their_buckets_persist_and_all_change_at_midnight()
    {
        using var game = GameDriver.Launch(now: Evening);
        var (store, offers) = (game.App.StoreManager, game.Offers);
        Assert.Equal(6, offers.Distinct().Count());
        for (var slot = 0; slot < offers.Count; slot++)
        {
            var (min, max, kind) = ((StoreEntryType)slot).GetParameters();
            Assert.InRange(store.GetPrice(slot, isMysteryBox: false), min, max);
            // A bucket of kind Unknown takes either type; another bucket must match the offer's
            // own type.
            Assert.Contains(kind, (ContentType[])[ContentType.Unknown, game.App.RewardsManager.GetAssetType(store.GetId(slot)).Unwrap()]);
        }

        game.Relaunch();
        game.SetClock(Evening.AddSeconds(3599));
        game.App.StoreManager.CheckForRefresh();
        Assert.Equal(offers, game.Offers);

        game.SetClock(Evening.AddSeconds(3601));
        game.App.StoreManager.CheckForRefresh();
        Assert.Equal(6, game.Offers.Except(offers).Count());
        // 23:00 plus 25 hours is the midnight after the one just passed.
        Assert.Equal(Evening.AddHours(25), game.App.SaveData.ReadPersistedStore.NextRefresh);
    }

    [Fact]
    public void A_refresh_a_moment_before_midnight_lasts_until_that_midnight_and_the_countdown_shows_hours_only()
    {
        using var game = GameDriver.Launch(now: Evening);
        var store = game.App.StoreManager;
        game.SetClock(Evening.AddSeconds(-0.5));
        Assert.Equal("01:00:00", store.GetNextRefreshCountdown());
        game.SetClock(Evening.AddHours(1).AddSeconds(1.5));
        // The refresh was due 1.5 s ago; the countdown shows the distance from it, without a sign
        // and with the fraction cut.
        Assert.Equal("00:00:01", store.GetNextRefreshCountdown());

        // The check comes a frame after the clock is set, still before midnight.
        var lastMoment = Evening.AddHours(24).AddSeconds(3599).AddMilliseconds(960);
        // The clock now reads 23:59:59.960, so the refresh made here is due again at a midnight
        // only 40 ms away.
        game.SetClock(lastMoment);
        store.CheckForRefresh();
        game.Step();
        Assert.Equal(lastMoment.Date.AddDays(1), game.App.SaveData.ReadPersistedStore.NextRefresh);
        Assert.Matches(@"""NextRefresh"":\s*""2027-03-06T00:00:00[+-]\d\d:\d\d""", game.ReadSave("PersistedStoreContent"));

        game.App.SaveData.UpdatePersistedStore(content => content.NextRefresh = lastMoment.AddDays(2).AddHours(3));
        game.Relaunch();
        game.SetClock(lastMoment.AddDays(2).AddSeconds(-0.5));
        Assert.Equal("03:00:00", game.App.StoreManager.GetNextRefreshCountdown());
    }

    /// <summary>
    /// Refresh times are multiples of the interval counted from midnight and can pass the day's
    /// end: at 23:00 with 5 hours the next is hour 25, 01:00 tomorrow. The hour is held in single
    /// precision, whose steps just below 16 are about 3.4 ms long. 15:59:59.997 therefore stays
    /// below 16 and gets 16:00, while 15:59:59.999 rounds to 16 and gets the multiple after it, 24.
    /// </summary>
    [Theory]
    [InlineData(24, "23:59:59.999", "1.00:00")]
    [InlineData(5, "23:00:00", "1.01:00")]
    [InlineData(8, "15:59:59.997", "16:00")]
    [InlineData(8, "15:59:59.999", "1.00:00")]
    public void A_refresh_lasts_until_the_interval_after_the_hour_of_the_day_in_single_precision(int hours, string time, string next)
    {
        using var game = GameDriver.Launch(now: Evening.AddDays(-1));
        var store = game.App.StoreManager;
        store.SetRefreshIntervalHours(hours);
        game.Host.Time.SetLocal(Evening.Date + TimeSpan.Parse(time, CultureInfo.InvariantCulture));
        store.Refresh();
        Assert.Equal(Evening.Date + TimeSpan.Parse(next, CultureInfo.InvariantCulture), game.App.SaveData.ReadPersistedStore.NextRefresh);
    }

    [Fact]
    public void Offers_saved_with_a_far_refresh_after_the_clock_went_back_wait_for_it()
    {
        using var game = GameDriver.Launch(now: Evening);
        var offers = game.Offers;
        game.App.SaveData.UpdatePersistedStore(content => content.NextRefresh = Evening.AddDays(3));
        game.Relaunch();
        game.SetClock(Evening.AddHours(2));
        game.App.StoreManager.CheckForRefresh();
        Assert.Equal(offers, game.Offers);

        // A choice renewed meanwhile does not bring the far refresh nearer than one interval after the next midnight.
        game.App.SaveData.UpdatePersistedStore(content => content.Entries = [new AssetId("CardbackCat")]);
        game.Relaunch();
        Assert.Equal(6, game.Offers.Count);
        // Counting the date of Evening as day 0, the clock stands at 01:00 on day 1; the next
        // midnight opens day 2 and one interval more is day 3, 23 hours before the saved refresh.
        Assert.Equal(Evening.Date.AddDays(3), game.App.SaveData.ReadPersistedStore.NextRefresh);
    }

    [Fact]
    public void A_refresh_waits_for_a_slow_catalogue_and_start_up_does_not()
    {
        using var game = new GameDriver(new GameSetup { Services = SlowCatalogue }).Start();
        // Start-up has gone far enough to award the first coins although the catalogue needs 9.5
        // s.
        game.WaitUntil(() => game.Wallet.InitialCoinsAwarded);
        game.App.StoreManager.CheckForRefresh();
        Assert.False(game.App.RewardsManager.Loading.IsCompleted);
        Assert.True(game.App.StoreManager.ShouldRefresh());

        game.Wait(10);
        Assert.Equal(6, game.Offers.Count);
        var saved = JObject.Parse(game.ReadSave("PersistedStoreContent"));
        Assert.Equal(game.Offers, saved.SelectTokens("Entries[*].Id").Select(id => $"{id}"));
    }

    [Fact]
    public void A_gift_that_arrives_before_the_saved_offers_are_restored_does_not_lose_them()
    {
        using var game = GameDriver.Launch();
        var offers = game.Offers;
        game.Relaunch(services: SlowCatalogue);
        Assert.Empty(game.Offers);

        // offers[5] is the mystery box's item; owning it means that slot must be refilled while
        // the other five are restored.
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.OnRequestUnlock(new AssetId(offers[5])));
        game.Wait(10);
        Assert.Equal(offers[..5], game.Offers[..5]);
        Assert.DoesNotContain(game.Offers[5], offers);
    }

    [Fact]
    public void A_saved_offer_that_is_no_longer_sold_renews_them_all()
    {
        using var game = GameDriver.Launch();
        // CardbackCat is not for sale, so the saved list is given up as a whole.
        game.App.SaveData.UpdatePersistedStore(store => store.Entries = [new AssetId("CardbackCat")]);
        game.Relaunch();
        Assert.Equal(6, game.Offers.Count);
        Assert.DoesNotContain("CardbackCat", game.Offers);
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(5, 5)]
    public void The_mystery_box_is_refilled_only_while_six_things_are_left_to_buy(int left, int slots)
    {
        using var game = GameDriver.Launch();
        var forSale = game.App.RewardsManager.GetEntriesForPricePoint(0, 9999, ContentType.Unknown);
        // Owning everything after the first entries leaves just that many of the list to buy.
        game.App.Grant(forSale.Skip(left).Select(entry => entry.AssetId.Id));
        game.App.StoreManager.RefreshMysteryBox();
        Assert.Equal(slots, game.Offers.Distinct().Count());
    }
}
