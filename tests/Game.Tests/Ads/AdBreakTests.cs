/*
 * Plays through the moments at which the game shows ads, with the ad services scripted by JSON
 * handed to GameDriver. The tests launch a game, ask for a new deal or a cheat move, let time
 * pass, and look at which views are up and whether the board has changed. Deals with a known board
 * text make that change visible.
 */
namespace Derevezir.Game.Tests;

public sealed class AdBreakTests
{
    private const string Watched = """{"ads": {"unattended": false}}""";
    private const string NoFill = """{"ads": {"unattended": false, "interstitial": {"load": {"fails": true}}}}""";

    [Fact]
    public void A_new_game_is_dealt_when_its_interstitial_is_closed()
    {
        using var game = GameDriver.Launch(deal: Deals.AceOnTop, services: Watched);
        Assert.True(game.Shows("BannerAd"));

        game.Click("Game");
        game.Click("MenuNewGame");
        game.Wait(5);
        // The ad is still up after five seconds, and the old board must stay until the player
        // closes it.
        Assert.Equal(Deals.AceOnTop, game.BoardText);

        game.Escape();
        Assert.NotEqual(Deals.AceOnTop, game.BoardText);
    }

    [Fact]
    public void Without_fill_a_new_game_is_held_back_three_seconds()
    {
        using var game = GameDriver.Launch(deal: Deals.AceOnTop, services: NoFill);
        game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
        // The two waits bracket the limit: at 2.9 s the animation is still there, at 3.3 s it is
        // gone.
        game.Wait(2.9f);
        Assert.True(game.Shows(nameof(AdLoadAnimation)));
        Assert.Empty(game.Platform.Analytics.Events.Named("vtadDisplayRequest"));

        game.Wait(0.4f);
        Assert.False(game.Shows(nameof(AdLoadAnimation)));
        game.Settle();
        Assert.NotEqual(Deals.AceOnTop, game.BoardText);
    }

    // The ad arrives 20 s after launch. Ad services that start after the game has finished starting hear of it after the game.
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"use_kinoa_ad_optimization": true}""", 0)]
    [InlineData("{}", 10)]
    public void An_ad_that_arrives_during_the_wait_is_shown_at_once(string remote, int adServicesStartSeconds)
    {
        // The two delays add up to 20 s in every row, so only the start of the services varies.
        // The literal closing braces are spaced out because three in a row would end an
        // interpolation.
        using var game = GameDriver.Launch(remote: remote, services: $$$"""
            {"ads": {"unattended": false, "initialize": {"delaySeconds": {{{adServicesStartSeconds}}} },
                "interstitial": {"load": {"delaySeconds": {{{20 - adServicesStartSeconds}}} } } } }
            """);
        // The new game is asked for about a second before the ad arrives. It must then appear
        // within the 1.5 s allowed below, before a hold of three seconds would be over.
        game.WaitUntil(() => Clock.RealTime > 19);
        game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.Wait(0.5f);
        Assert.True(game.Shows(nameof(AdLoadAnimation)));

        game.WaitUntil(() => game.Shows("SampleInterstitial"), maxSeconds: 1.5f);
        Assert.False(game.Shows(nameof(AdLoadAnimation)));
    }

    [Fact]
    public void A_new_player_in_the_test_group_has_two_sessions_without_ads()
    {
        using var game = GameDriver.Launch(remote: """{"ad_behavior_test_two_sessions_ad_free": true}""", services: Watched);
        // Each turn is one session, ended by the relaunch. The first two must show neither banner
        // nor interstitial, the third both.
        foreach (var hasAds in (bool[])[false, false, true])
        {
            game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
            game.Settle();
            Assert.Equal((hasAds, hasAds), (game.Shows("BannerAd"), game.Shows("SampleInterstitial")));
            game.Relaunch();
        }
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_earns_the_cheat_move()
    {
        using var game = GameDriver.Launch(deal: Deals.Winnable, services: Watched);
        // Gets the introduction to the cheat feature out of the way before the board is read.
        while (!game.App.CheatFeature.HasCompletedFtue2Popup())
        {
            game.App.CheatFeature.AdvanceCheckpoint();
        }

        var before = game.BoardText;

        // Not settled, so that the video can be closed part-way, after 2.5 s.
        game.Click("Reveal", settle: false);
        game.Wait(2.5f);
        game.Click("Close without reward");
        Assert.Equal(before, game.BoardText);

        game.Click("Reveal");
        game.Click("Collect reward");
        Assert.NotEqual(before, game.BoardText);
    }
}
