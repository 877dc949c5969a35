/*
 * Exercises CustomerSupport and its help desk: browsing articles, chatting, counting unread
 * replies and collecting diagnostics. The calls that open help take a Bundle of game texts, which
 * are put after the framework's own diagnostics. Logged ads and earn events go into histories that
 * are part of those diagnostics and of the save data. On an old system a mail with the diagnostics
 * attached takes the place of the help desk.
 */
using System.Globalization;

namespace QS.Tests;

public class CustomerSupportTests
{
    /// <summary>
    /// The four texts differ, so a test can tell which section each one landed in and that it comes
    /// last there.
    /// </summary>
    private static readonly CustomerSupport.DiagnosticsDataBundle Bundle = new("GAME-GENERAL", "GAME-ADS", "GAME-REMOTE", "GAME-LORVEX");

    [Fact]
    public void Escape_walks_back_through_the_help_and_the_game_never_sees_it()
    {
        using var app = FrameworkFixture.Launch();
        var keys = app.Platform.CrashReporter.CustomKeys;
        CustomerSupport.OpenFAQ(Bundle);
        Assert.Equal(("ShowFaq", "yes"), (keys["last_helpshift_support_action"], keys["helpshift_showing"]));

        app.ClickInPanel("HelpSection16");
        app.ClickInPanel("HelpArticle21");
        Assert.Contains("The stock is limited", app.PanelText());

        // Three presses lead from the article to its section, to the front page and out. The help
        // must use up each key press, or the game below would react to it too.
        for (var page = 0; page < 3; page++)
        {
            Assert.True(app.IsShowing("HelpDesk"));
            app.Host.PressKey(Key.Back);
            Assert.False(Input.BackPressed);
        }

        Assert.False(app.IsShowing("HelpDesk"));
        Assert.Equal("no", keys["helpshift_showing"]);
    }

    [Fact]
    public void Every_article_is_set_without_leftover_markup_or_missing_glyphs()
    {
        using var app = FrameworkFixture.Launch();
        var library = HelpLibrary.Load();
        Assert.All(["16", "75"], id => Assert.NotNull(library.FindSection(id)));
        Assert.All(["5", "549", "551"], id => Assert.NotNull(library.SectionOf(id)));

        foreach (var article in library.Sections.SelectMany(section => section.Articles))
        {
            CustomerSupport.ShowSingleFAQ(article.Id, Bundle);
            app.Host.Step();
            var text = app.PanelText();
            Assert.Contains(article.Title, text);
            // Catches leftover Markdown signs. An article that uses one of these characters as
            // plain text would fail here too.
            Assert.DoesNotMatch(@"[*#|\[]", text);
            Assert.True(Label.CanShow(text), article.File);
        }
    }

    [Fact]
    public void A_reply_that_comes_after_closing_is_unread_until_the_conversation_is_opened()
    {
        using var app = FrameworkFixture.Launch();
        CustomerSupport.BeginCustomerSupportChat(Bundle);
        Assert.Contains("stays on this machine", app.PanelText());
        app.ClickInPanel("HelpMessage");
        app.Host.Type("Where is my acre?");
        // Two steps left put the caret before the "e" of "acre?", Backspace takes out the "r", and
        // Enter sends "Where is my ace?".
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Enter })
        {
            app.Host.PressKey(key);
        }

        // Closed before the reply comes, so the reply counts as unread, and the wait for it
        // carries over the relaunch.
        CustomerSupport.Close();
        app.Relaunch();
        List<long> counts = [];
        CustomerSupport.OnUnreadMessageCountUpdated += counts.Add;
        Assert.True(app.Host.WaitUntil(CustomerSupport.HasUnreadMessages));

        CustomerSupport.BeginCustomerSupportChat(Bundle);
        Assert.Contains("Where is my ace?", app.PanelText());
        app.ClickInPanel("PanelClose");
        // One for the arriving reply and zero for opening the conversation; further notifications
        // would fail the test.
        Assert.Equal([1, 0], counts);
    }

    /// <summary>
    /// With the variant off there is no account to name, hence "n/a". With it on, the failing
    /// requests keep the account from being known.
    /// </summary>
    [Theory]
    [InlineData("{}", "n/a", "none")]
    [InlineData("""{"lorvex_variant": 1, "current_vt_ab_test": "b"}""", "unknown", "b")]
    public void A_request_carries_its_fields_and_diagnostics_but_not_the_api_key(string remote, string account, string variant)
    {
        // The diagnostics write dates and numbers as the device does.
        var culture = CultureInfo.CurrentCulture;
        // German settings make the format visible: a decimal comma and dates with dots. The work
        // sits in a method of its own, so the game is disposed before the old culture returns.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            CarriesItsFieldsAndDiagnostics(remote, account, variant);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static void CarriesItsFieldsAndDiagnostics(string remote, string account, string variant)
    {
        using var app = FrameworkFixture.Launch(remote, services: """{"http": {"request": {"fails": true}}}""");
        CustomerSupport.SetAppName("Derevezir");
        CustomerSupport.LogEarnEventResult(["A", "B"], "fine");
        // The 1500 milliseconds appear in the diagnostics as "1,5", in seconds.
        CustomerSupport.LogRewardedAd("shown", "review-1", new AdInfo { LatencyMillis = 1500 });

        CustomerSupport.ShowFAQSection("75", Bundle);

        // Each field is itself a dictionary with a type and a value, which Value unpacks.
        var fields = (Dictionary<string, Dictionary<string, string>>)app.Platform.HelpDesk.Config["cifs"];
        string Value(string key) => fields[key]["value"];
        Assert.Equal(16, fields.Count);
        Assert.Equal(("dropdown", "Derevezir"), (fields["game"]["type"], Value("game")));
        Assert.Equal((account, variant, "Android API-33"), (Value("qra_id"), Value("ab_test_variant"), Value("os2")));
        Assert.Matches(@"Installation ID: \w{32}\n\nGAME-GENERAL$", Value("general_diagnostic"));
        Assert.Contains(" UTC\n    event: shown\n    adReviewCreativeId: review-1\n    ad_format: ", Value("ads_diagnostic"));
        Assert.EndsWith("request_latency: 1,5\n\n\n\nGAME-ADS", Value("ads_diagnostic"));
        Assert.Matches(@"\d\d\.\d\d\.\d{4} \d\d:\d\d:\d\d UTC\n    event: shown", Value("ads_diagnostic"));
        Assert.Contains(" UTC\nevents: A, B\nresult: fine\n", Value("lorvex_diagnostic"));
        Assert.Contains("    RecordLocation: True\n", Value("remote_config_diagnostic"));
        // The remote config text travels with the request, so this key must not be among the
        // values it lists.
        Assert.DoesNotContain(QSM.Get.RemoteConfig.AbstractAPIGeoIpKey.Get(), Value("remote_config_diagnostic"));
    }

    [Fact]
    public void An_old_system_gets_a_mail_whose_attachment_is_still_there_to_be_read()
    {
        using var app = FrameworkFixture.Launch(services: """{"device": {"apiLevel": 24}}""");
        // One banner entry does not fill a batch, so it stays in the buffer, and composing the
        // mail must not bring it into the attachment.
        CustomerSupport.LogBannerAd("still-buffered");

        CustomerSupport.OpenFAQ(Bundle);
        app.Host.Step(2);

        Assert.False(app.IsShowing("HelpDesk"));
        // Read some frames after the mail was handed over, so the attachment must not be deleted
        // as soon as it is sent.
        var folder = Assert.Single(Directory.GetDirectories(app.Platform.Mail.Outbox));
        Assert.Matches("(?s)Subject: Support Request.*Question: $", File.ReadAllText(Path.Combine(folder, "message.txt")));
        var attachment = File.ReadAllText(Path.Combine(folder, "diagnostics.txt"));
        Assert.Matches("(?s)AdFreePurchased: no.*GAME-GENERAL.*GAME-ADS.*GAME-REMOTE.*GAME-LORVEX$", attachment);
        Assert.DoesNotContain("still-buffered", attachment);
    }

    [Fact]
    public void Banner_entries_are_saved_in_batches_and_every_history_is_bounded()
    {
        using var app = FrameworkFixture.Launch();
        // A second launch of the same version; the last assertion relies on it adding no further
        // update entry.
        app.Relaunch();
        // Empties the banner buffer, so that the batches below are counted from the first entry.
        CustomerSupport.FlushLogs();
        for (var i = 1; i <= 24; i++)
        {
            CustomerSupport.LogBannerAd($"banner-{i}");
            CustomerSupport.LogInterstitialAd($"full-{i}");
        }

        // After 24 entries number 21 is still only in memory. Pausing writes the rest, as a paused
        // game may not get another chance.
        Assert.DoesNotContain("banner-21", app.ReadSave("customerSupportSaveData"));
        app.PauseAndResume();
        Assert.Contains("banner-24", app.ReadSave("customerSupportSaveData"));

        var diagnostics = CustomerSupport.GetCompleteDiagnosticsDataBundle();
        var lines = diagnostics.Ads.Split('\n', StringSplitOptions.TrimEntries);
        // Each kind keeps its newest 20 with the latest first, so 24 down to 5 remain and 1 to 4
        // are gone.
        Assert.All(["banner", "full"], kind => Assert.Equal(
            Enumerable.Range(5, 20).Reverse().Select(i => $"event: {kind}-{i}"), lines.Where(line => line.Contains($": {kind}-"))));
        // Each heading is followed by exactly one line, although the game has been launched twice.
        Assert.Matches(@"^Game Updates: \n[^\n]+\n\nOS Updates: \n[^\n]+\n\nCurrent", diagnostics.General);
    }
}
