/*
 * Walks through the help menu and the support pages behind it: links, consent, the conversation
 * with its unread count, and the drag on the version label that switches the loyalty program.
 * GameDriver stands between the tests and the game, and its Platform shows what reached the
 * device, the help desk and the consent service. Where the timing of single clicks matters, the
 * tests go to game.Host directly and settle afterwards.
 */
namespace Derevezir.Game.Tests;

public class HelpMenuTests
{
    [Fact]
    public void Each_row_opens_its_page_or_link_and_reports_it()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuHelp");
        Assert.Contains("V 2.0.412.6 R", game.Texts);
        Assert.Contains("© 2025 Veltrane Studios", game.Texts);
        // The expected addresses come from the device itself, so the rows test which link belongs
        // to which button and not the addresses.
        var links = game.Platform.Device.Links;
        (string Row, string Url, string Event)[] rows =
        [
            ("HelpWebsite", links.Website, "showWebsite"),
            ("HelpMoreGames", links.MoreGames, "showMoreGames"),
            ("HelpPrivacyPolicy", links.PrivacyPolicy, "showPrivacyPolicy"),
            ("HelpTerms", links.TermsOfService, "showEula"),
        ];
        foreach (var (row, url, sent) in rows)
        {
            game.Click(row);
            Assert.Equal((url, 1), (game.Platform.Device.LastOpenedUrl, game.TimesSent(sent)));
        }

        game.Click("HelpSupport");
        Assert.True(game.Platform.HelpDesk.IsOpen);
        // Escape closes the help desk alone, and the help menu beneath it can be used again.
        game.Escape();
        Assert.True(game.CanClick("HelpRules"));
    }

    [Fact]
    public void Where_consent_is_asked_for_the_data_privacy_row_opens_the_choices_again()
    {
        // The form has to be answered before start-up can finish, hence Start and a wait in place
        // of Launch.
        using var game = new GameDriver(new GameSetup { Services = """{"consent": {"required": true}}""" }).Start();
        game.WaitUntil(() => game.CanClick("ConsentDecline"), "the consent form can be answered");
        // Declining first makes sure that the consent found at the end can only come from the form
        // opened by the menu row.
        game.Click("ConsentDecline");
        game.FinishStartup();

        game.OpenMenu("MenuHelp");
        game.Click("HelpDataPrivacy");
        game.Click("ConsentAgree");

        Assert.True(game.Platform.Consent.HasConsented);
    }

    [Fact]
    public void A_double_click_in_the_help_desk_turns_one_page_and_never_reaches_the_game()
    {
        using var game = GameDriver.Launch();
        CustomerSupportUtil.OpenFAQ();
        game.Settle();
        DoubleClick("HelpSection16");
        Assert.True(game.Shows("HelpArticle22"));
        // The second click falls on the page that the first one opened and must not turn that page
        // as well.
        Assert.DoesNotContain("Read next", game.Texts);

        game.Click("HelpContact");
        game.Host.Type("Hello");
        // Enter sends the message, with no button pressed.
        game.Host.PressKey(Key.Enter);
        Assert.Equal("Hello", game.Platform.HelpDesk.Conversation.Messages[0].Text);
        game.Escape();
        Assert.True(game.Shows("HelpArticle22"));

        // The second click comes 0.2 seconds after the close button, at the place of the game's
        // own button behind the help desk. Had it got through, the main menu with its help row
        // would be open.
        game.Host.Click(game.Find("PanelClose"));
        game.Host.Wait(0.2f);
        game.Host.Click(game.Find("Game").WorldRect.Center);
        game.Settle();
        Assert.False(game.Shows("MenuHelp"));

        void DoubleClick(string name)
        {
            // The point is taken once, before the first click, since by the second the row may
            // have given way to another page.
            var point = game.Find(name).WorldRect.Center;
            game.Host.Click(point);
            game.Host.Wait(0.1f);
            game.Host.Click(point);
            game.Settle();
        }
    }

    [Fact]
    public void The_play_timer_stands_still_while_the_help_pages_cover_the_game()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.OpenMenu("MenuHelp");
        game.Click("HelpSupport");
        var opened = game.Model.GetTime();
        game.Wait(3);
        // Exact equality holds because the timer is stopped, not merely slowed, for the three
        // seconds.
        Assert.Equal(opened, game.Model.GetTime());

        // This closes only the help desk. The timer runs again although the help menu is still
        // open; the range below leaves half a second either way around the two seconds waited.
        game.Escape();
        game.Wait(2);
        Assert.InRange((game.Model.GetTime() - opened).TotalSeconds, 1.5, 2.5);
    }

    [Fact]
    public void Unread_replies_are_counted_on_the_way_to_them_until_they_are_read()
    {
        using var game = GameDriver.Launch();
        var conversation = game.Platform.HelpDesk.Conversation;
        game.Click("Game");
        Assert.False(game.Shows("UnreadMessages"));

        conversation.ReceiveReply("Hello!");
        conversation.ReceiveReply("Are you there?");
        // The replies came in while the game ran, and the count is looked for after a relaunch,
        // first on the main menu's button and then on the row inside.
        game.Relaunch();
        game.Click("Game");
        Assert.Equal("2", game.TextIn("MenuHelp/UnreadMessages"));
        game.Click("MenuHelp");
        Assert.Equal("2", game.TextIn("HelpSupport/UnreadMessages"));

        // Opening the chat is what marks the replies as read. Closing it uncovers the support row,
        // now without a count.
        game.OpenLink("chat");
        game.OpenLink("closechat");
        Assert.Equal((true, false), (game.Shows("HelpSupport"), game.Shows("UnreadMessages")));
    }

    /// <summary>
    /// The time across the last three drags decides, not a single pause. Two pauses of 1.3 seconds
    /// span 2.6 and count; 1 and 2.5 span 3.5 and do not. In the last row a fourth drag follows at
    /// once, so drags two to four span 2.5 seconds and switch the program on.
    /// </summary>
    [Theory]
    [InlineData(true, 1.3f, 1.3f)]
    [InlineData(false, 1f, 2.5f)]
    [InlineData(true, 1f, 2.5f, 0f)]
    public void Three_quick_drags_off_the_version_switch_the_loyalty_program_on(bool switchedOn, params float[] pauses)
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuHelp");
        var label = game.Find("Version").WorldRect.Center;
        // The leading 0 stands for the first drag, so there is one drag more than there are
        // pauses.
        foreach (var pause in (float[])[0, .. pauses])
        {
            game.Wait(pause);
            game.Host.Drag(label, label + new Vector2(0, 80), frames: 3);
        }

        // The rows are compared after a relaunch: with the program on, its own help and the
        // support code appear and the website row goes.
        game.Relaunch();
        game.OpenMenu("MenuHelp");
        Assert.Equal(
            (switchedOn, switchedOn, !switchedOn),
            (game.Shows("HelpLorvexFaq"), game.Shows("SupportCode"), game.Shows("HelpWebsite")));
        Assert.EndsWith(switchedOn ? "10" : "n/a", CustomerSupportUtil.GetAppSideLorvexDiagnosticData(), StringComparison.Ordinal);
    }
}
