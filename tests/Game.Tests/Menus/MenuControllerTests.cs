/*
 * Tests how menus open, replace each other and close, and what goes with them: sounds, scrim,
 * analytics events, the currency bar and the ad banners. Tests act through the player's clicks and
 * Escape, or call game.App.Menu where a click could not reach the case. That controller keeps its
 * own account of what is open, so IsShowing and a sheet's real position are checked apart. The
 * helpers at the end read a sheet's content and the brightness of a captured screen.
 */
namespace Derevezir.Game.Tests;

public class MenuControllerTests
{
    // A new player's first days, in which the main menu shows the daily prizes.
    private const string NewPlayerPrizes = """{"new_user_retention": 2}""";

    [Fact]
    public void The_main_menu_opens_each_other_menu_in_its_place_and_closing_that_brings_the_toolbar_back()
    {
        using var game = GameDriver.Launch();
        // The list collects the ids of the clips played and is cleared just before each closing,
        // so only the sounds of the closing are compared.
        List<string> heard = [];
        game.Host.Stage.Mixer.Played += clip => heard.Add(clip.Id);
        (string Button, string Menu, string Event)[] doors =
        [
            ("MenuSettings", nameof(SettingsMenuView), "showOptions"),
            ("MenuThemes", nameof(ThemesMenuView), "showThemes"),
            ("MenuHelp", nameof(HelpMenuView), "showAbout"),
        ];
        foreach (var (button, menu, sent) in doors)
        {
            game.OpenMenu(button);
            Assert.True(game.Shows(menu));
            // The new menu takes the main menu's place, and the toolbar stays away until it is
            // closed.
            Assert.False(game.Shows(nameof(MegaMenuView)) || game.Shows("Game"));
            Assert.Equal(1, game.TimesSent(sent));

            heard.Clear();
            game.Click("Close");
            Assert.False(game.Shows(menu) || game.App.Menu.IsShowing());

            // The sheet going down is the close button's sound, in place of a click.
            Assert.Equal(["dialog-dismiss"], heard);
        }
    }

    // Its first opening is rehearsed out of sight before the player opens it, from what the sheet holds at that moment. Only
    // reading the game, that changes nothing that is saved.
    [Theory]
    [InlineData(MenuType.Mega, typeof(MegaMenuView))]
    [InlineData(MenuType.Mega, typeof(MegaMenuView), NewPlayerPrizes)]
    [InlineData(MenuType.Achievements, typeof(AchievementsMenuView))]
    [InlineData(MenuType.LORVEX, typeof(LORVEXMenuViewV2))]
    public void Before_its_first_opening_a_menu_already_holds_the_words_and_pictures_that_it_opens_with(
        MenuType menu, Type view, string remote = "{}")
    {
        using var game = GameDriver.Launch(remote: remote);
        // Sheets not yet opened are inactive, so the search has to include those. The type must
        // match exactly; a sheet of a derived class would not be taken for its base.
        var sheet = game.App.Node.GetAllInChildren<SlideUpDialog>(includeInactive: true).Single(sheet => sheet.GetType() == view);
        // This has to be read before Show, as opening the menu would fill the sheet anyway and the
        // comparison would prove nothing.
        var rehearsed = Content(sheet.Node);

        game.App.Menu.Show(menu);
        game.Settle();
        Assert.Equal(Content(sheet.Node), rehearsed);
    }

    // The silver-coin variant has the menus' scrim; a sheet of its own darkens nothing, the themes' preview of the table included.
    [Theory]
    [InlineData(MenuType.Mega, "{}", false)]
    [InlineData(MenuType.Settings, "{}", false)]
    [InlineData(MenuType.Themes, "{}", false)]
    [InlineData(MenuType.Themes, MenuPlay.SilverCoinVariant, true)]
    [InlineData(MenuType.SilverCoinStore, MenuPlay.SilverCoinVariant, true)]
    public void A_sheet_leaves_what_lies_behind_it_as_it_was_while_only_the_menus_scrim_shades_it(MenuType menu, string remote, bool shaded)
    {
        using var game = GameDriver.Launch(remote: remote);
        var sheet = game.App.Node.GetAllInChildren<SlideUpDialog>(includeInactive: true).Single(sheet => sheet.GetType() == SheetOf(menu));
        // Three captures are taken: before the opening, 0.15 seconds into the slide and after it.
        // The middle one catches a shade that only passes over during the movement.
        var before = game.Host.Capture().ReadPixels((int)Screen.Width, (int)Screen.Height);

        game.App.Menu.Show(menu);
        game.Wait(0.15f);
        var halfway = game.Host.Capture().ReadPixels((int)Screen.Width, (int)Screen.Height);
        game.Settle();
        var shown = game.Host.Capture().ReadPixels((int)Screen.Width, (int)Screen.Height);

        // At the top of the screen, as far as can be from the sheet and its shadow.
        var point = new Vector2(2, Screen.Height - 2);
        var (at, mid, after) = (Brightness(before, point), Brightness(halfway, point), Brightness(shown, point));
        if (shaded)
        {
            // The margin of 10 is on the sum of three colour bytes, which runs from 0 to 765, so a
            // mere rounding difference does not pass for a scrim.
            Assert.True(after < at - 10, $"{after} is not darker than {at}");
        }
        else
        {
            // Without the scrim the pixel has to be exactly the same, halfway as well as at the
            // end.
            Assert.Equal((at, at), (mid, after));
        }
    }

    [Fact]
    public void Escape_closes_the_popup_then_the_menu_and_then_minimises()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        // This button puts a popup over the settings, so there are now two layers for Escape to
        // take away.
        game.Click("SettingsRemoveAds");

        game.Escape();
        Assert.False(QSM.Get.Popup.IsShowing());
        Assert.True(game.CanClick("SettingsSound"));

        game.Escape();
        Assert.True(game.CanClick("Game"));
        // The second Escape was used up by the menu; only one with nothing left to close sends the
        // game to the background.
        Assert.Equal(0, game.Platform.Device.TimesBackgrounded);

        game.Escape();
        Assert.Equal(1, game.Platform.Device.TimesBackgrounded);
    }

    [Fact]
    public void A_menu_that_is_closed_or_shown_in_mid_slide_turns_round()
    {
        using var game = GameDriver.Launch();
        game.Click("Game", settle: false);
        // Five frames in, the sheet is still rising, and Close has to turn it back from there.
        game.Step(5);
        game.App.Menu.Close(MenuType.Mega);
        game.Settle();
        Assert.False(game.Shows(nameof(MegaMenuView)));

        game.Click("Game");
        // Without settling the sheet is still on its way down when Show asks for it again.
        game.ClickBesideSheet(settle: false);
        game.App.Menu.Show(MenuType.Mega);
        game.Settle();
        Assert.True(game.CanClick("MenuNewGame"));
    }

    [Theory]
    [InlineData(MenuType.BannerCard)]
    [InlineData((MenuType)99)]
    public void A_value_that_names_no_menu_is_refused_after_the_opening_or_closing_has_been_counted(MenuType value)
    {
        using var game = GameDriver.Launch();
        var menu = game.App.Menu;
        // The flag tells whether the call counts as an opening. BannerCard is a member of the enum
        // without a menu of its own and 99 is no member at all, yet both are treated alike.
        foreach (var (act, opens) in ((Action<MenuType>, bool)[])[(menu.Show, true), (menu.ForceShow, true), (menu.Close, false)])
        {
            if (!opens)
            {
                // Closing is only worth testing with something open, so the main menu is opened
                // first.
                game.Click("Game");
            }

            var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => act(value));
            game.Settle();
            // The exception comes after the account has changed. A refused Show therefore leaves
            // IsShowing true with no sheet to see, and a refused Close leaves it false although
            // the main menu was open.
            Assert.Equal(("menuType", opens), (refusal.ParamName, menu.IsShowing()));
            Assert.False(opens && game.CanClick("Game"));

            // This clears the wrong account left by the refused call; without it the next action
            // would start from a menu that counts as open.
            menu.ForceCloseAllMenus();
            game.Settle();
        }
    }

    [Fact]
    public void The_second_half_of_a_double_click_presses_nothing_on_the_menu_that_the_first_opened()
    {
        using var game = GameDriver.Launch(size: Sizes.Desktop);
        foreach (var pause in (float[])[0.1f, 0.15f, 0.2f])
        {
            game.Click("Game");
            // The point and the settings are noted before the first click, because that click
            // replaces the main menu with the settings menu under the same point.
            var (point, before) = (game.Find("MenuSettings").GetCenter(), SettingsSnapshot.Take());
            game.ClickAt(point, settle: false);
            // Each pause is short enough for the second click to belong to the first, and each
            // finds the incoming sheet at a different stage.
            game.Wait(pause);
            game.ClickAt(point);

            // An unchanged snapshot shows that no switch was flipped, and the sound row shows that
            // the settings menu itself did open.
            Assert.Equal((before, true), (SettingsSnapshot.Take(), game.CanClick("SettingsSound")));
            game.Escape();
        }
    }

    [Fact]
    public void A_click_beside_a_sheet_that_holds_its_ground_counts_as_closing_while_the_sheet_stays()
    {
        using var game = GameDriver.Launch();
        List<bool> toggles = [];
        game.App.Menu.OnMegaMenuToggled += toggles.Add;
        game.Click("Game");
        var sheet = game.Find<MegaMenuView>();

        // The sheet now ignores presses beside it, but the controller still hears of them.
        sheet.AutoCloseOnBackgroundPress = false;
        game.ClickBesideSheet();
        // Here the two accounts part: the sheet is up while the controller no longer counts a menu
        // as showing.
        Assert.Equal((true, false), (sheet.IsUp, game.App.Menu.IsShowing()));
        Assert.Equal([true, false], toggles);

        sheet.AutoCloseOnBackgroundPress = true;
        game.ClickBesideSheet();
        Assert.True(!sheet.IsUp && game.CanClick("Game"));
        // The second press reports a closing once more, so listeners may get two false values
        // after a single true.
        Assert.Equal([true, false, false], toggles);
    }

    [Fact]
    public void The_calendar_reports_month_and_streak_when_it_opens_and_closes_but_not_for_Escape()
    {
        // The marks give nine days, the last three of them in a row. Nine of 31 is 0.2903,
        // reported as 0.29, and the closing run is the streak of 3.
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(0, "gggggg.......ggg"));
        foreach (var close in (Action[])[() => game.Click("Close"), game.ClickBesideSheet, () => game.Escape()])
        {
            game.OpenCalendar();
            close();
        }

        // All three rounds open the calendar, but only the close button and the press beside the
        // sheet report its closing.
        Assert.Equal((3, 2), (game.TimesSent("dailyGameCalendarOpen"), game.TimesSent("dailyGameCalendarClose")));
        var events = game.Platform.Analytics.Events;
        Assert.All(events.Named("dailyGameCalendarOpen").Concat(events.Named("dailyGameCalendarClose")), sent =>
        {
            Assert.Equal(0.29, Convert.ToDouble(sent["percentMonthCompletion"], provider: null), precision: 4);
            // The streak is recorded as a long, and the comparison of boxed values would fail
            // against an int.
            Assert.Equal(3L, sent["dailyGameStreak"]);
        });
    }

    [Fact]
    public void The_currency_bar_does_not_give_a_trophys_coins_away_before_its_celebration()
    {
        using var game = GameDriver.Launch(
            remote: MenuPlay.SilverCoinVariant, size: Sizes.Desktop, prepare: app => app.RecordMonth(0, "gggggggggG"));
        var before = game.Wallet.SilverCoins;

        // Settling here would run the celebration to its end, so the test stops two seconds in,
        // when the trophy's 200 coins must not yet show.
        game.OpenCalendar(settle: false);
        game.Wait(2);
        Assert.Equal($"{before}", game.TextIn("SilverCoins"));

        game.Settle();
        Assert.Equal($"{before + 200}", game.TextIn("SilverCoins"));
    }

    [Fact]
    public void The_currency_bar_shows_over_the_main_menu_in_every_window_but_never_over_the_settings()
    {
        using var game = GameDriver.Launch(remote: MenuPlay.SilverCoinVariant);
        foreach (var size in (Vector2[])[Sizes.SmallPhone, Sizes.Tablet, Sizes.Desktop, new(760, 400)])
        {
            game.Resize(size);
            game.Click("Game");
            Assert.True(game.CanClick("CurrencyBarStore"), $"at {size}");
            // The bar and the banner exclude each other: banners are held back while the bar is up
            // and allowed again in the settings, where it is absent.
            Assert.False(QSM.Get.Ads.ShouldShowBanners());

            game.Click("MenuSettings");
            Assert.False(game.Shows("SilverCoins"));
            Assert.True(QSM.Get.Ads.ShouldShowBanners());
            // The toolbar has to be back before the next window size can click Game.
            game.Escape();
        }

        game.Relaunch(remote: "{}");
        game.Click("Game");
        // Without the silver-coin variant the main menu has neither the bar nor the scrim.
        Assert.False(game.Shows("SilverCoins") || game.Shows(nameof(MenuScrim)));
    }

    [Fact]
    public void The_banners_strip_keeps_its_shade_while_ads_are_on_though_the_currency_bar_sends_the_banner_away()
    {
        using var game = GameDriver.Launch(remote: MenuPlay.SilverCoinVariant);
        var strip = game.Find<BannerView>();
        game.Click("Game");
        Assert.True(game.CanClick("CurrencyBarStore"));
        Assert.False(QSM.Get.Ads.ShouldShowBanners());
        // Finding the same instance shows that the strip was neither hidden nor built anew,
        // although banners are off at this moment.
        Assert.Same(strip, game.Find<BannerView>());

        game.ClickBesideSheet();
        Assert.Same(strip, game.Find<BannerView>());

        // Buying the ads away, unlike the currency bar, takes the strip itself down.
        QSM.Get.Ads.SetLegacyAdFreePurchaseActive(true);
        game.Settle();
        Assert.False(strip.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Coins_that_come_in_while_the_currency_bar_is_away_are_counted_up_when_it_comes_back()
    {
        using var game = GameDriver.Launch(remote: MenuPlay.SilverCoinVariant);
        game.Click("Game");
        game.Escape();
        var before = game.App.SaveData.ReadPlayerWallet.SilverCoins;

        // The coins go straight into the wallet while the bar is hidden, and nobody asks for the
        // counting animation. The bar has to notice the difference by itself at its next opening.
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(100));
        game.Click("Game");
        Assert.Equal($"{before + 100}", game.TextIn("SilverCoins"));
    }

    [Fact]
    public void The_currency_bar_counts_earned_coins_up_and_leads_to_the_store()
    {
        using var game = GameDriver.Launch(remote: MenuPlay.SilverCoinVariant);
        game.Click("Game");
        var before = game.App.SaveData.ReadPlayerWallet.SilverCoins;

        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(100));
        game.App.Menu.AnimateCurrencyBarCoins();
        // The figure still stands at its old value after 0.25 seconds and is on its way at 0.45,
        // so the counting starts between the two. The bounds before + 1 and before + 99 leave out
        // both the start and the end of the count.
        game.Wait(0.25f);
        Assert.Equal($"{before}", game.TextIn("SilverCoins"));
        game.Wait(0.2f);
        Assert.InRange(int.Parse(game.TextIn("SilverCoins"), provider: null), before + 1, before + 99);

        // The figure only counts: it keeps its size all the way.
        var counter = game.Find("SilverCoins");
        // The thirty frames start while the count is running, and the scale is checked on every
        // node beneath the counter too, since growth could sit on a child.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.All(counter.SelfAndDescendants(), node => Assert.Equal(Vector3.One, node.LocalScale));
            game.Step();
        }

        game.Settle();
        Assert.Equal($"{before + 100}", game.TextIn("SilverCoins"));

        game.Click("CurrencyBarStore");
        Assert.True(game.Shows(nameof(SCRewardStore)) && game.Shows("SilverCoins"));
        // Inside the store the bar stays but loses the button that leads there.
        Assert.False(game.Shows("CurrencyBarStore"));
        var tap = Assert.Single(game.Platform.Analytics.Events.Named("currencyBarTapped"));
        // The balance reported is the one after the 100 coins, and 100L makes the expected value a
        // long to match the recorded one.
        Assert.Equal((before + 100L, "mega_menu"), (tap["coinBalance"], tap["tappedFrom"]));
    }

    /// <summary>
    /// Lists texts and sprite names in tree order, a parent before its children, with empty entries
    /// left out. The root's own state is not looked at, and children are judged by ActiveSelf, so a
    /// sheet that is still hidden can be read like an open one. A child that is switched off takes
    /// its whole branch with it.
    /// </summary>
    private static List<string> Content(Node node) => [.. Shown(node).Select(WordsOrPicture).Where(shown => shown.Length > 0)];

    // But for the daily streak, which the main menu counts only as it opens.
    private static IEnumerable<Node> Shown(Node node) => node.Children
        .Where(child => child.ActiveSelf && !(child.Get<MegaMenuStatPillLayout>() is not null && child.GetInParents<MegaMenuDailyButton>() is not null))
        .SelectMany(child => Shown(child).Prepend(child));

    /// <summary>
    /// An image without a sprite falls through to the empty string and so drops out of the list.
    /// </summary>
    private static string WordsOrPicture(Node node) => node.Graphic switch
    {
        Label label => label.Text,
        Image { Sprite: { } sprite } => sprite.Name,
        _ => "",
    };

    /// <summary>
    /// Themes has two sheets, and the remote setting picks one, so a game must be running before
    /// this is called. The guarded arm has to stay ahead of the plain one, which would otherwise
    /// catch both cases. Any type not named here ends up at the store.
    /// </summary>
    private static Type SheetOf(MenuType menu) => menu switch
    {
        MenuType.Mega => typeof(MegaMenuView),
        MenuType.Settings => typeof(SettingsMenuView),
        MenuType.Themes when App.Get.RemoteConfigClient.SilverCoinVariant.Get() => typeof(ThemesMenuV2),
        MenuType.Themes => typeof(ThemesMenuView),
        _ => typeof(SCRewardStore),
    };

    // Rows from the top of the screen, four bytes a pixel.
    private static int Brightness(byte[] pixels, Vector2 point)
    {
        // The height is turned over, as points count from the bottom and rows from the top. On a
        // screen 400 wide and 800 high, the point (2, 798) lies in row 2, so its index is 4 * (2 *
        // 400 + 2) = 3208. Y has to be above 0, or the row would lie past the last one.
        var index = 4 * (((int)(Screen.Height - point.Y) * (int)Screen.Width) + (int)point.X);
        // The fourth byte of the pixel is left out of the sum.
        return pixels[index] + pixels[index + 1] + pixels[index + 2];
    }
}
