/*
 * Checks the menu where the player picks card backs and backdrops, by driving a whole game through
 * GameDriver and reading settings, analytics, metrics, the log and the nodes on screen. Several
 * scenarios run under two remote configurations, because the older menu shows its rows at once
 * while the silver-coin menu puts each grid behind a button; Open evens out that difference. Photo
 * tests call OfferPhoto before the click that picks the photo, since the click takes whatever is
 * on offer at that moment. Tests of persistence relaunch the same driver, which keeps its saved
 * files. Around and AssertNear serve the tests of the highlight frame.
 */
using System.Text.RegularExpressions;

namespace Derevezir.Game.Tests;

public sealed class ThemesMenuTests
{
    /// <summary>
    /// An empty remote configuration leaves the silver-coin variant off, which brings up the older
    /// menu.
    /// </summary>
    private const string Plain = "{}";

    /// <summary>
    /// Both cases own the same two extra backs, but the order differs. The older menu puts them
    /// after its first two backs in the order of unlocking, whale then cat; the silver-coin menu
    /// puts the newest first, cat then whale, ahead of the rest.
    /// </summary>
    [Theory]
    [InlineData(Plain, "BlueSunburst Veltrane CardbackWhale CardbackCat WhiteSpiral")]
    [InlineData(Economy.SilverCoins, "CardbackCat CardbackWhale BlueSunburst Veltrane WhiteSpiral")]
    public void The_menu_lists_what_is_owned_with_later_unlocks_in_their_place(string remote, string firstFive)
    {
        using var game = GameDriver.Launch(remote: remote, prepare: app => app.Grant("CardbackWhale"));
        Open(game, "ThemeCardBack");
        game.Escape();
        // Granted after the menu has been opened and closed once, so the second opening has to
        // bring its list up to date and cannot show the one it had before.
        game.App.Grant("CardbackCat");
        Open(game, "ThemeCardBack");

        // The parent of one icon holds the whole list, so the same lookup serves both menus
        // whatever their containers are called. The ids come out in child order.
        var listed = game.Find("CardbackCat").Parent!.GetAllInChildren<ThemesIconBase>().Select(icon => icon.Id).ToList();
        Assert.Equal(firstFive.Split(' '), listed[..5]);
        // Catches an icon lost or doubled beyond the five compared above; the total is the same in
        // both menus.
        Assert.Equal(18, listed.Count);
    }

    [Theory]
    [InlineData(Plain)]
    [InlineData(Economy.SilverCoins)]
    public void A_choice_shows_at_once_is_reported_on_closing_and_persists(string remote)
    {
        using var game = GameDriver.Launch(remote: remote, prepare: app => app.Grant("BackdropCosmic"));
        Open(game, "ThemeBackdrop");
        // WoodGrain is picked and then abandoned, so it must not turn up in the events: a backdrop
        // is reported once, at closing, and only the last pick counts.
        game.Click("WoodGrain");
        game.Click("BackdropCosmic");
        var cosmic = game.App.RewardsManager.GetPromoSprite(new AssetId("BackdropCosmic"));
        Assert.Same(cosmic, game.Table.Backdrop.Shown);
        Assert.Empty(game.Platform.Analytics.Events.Named("setBackdrop"));

        // The first foundation lies on the table beside the menu, so a tap there closes the menu
        // and sends the event.
        game.ClickAt(game.PointOnPile("F0"));
        Assert.Equal("BackdropCosmic", Assert.Single(game.Platform.Analytics.Events.Named("setBackdrop"))["backdropId"]);
        // No card back was picked, so closing has none to report.
        Assert.Empty(game.Platform.Analytics.Events.Named("setBackStyle"));

        game.Relaunch();
        Assert.Equal("BackdropCosmic", game.App.Settings.GetBackdropID());
        Assert.Same(cosmic, game.Table.Backdrop.Shown);
    }

    [Theory]
    [InlineData(Plain)]
    [InlineData(Economy.SilverCoins)]
    public void Each_card_back_chosen_is_reported_as_it_is_chosen_and_the_one_left_again_on_closing(string remote)
    {
        using var game = GameDriver.Launch(remote: remote);
        // Reads the event log afresh at each call, so the same expression follows the list as it
        // grows.
        List<string> BackStyles() => [.. game.Platform.Analytics.Events.Named("setBackStyle").Select(e => (string)e["backStyleId"])];
        Open(game, "ThemeCardBack");
        game.Click("Veltrane");
        game.Click("WhiteSpiral");
        Assert.Equal(["Veltrane", "WhiteSpiral"], BackStyles());

        // Closing reports the back that is left selected once more, so two picks make three
        // events, the last two alike.
        game.ClickAt(game.PointOnPile("F0"));
        Assert.Equal(["Veltrane", "WhiteSpiral", "WhiteSpiral"], BackStyles());

        // Opened and closed without a pick, the menu reports nothing and the count stays at three.
        game.OpenThemes();
        game.ClickAt(game.PointOnPile("F0"));
        Assert.Equal(3, BackStyles().Count);
    }

    [Fact]
    public void Only_a_tap_that_changes_the_card_back_scrolls_the_row_to_it()
    {
        using var game = GameDriver.Launch();
        Open(game, "ThemeCardBack");
        var row = game.Find("ThemeCardBackSection");
        // The sixth icon stands far enough along the row that choosing it has to scroll; an icon
        // already in place at the start would leave the position at zero and prove nothing.
        var (icon, scroll) = (row.GetAllInChildren<ThemesIconBase>().ElementAt(5).Node, row.GetInChildren<ScrollView>()!);
        game.Click(icon);
        var scrolled = scroll.HorizontalPosition;
        Assert.Equal(icon.Name, game.App.Settings.GetCardBackID());

        // Moves the row away by hand. The second tap hits the back that is already chosen, so the
        // position must stay at this half value and not return to the full one.
        scroll.HorizontalPosition = scrolled / 2;
        game.Click(icon);
        Assert.Equal(scrolled / 2, scroll.HorizontalPosition, 0.001f);
        // Guards the comparison above: had the first tap not scrolled at all, half of zero would
        // equal zero and the test would pass for nothing.
        Assert.InRange(scrolled, 0.05f, 1);
    }

    [Fact]
    public void The_randomiser_always_changes_both_and_large_suits_are_offered_on_tablets_only()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        var settings = game.App.Settings;
        game.OpenThemes();
        // The pick is random, so one press could differ from the last by luck. Thirty presses make
        // a repeat very likely to show if the current theme were not left out.
        for (var i = 0; i < 30; i++)
        {
            // Read before the press, because each pick is compared with the one just before it and
            // not with the themes of the start.
            var (back, backdrop) = (settings.GetCardBackID(), settings.GetBackdropID());
            game.Click("RandomizeThemes");
            Assert.DoesNotContain(settings.GetCardBackID(), (string[])[back, "Custom"]);
            Assert.DoesNotContain(settings.GetBackdropID(), (string[])[backdrop, "Custom"]);
        }

        // At the size of launch the switch is absent. It appears after the resize to a tablet, and
        // one press must leave the setting off.
        Assert.False(game.Shows("LargeSuits"));
        game.Resize(Sizes.Tablet);
        game.Click("LargeSuits");
        Assert.False(settings.GetLargeSuits());
    }

    // Each menu makes its own pictures of a photo, at the pick and again at every start: the card cropped to the card and the icon
    // to its cell, in whole pixels, rounded by the grid of the silver-coin menu and cut by the older menu.
    [Theory]
    [InlineData(Plain, "ThemeCardBackSection/OwnPhoto", 63, 91)]
    [InlineData(Economy.SilverCoins, "UseOwnPhoto", 64, 92)]
    public void A_photo_is_cropped_to_the_card_the_right_way_round_and_lasts_as_long_as_its_file(
        string remote, string button, float iconWidthRem, float iconHeightRem)
    {
        using var game = GameDriver.Launch(remote: remote);
        Open(game, "ThemeCardBack");
        // The photo has to be on offer before the button is pressed, as the press stands for the
        // whole visit to the picker.
        game.OfferPhoto(Photo());
        game.Click(button);
        Assert.True(game.CanClick("Custom"));

        // From here on the pictures are those made again from the saved file at the start, not
        // those made at the pick.
        game.Relaunch();
        Assert.Equal("Custom", game.App.Settings.GetCardBackID());
        var (back, icon) = (game.App.Content.GetCustomCardback().Cardback, game.App.Content.GetCustomCardback().CardbackIcon);
        var isRounded = game.App.RemoteConfigClient.SilverCoinVariant.Get();
        Assert.Equal(Pixels(BoardLayout.GetPhoneCardSize(), isRounded), back.Size);
        Assert.Equal(Pixels(QSVector.FromRem(iconWidthRem, iconHeightRem), isRounded), icon.Size);
        foreach (var picture in (Sprite[])[back, icon])
        {
            // A reading of 20 by 20 pixels has four bytes to a pixel, so Chunk(4) gives 400
            // pixels, with index = row * 20 + column. Testing each channel against 127 forgives
            // the blending of scaled edges.
            var pixels = picture.ReadPixels(20, 20).Chunk(4).Select(pixel => (pixel[0] > 127, pixel[1] > 127, pixel[2] > 127)).ToList();
            // Index 21 is row 1, column 1; 38 is row 1, column 18; 361 is row 18, column 1. Red,
            // green and blue there mean that the picture is neither mirrored nor upside down, and
            // that the black margins are gone: a card 63 wide and 91 high takes about 97 of the
            // photo's 300 units, inside the coloured 100.
            Assert.Equal([(true, false, false), (false, true, false), (false, false, true)], [pixels[21], pixels[38], pixels[361]]);
        }

        // Without its file the custom back cannot be made again, so the start must fall back to
        // the default and also clear the flag that says there is a photo.
        File.Delete(Content.GetCustomCardbackPath());
        game.Relaunch();
        Assert.Equal(("BlueSunburst", false), (game.App.Settings.GetCardBackID(), game.App.Settings.GetHasCustomCardback()));

        static Vector2 Pixels(Vector2 size, bool isRounded) =>
            isRounded ? new(MathF.Round(size.X), MathF.Round(size.Y)) : new(MathF.Floor(size.X), MathF.Floor(size.Y));
    }

    // A backdrop keeps the whole photo, scaled to cover the window it was picked in: the views crop it to whatever shape the window
    // takes. Its icon is the middle of it, square in the silver-coin menu's grid.
    [Theory]
    [InlineData(Plain, "ThemeBackdropSection/OwnPhoto", 64, 91)]
    [InlineData(Economy.SilverCoins, "UseOwnPhoto", 88, 88)]
    public void A_backdrop_photo_covers_the_window_whole_and_its_icon_is_its_middle(
        string remote, string button, float iconWidthRem, float iconHeightRem)
    {
        using var game = GameDriver.Launch(remote: remote);
        Open(game, "ThemeBackdrop");
        game.OfferPhoto(Photo());
        game.Click(button);

        var (backdrop, icon) = (game.App.Content.GetCustomBackdrop().Backdrop, game.App.Content.GetCustomBackdrop().BackdropIcon);
        // The photo is 300 by 140 and the window 800 high, so height decides the scale: 800 * 300
        // / 140 = 1714.29, rounded to 1714. The width beyond the window is kept.
        Assert.Equal(new Vector2(MathF.Round(800 * 300f / 140), 800), backdrop.Size);
        var iconSize = QSVector.FromRem(iconWidthRem, iconHeightRem);
        Assert.Equal(iconSize.X, icon.Size.X, tolerance: 1);
        Assert.Equal(iconSize.Y, icon.Size.Y, tolerance: 1);
        // The first pixel is the top left corner, black only if the margins of the photo were
        // kept.
        Assert.True(backdrop.ReadPixels(30, 14)[0..3] is [< 30, < 30, < 30]);
        // Row 3, column 12 of a 30 by 14 reading starts at byte (90 + 12) * 4 = 408. That spot is
        // in the upper half and just left of the middle, which is red in the tall icon and in the
        // square one alike.
        Assert.True(icon.ReadPixels(30, 14).AsSpan(((3 * 30) + 12) * 4, 3).ToArray() is [> 200, < 30, < 30]);

        // At the next start it is made again, for the window of that start.
        game.Resize(Sizes.Tablet);
        game.Relaunch();
        // The tablet window is 1100 high, so the width becomes 2357.14, rounded to 2357. A picture
        // kept from the first pick would still measure 1714 by 800.
        Assert.Equal(new Vector2(MathF.Round(1100 * 300f / 140), 1100), game.App.Content.GetCustomBackdrop().Backdrop.Size);
    }

    [Fact]
    public void A_back_chosen_while_its_grid_is_closed_has_its_check_mark_fade_in_as_the_grid_opens()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        game.OpenThemes();
        game.Click("ThemeCardBack");
        game.Click("CardBacksTitle/Close");
        // The randomiser does not keep the current back, so the chosen one differs from the
        // default and the check mark has to move while its grid is out of sight.
        game.Click("RandomizeThemes");
        var chosen = game.App.Settings.GetCardBackID();
        // Looks the icon up again at each call, so the alpha is that of the present frame.
        float Check(string id) => game.Find($"CardBacksTitle/{id}").Find("Check")!.Group.Alpha;

        // Left unsettled to catch the opening frames: the mark may not be fully drawn yet.
        game.Click("ThemeCardBack", settle: false);
        Assert.InRange(Check(chosen), 0, 0.9f);
        game.Settle();
        Assert.Equal((1, 0), (Check(chosen), Check(Content.DEFAULT_CARD_BACK_ID)));
    }

    [Fact]
    public void Leaving_from_an_open_grid_leaves_no_shade_over_the_table()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        game.OpenThemes();
        var scrim = game.Find("CurrencyScrim");
        game.Click("ThemeCardBack");
        Assert.Equal(0, Shade());

        game.Click("CardBacksTitle/Close");
        Assert.Equal(1, Shade());

        game.Click("ThemeCardBack");
        // Closes everything at once instead of going back through the themes menu. Closing the
        // grid alone brings the shade back to 1, as seen above, and here that must not outlast the
        // menus.
        game.App.Menu.ForceCloseAllMenus();
        game.Settle();
        Assert.Equal(0, Shade());

        // What the player sees is the product of both alphas, so the shade counts as gone when
        // either the scrim or its parent is at zero.
        float Shade() => scrim.Group.Alpha * scrim.Parent!.Group.Alpha;
    }

    [Fact]
    public void Cancelling_or_a_file_that_is_no_picture_changes_nothing()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        Open(game, "ThemeBackdrop");
        // With no photo on offer, this press stands for a picker that was cancelled.
        game.Click("UseOwnPhoto");
        // Bytes that no image decoder accepts. They must be turned down before the file is
        // written, as the last assertion checks.
        game.OfferPhoto("a shopping list"u8.ToArray());
        game.Click("UseOwnPhoto");

        Assert.Equal(("GreenBackdrop", false), (game.App.Settings.GetBackdropID(), game.App.Settings.GetHasCustomBackdrop()));
        Assert.False(File.Exists(Content.GetCustomBackdropPath()));
    }

    [Fact]
    public void Each_backdrop_photo_replaces_the_last_on_the_table_and_in_the_row_and_is_counted()
    {
        using var game = GameDriver.Launch();
        Open(game, "ThemeBackdrop");
        // Two widths make the two photos tell apart on the table: at a height of 800 they come out
        // 1714 and 2286 wide.
        foreach (var width in (int[])[300, 400])
        {
            game.OfferPhoto(Photo(width));
            game.Click("ThemeBackdropSection/OwnPhoto");
            Assert.Equal(MathF.Round(800f * width / 140), game.Table.Backdrop.Shown?.Width);
        }

        // The second photo takes over the icon of the first; a second "Custom" icon would fail
        // here.
        Assert.Single(game.Find("ThemeBackdropSection").GetAllInChildren<ThemesIconBase>(), icon => icon.Id == "Custom");
        Assert.Equal(2, game.App.Metrics.GetCustomBackdropsSelected());
    }

    [Theory]
    [InlineData("{}", "ThemeBackdropSection/OwnPhoto", true)]
    [InlineData(Economy.SilverCoins, "UseOwnPhoto", false)]
    public void Only_the_menu_without_silver_coins_counts_backdrop_photos_and_the_fifth_earns_an_achievement(
        string remote, string button, bool counts)
    {
        using var game = GameDriver.Launch(remote: remote);
        Open(game, "ThemeBackdrop");
        // The choice takes effect in both menus, but the counter moves in the older one alone. The
        // achievement is checked after every photo, so earning it at the fourth would fail as
        // well.
        for (var photos = 1; photos <= 5; photos++)
        {
            game.OfferPhoto(Photo());
            game.Click(button);
            Assert.Equal("Custom", game.App.Settings.GetBackdropID());
            Assert.Equal(counts ? photos : 0, game.App.Metrics.GetCustomBackdropsSelected());
            Assert.Equal(counts && photos == 5, game.App.AchievementsScores.HasAchievement(DerevezirSocialIds.SpiceItUp));
        }
    }

    [Theory]
    [InlineData("{}", "ThemeCardBackSection/OwnPhoto", "^Info: Couldn't load cardback texture from /.*/picked-photo$")]
    [InlineData(Economy.SilverCoins, "UseOwnPhoto", @"^Info: \[ThemeSelector\] WriteAllBytes failed: \w")]
    public void A_photo_that_cannot_be_kept_is_logged_and_changes_nothing(string remote, string button, string logged)
    {
        using var game = GameDriver.Launch(remote: remote);
        // A directory at the path of the photo makes writing the file there fail, whatever rights
        // the test runs with.
        Directory.CreateDirectory(Content.GetCustomCardbackPath());
        Open(game, "ThemeCardBack");
        game.OfferPhoto(Photo());
        game.Click(button);

        // Exactly one line may match: the failure is reported, and not repeated.
        Assert.Single(game.Log.Lines, line => Regex.IsMatch(line, logged));
        Assert.Equal(("BlueSunburst", false), (game.App.Settings.GetCardBackID(), game.App.Settings.GetHasCustomCardback()));
    }

    [Fact]
    public void The_frame_stands_round_the_chosen_back_jumps_to_one_far_off_and_slides_to_a_near_one()
    {
        using var game = GameDriver.Launch(remote: Plain);
        Open(game, "ThemeCardBack");
        var frame = game.Find("ThemeCardBackSection/Highlight");
        var icons = game.Find("ThemeCardBackSection").GetAllInChildren<ThemesIconBase>().Select(icon => icon.Node).ToList();
        // The default back comes first in the row, so the frame starts round it.
        AssertNear(Around(icons[0]), frame.WorldRect);

        game.Click(icons[4], settle: false);
        // Two frames are too few for a slide, so the frame can be in place only by having jumped
        // there.
        game.Step(2);
        AssertNear(Around(icons[4]), frame.WorldRect);
        game.Settle();

        game.Click(icons[3], settle: false);
        game.Wait(0.1f);
        // Icon 3 stands left of icon 4. After 0.1 seconds the frame must be strictly between them,
        // at least one unit from either end, which rules out both a jump and a slide that has not
        // begun.
        Assert.InRange(frame.WorldRect.X, Around(icons[3]).X + 1, Around(icons[4]).X - 1);
        game.Wait(0.3f);
        AssertNear(Around(icons[3]), frame.WorldRect);
    }

    [Fact]
    public void The_frame_hugs_a_back_that_is_held_down_while_it_slides_there()
    {
        using var game = GameDriver.Launch(remote: """{"design_updates_button_size": true}""");
        Open(game, "ThemeCardBack");
        var frame = game.Find("ThemeCardBackSection/Highlight");
        var icons = game.Find("ThemeCardBackSection").GetAllInChildren<ThemesIconBase>().Select(icon => icon.Node).ToList();

        game.Click(icons[1], settle: false);
        // Held down, the icon shrinks while the frame is still on its way, so the target changes
        // during the slide.
        game.Host.PointerDown(icons[1].WorldRect.Center);
        game.Wait(0.4f);
        Assert.True(icons[1].LocalScale.X < 1);
        // Around is worked out from the shrunken icon; a frame that had kept the size from the
        // moment of the click would be too large.
        AssertNear(Around(icons[1]), frame.WorldRect);
        game.Host.PointerUp(icons[1].WorldRect.Center);
    }

    /// <summary>
    /// The rectangle expected of the frame: 4 rem wider and higher than the icon, so 2 rem on each
    /// side. It follows the icon's present scale and position, so call it at the moment of
    /// comparison.
    /// </summary>
    internal static Rect Around(Node icon) =>
        QSRect.FromCenter(icon.WorldRect.Center, icon.WorldRect.Size + QSVector.UniformRem(4));

    /// <summary>
    /// Compares the four figures one by one with a tolerance of 0.05, since a frame that has been
    /// animated need not land on the exact value.
    /// </summary>
    internal static void AssertNear(Rect expected, Rect actual) =>
        Assert.Equal([expected.X, expected.Y, expected.Width, expected.Height], [actual.X, actual.Y, actual.Width, actual.Height], (a, b) => MathF.Abs(a - b) < 0.05f);

    [Fact]
    public void A_saved_photo_that_cannot_be_decoded_leaves_the_default_card_back_at_the_next_launch()
    {
        using var game = GameDriver.Launch();
        // Sets up by hand what a picked photo leaves behind, flag, id and file, but with three
        // bytes that are no picture.
        game.App.Settings.SetHasCustomCardback(true);
        game.App.Settings.SetCardBackID(Content.CUSTOM_CARD_BACK_ID);
        File.WriteAllBytes(Content.GetCustomCardbackPath(), [1, 2, 3]);

        game.Relaunch();
        Assert.Equal((Content.DEFAULT_CARD_BACK_ID, false), (game.App.Settings.GetCardBackID(), game.App.Settings.GetHasCustomCardback()));
    }

    /// <summary>
    /// Opens the themes and makes the named grid visible. The silver-coin menu needs a second click
    /// for that; in the older menu the rows are already there and the name goes unused.
    /// </summary>
    private static void Open(GameDriver game, string grid)
    {
        game.OpenThemes();
        if (game.App.RemoteConfigClient.SilverCoinVariant.Get())
        {
            game.Click(grid);
        }
    }

    // Red and green over blue, between black margins that a card has no room for.
    private static byte[] Photo(int width = 300) => Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="140">
          <path d="M0 0h300v140H0z"/><path d="M100 0h50v70h-50z" fill="#f00"/><path d="M150 0h50v70h-50z" fill="#0f0"/>
          <path d="M100 70h100v70H100z" fill="#00f"/>
        </svg>
        """).Scale(width, 140).EncodePng();
}
