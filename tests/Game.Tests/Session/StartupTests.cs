/*
 * Tests what hangs on a launch: first-launch reporting, choices kept for the next start, an unlock
 * set by remote config, and the guards of the test driver itself. Relaunch starts the app again on
 * what it has saved, and its remote argument lets a later launch see other config than the first.
 */
namespace Derevezir.Game.Tests;

public sealed class StartupTests
{
    private const string AdFreeTest = """{"ad_behavior_test_two_sessions_ad_free": true}""";

    [Fact]
    public void Only_the_first_launch_is_reported_as_such_and_asks_for_the_privacy_policy()
    {
        using var game = GameDriver.Launch(new GameSetup { AcceptPrivacyPolicy = false });
        Assert.Single(game.Platform.Analytics.Events.Named("FirstLaunch"));
        game.Click("Agree and play");

        game.Relaunch();
        Assert.Empty(game.Platform.Analytics.Events.Named("FirstLaunch"));
        Assert.False(game.Shows("Agree and play"));
    }

    [Theory]
    [InlineData(AdFreeTest, "{}", new[] { true, true, false })]
    [InlineData("{}", AdFreeTest, new[] { false, false, false })]
    public void The_first_launch_decides_who_gets_two_sessions_without_ads(string first, string later, bool[] expected)
    {
        using var game = GameDriver.Launch(remote: first);
        // Each value is for one session, checked before the relaunch that ends it. In the first
        // row the flag is gone from the second launch on, and ads still stay off for two sessions;
        // in the second row it comes too late and changes nothing.
        foreach (var isAdFree in expected)
        {
            Assert.Equal(isAdFree, game.App.SaveData.ReadABTestData.AdsDisabled());
            game.Relaunch(remote: later);
        }
    }

    [Fact]
    public void The_welcome_popup_applies_its_choices_and_marks_them_at_the_next_start()
    {
        using var game = GameDriver.Launch(remote: """{"welcome_settings": true}""");
        Assert.False(game.Shows("BlueStamp/Chosen") || game.Shows("NavigationSymbol/Chosen"));
        string[] choices = ["BlueStamp", "NavigationSymbol", "GreenBackdrop", "WoodGrain"];
        // Holds the normal colours of the four buttons, for comparison after the clicks.
        var look = Look();
        game.Click("Left-handed");
        game.Click("BlueStamp");
        game.Click("WoodGrain");

        // Only the markers follow the choice.
        Assert.Equal(look, Look());
        game.Click("Play");

        game.Relaunch();
        Assert.True(game.App.Settings.GetLeftHanded());
        Assert.Equal(["BlueStamp", "WoodGrain"], choices.Where(id => game.Shows($"{id}/Chosen")));

        string Look() => string.Join(' ', choices.Select(id => game.Find(id).Get<ButtonColor>()!.NormalColor?.Light));
    }

    [Fact]
    public void The_loyalty_program_unlocks_once_at_the_configured_game()
    {
        using var game = GameDriver.Launch(remote: """{"lorvex_lock_until_game": 2}""");
        var metrics = game.App.Metrics;
        List<int> unlockedAt = [];
        metrics.OnLorvexUnlock += () => unlockedAt.Add(metrics.GetGamesPlayedWithLorvex());

        for (var i = 0; i < 3; i++)
        {
            metrics.IncrementGamesPlayedWithLorvex();
        }

        // The third game must not raise the event again, so the list holds only the count of 2 at
        // which it fired.
        Assert.Equal([2], unlockedAt);
    }

    [Fact]
    public void The_driver_refuses_a_control_that_is_absent_or_covered_and_an_error_nobody_expected()
    {
        // There is no using here because Dispose is expected to throw over the logged error, and
        // the assertion below calls it itself.
        var game = GameDriver.Launch(remote: """{"welcome_settings": true}""");
        // The popup covers the Hint button, so that the click on it below is refused for another
        // reason than the click on an absent control.
        QSM.Get.Popup.ShowNow(new ResetStreakWarningPopup());
        game.Settle();
        var absent = Record.Exception(() => game.Click("Nowhere"));
        var covered = Record.Exception(() => game.Click("Hint"));
        Log.Error("Something broke");

        Assert.Contains("Something broke", Assert.Throws<DriverException>(game.Dispose).Message);
        Assert.Contains("not on the screen", absent?.Message);
        Assert.Contains("a click there goes to", covered?.Message);
    }
}
