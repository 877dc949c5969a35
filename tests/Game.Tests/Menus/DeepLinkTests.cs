/*
 * Follows a link from its text to its effect in the game. The theory asks the parser alone for the
 * command; the facts run a whole game through GameDriver and hand it links at launch, during
 * start-up or while it runs. Results are read from the menu on show, the analytics events sent,
 * the saved wallet and the log.
 */
namespace Derevezir.Game.Tests;

public class DeepLinkTests
{
    [Theory]
    [InlineData("veltrane://themes/", "themes")]
    [InlineData("https://example.com/open?a=1&_dl=any%3A%2F%2Frules-x%3D1%2F", "rules-x=1")]
    [InlineData("https://example.com/themes", null)]
    [InlineData("https://example.com/open?_dl=themes", null)]
    [InlineData("https://example.com/open?_dl=themes&_dl=veltrane%3A%2F%2Fsettings&_dl=veltrane%3A%2F%2Frules", "settings")]
    [InlineData("veltrane://themes?from=mail", null)]
    [InlineData("https://example.com/open?_DL=veltrane%3A%2F%2Fsettings", null)]
    [InlineData("https://example.com/open?_DL=veltrane%3A%2F%2Fsettings&_dl=veltrane%3A%2F%2Frules", "rules")]
    public void A_link_carries_its_command_in_its_own_scheme_or_in_its_query(string url, string? command) =>
        Assert.Equal(command, DeepLinkManager.GetCommandParamsStringFromURL(url).Is(out var found) ? found : null);

    [Fact]
    public void The_link_of_a_launch_runs_once_start_up_has_finished()
    {
        using var game = GameDriver.Launch(new GameSetup { Link = "veltrane://settings" });
        Assert.True(game.CanClick("SettingsSound"));
        Assert.False(game.Shows("Game"));
        // A launch link runs without this event, whereas a link handed to the running game sends
        // one.
        Assert.Equal(0, game.TimesSent("openCustomDeepLink"));

        // The attribution service delivers the bare command, with no scheme around it.
        game.Relaunch(services: """{"attribution": {"deepLink": {"deep_link_value": "megamenu"}}}""");
        Assert.True(game.CanClick("MenuNewGame"));
    }

    [Fact]
    public void Of_the_commands_that_arrive_during_start_up_only_the_last_runs()
    {
        // Start leaves start-up unfinished, so the links that follow have to wait until
        // FinishStartup.
        using var game = new GameDriver(new GameSetup { Link = "veltrane://settings" }).Start();
        game.Platform.Device.ReceiveLink("veltrane://themes");
        // This link holds no command, so it must not push out the waiting themes link.
        game.Platform.Device.ReceiveLink("https://example.com");
        game.FinishStartup();

        Assert.True(game.Shows(nameof(ThemesMenuView)));
        // No event means that the settings were dropped, not opened first and then covered by the
        // themes.
        Assert.Equal(0, game.TimesSent("showOptions"));
    }

    [Fact]
    public void A_link_handed_to_the_running_game_replaces_the_menu_and_closes_support_unless_it_leads_there()
    {
        // The rows build on each other, so their order matters: chat and closechat keep the
        // settings that options opened, and ratingprompt keeps the sheet of lorvex. Case and
        // whatever follows a hyphen play no part in matching, as RULES-ignored shows.
        using var game = GameDriver.Launch();
        (string Command, string Menu, bool Support)[] links =
        [
            ("megamenu", nameof(MegaMenuView), false),
            ("RULES-ignored", nameof(HelpMenuView), true),
            ("options", nameof(SettingsMenuView), false),
            ("chat", nameof(SettingsMenuView), true),
            ("closechat", nameof(SettingsMenuView), false),
            ("faq", nameof(HelpMenuView), true),
            ("dailygamecalendar", nameof(CalendarMenuView), false),
            ("lorvex", nameof(LORVEXMenuViewV2), false),
            ("ratingprompt", nameof(LORVEXMenuViewV2), false),
            ("themes", nameof(ThemesMenuView), false),
            ("disableads", nameof(SettingsMenuView), false),
        ];
        foreach (var (command, menu, support) in links)
        {
            game.OpenLink(command);
            Assert.Equal(menu, Assert.Single(game.Find("Sheets").Children, sheet => sheet.ActiveSelf).Name);
            Assert.Equal(support, game.Platform.HelpDesk.IsOpen);
        }

        // The popup comes from disableads, the last row.
        Assert.IsType<SubscriptionOptionsPopup>(QSM.Get.Popup.Current);
        Assert.Equal((links.Length, 0), (game.TimesSent("openCustomDeepLink"), game.TimesSent("showAbout")));
    }

    [Fact]
    public void Gift_links_unlock_their_themes_and_the_daily_link_opens_today()
    {
        using var game = GameDriver.Launch();
        game.OpenLink("dailygame");
        Assert.Equal(QSDate.Today(), game.Model.DailyPuzzleDate().Unwrap());

        foreach (var gift in (string[])["springevent", "june2022event", "july2022event", "august2022event", "customersurveyreward"])
        {
            game.OpenLink($"redeem{gift}");
        }

        game.OpenLink("redeemsummersale2022");
        Assert.True(game.Shows(nameof(ThemesMenuView)));
        // The wallet is read after a relaunch, so the unlocks must have reached the save.
        game.Relaunch();
        var wallet = game.App.SaveData.ReadPlayerWallet;
        Assert.All(
            ["CardbackSpring", "CardbackBeach", "CardbackTurtle", "CardbackManta", "CardbackFountain", "CardbackWhale", "BackdropSummer"],
            id => Assert.True(wallet.HasUnlockedContent(new(id))));
    }

    [Fact]
    public void Unknown_and_unsupported_commands_are_only_logged()
    {
        // With a known deal on the table, a new game started by a link would show in BoardText.
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.OpenLink("sing");
        game.OpenLink("newgame");

        Assert.Contains("Starting a new game via deeplink", Assert.Single(game.TakeErrors()), StringComparison.Ordinal);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Info: Command not found.", StringComparison.Ordinal));
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.True(game.CanClick("Game"));
    }
}
