/*
 * Drives the settings menu of a launched game by clicks and checks the outcome in the settings
 * model, the save, the analytics events and the laid-out nodes. Each test launches its own game
 * and disposes of it at the end, so no state passes from one test to the next. Tests that look at
 * an animation click with settle: false and then advance the frames themselves, since a settled
 * game would show only the end state. Section and PlaceIn find the scoring section and measure a
 * row's position within it.
 */
namespace Derevezir.Game.Tests;

public class SettingsMenuTests
{
    [Fact]
    public void Each_switch_changes_its_own_setting_at_once_and_shows_it_after_a_relaunch()
    {
        using var game = GameDriver.Launch();
        (string Row, Func<SettingsSnapshot, SettingsSnapshot> Flip)[] switches =
        [
            ("SettingsSound", s => s with { Sounds = !s.Sounds }),
            ("SettingsStatusBar", s => s with { ShowStatusBar = !s.ShowStatusBar }),
            ("SettingsLeftHanded", s => s with { LeftHanded = !s.LeftHanded }),
            ("SettingsMovesAndTime", s => s with { ShowMovesAndTime = !s.ShowMovesAndTime }),
            ("SettingsDrawThree", s => s with { DrawThree = !s.DrawThree }),
        ];

        // The second round flips them back, which it only can if each switch starts where it was left.
        for (var round = 0; round < 2; round++)
        {
            game.OpenMenu("MenuSettings");
            // Taken from the live settings in each round, so the test does not depend on what the
            // defaults are.
            var expected = SettingsSnapshot.Take();
            foreach (var (row, flip) in switches)
            {
                game.Click(row);
                // The assignment carries the expected snapshot on to the next switch. The whole
                // snapshot is compared, so a switch that also changed another setting, or left its
                // own alone, fails here.
                Assert.Equal(expected = flip(expected), SettingsSnapshot.Take());
            }

            game.Relaunch();
            // A change that lived only in memory and never reached the save would be lost by the
            // relaunch and fail here.
            Assert.Equal(expected, SettingsSnapshot.Take());
        }
    }

    [Fact]
    public void Each_switch_shows_its_setting_as_it_stands_when_the_menu_opens()
    {
        using var game = GameDriver.Launch();
        var settings = game.App.Settings;
        // The menu is opened and closed once before the settings change behind its back. A row
        // that read its setting only the first time it was shown would still have the old value at
        // the second opening.
        game.OpenMenu("MenuSettings");
        game.Escape();
        settings.SetSoundEnabled(!settings.GetSoundEnabled());
        settings.SetShowStatusBar(!settings.GetShowStatusBar());
        settings.SetLeftHanded(!settings.GetLeftHanded());
        settings.SetShowMovesAndTime(!settings.GetShowMovesAndTime());

        game.OpenMenu("MenuSettings");
        // Climbs from the named node to the row view that holds the toggle, so what is read is the
        // switch as displayed and not the model again.
        bool IsOn(string row) => game.Find(row).GetInParents<ToggleButtonRowView>()!.ToggleButtonView.IsOn;
        Assert.Equal(
            (settings.GetSoundEnabled(), settings.GetShowStatusBar(), settings.GetLeftHanded(), settings.GetShowMovesAndTime()),
            (IsOn("SettingsSound"), IsOn("SettingsStatusBar"), IsOn("SettingsLeftHanded"), IsOn("SettingsMovesAndTime")));
    }

    [Fact]
    public void Closing_reports_what_differs_and_escape_leaves_that_to_the_next_close()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        game.Click("SettingsSound");
        // The second click puts the sound back where it was, so only the left-handed setting
        // differs from the start.
        game.Click("SettingsSound");
        game.Click("SettingsLeftHanded");
        // Drops what was sent so far, so the counts below cover only the ways of closing.
        game.Platform.Analytics.Events.Clear();
        game.Escape();
        Assert.Equal(0, game.TimesSent("setLeftHanded"));

        game.OpenMenu("MenuSettings");
        game.ClickBesideSheet();
        game.OpenMenu("MenuSettings");
        game.Click("Close");
        // The totals span both closes, the one beside the sheet and the one by the button. A
        // left-handed count of 1 means the change was reported once and not again by the second
        // close; the sound, flipped twice, counts 0.
        Assert.Equal((1, 0), (game.TimesSent("setLeftHanded"), game.TimesSent("setSounds")));
    }

    [Fact]
    public void Vegas_slides_its_rows_into_view_and_the_cash_is_reset_only_when_confirmed()
    {
        // The cash is set before the launch, so that a reset to 0 can be told apart from a value
        // that was never there.
        using var game = GameDriver.Launch(size: Sizes.SmallPhone, prepare: app => app.Settings.SetVegasCumulatedCash(120));
        game.OpenMenu("MenuSettings");
        Assert.False(game.Shows("ScoringCumulative"));
        game.Click("ScoringVegas");
        // On this small screen it is not enough that the row exists: it must have come to where a
        // click reaches it.
        Assert.True(game.CanClick("ScoringCumulative"));
        Assert.False(game.Shows("ScoringResetVegas"));
        game.Click("ScoringCumulative");
        Assert.True(game.CanClick("ScoringResetVegas"));

        game.Click("ScoringResetVegas");
        game.Click("Cancel");
        // Cancelling leaves the 120 untouched; only the confirmation below brings it to 0.
        Assert.Equal(120, game.App.Settings.GetVegasCumulatedCash());
        game.Click("ScoringResetVegas");
        game.Click("ResetVegasConfirm");
        Assert.Equal(0, game.App.Settings.GetVegasCumulatedCash());

        game.Click("ScoringNone");
        Assert.False(game.Shows("ScoringCumulative") || game.Shows("ScoringResetVegas"));
        // Leaving Vegas hides the cumulative row but keeps its setting on.
        Assert.True(game.App.Settings.GetCumulativeScoring());
    }

    [Fact]
    public void The_scoring_section_stands_83_rem_tall_and_each_row_that_vegas_brings_adds_a_gap_and_40_rem()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        var section = Section(game);
        // Dividing by the size of one rem turns the measured height into rem, so it can be
        // compared with plain numbers.
        List<float> heights = [section.Node.Size.Y / DeviceUtil.Rem()];
        game.Click("ScoringVegas");
        heights.Add(section.Node.Size.Y / DeviceUtil.Rem());
        game.Click("ScoringCumulative");
        heights.Add(section.Node.Size.Y / DeviceUtil.Rem());

        Assert.Equal(83, heights[0], tolerance: 0.5f);
        // Compares the growth and not the total, so each row is judged by what it adds: one large
        // gap and 40 rem.
        Assert.Equal(Space.Large + 40, heights[1] - heights[0], tolerance: 1);
        Assert.Equal(Space.Large + 40, heights[2] - heights[1], tolerance: 1);
        var reset = game.Find("ScoringResetVegas");
        Assert.Equal((133, 40), (reset.Size.X / DeviceUtil.Rem(), reset.Size.Y / DeviceUtil.Rem()));
        // World rectangles are used because the two nodes have different parents, and only in a
        // common space can their centres be compared.
        Assert.Equal(section.Node.WorldRect.Center.X, reset.WorldRect.Center.X, tolerance: 1);
    }

    [Fact]
    public void A_row_stands_in_its_place_while_it_comes_and_goes_and_only_the_room_and_its_opacity_change()
    {
        using var game = GameDriver.Launch(size: Sizes.SmallPhone);
        game.OpenMenu("MenuSettings");
        var section = Section(game);
        game.Click("ScoringVegas", settle: false);
        // Stops the clock part of the way through the opening, where both the opacity and the
        // amount of room must lie strictly between 0 and 1.
        game.Wait(0.05f);
        var row = game.Find("ScoringCumulative").GetInParents<RowList>()!.Node;
        var place = PlaceIn(section, row);
        // The row's final place: below the 83 rem of the bare section and one large gap, across
        // the full width and 40 rem tall. The row must already be there while the room is still
        // opening.
        var full = new Rect(0, MathF.Round(DeviceUtil.Rem(83 + Space.Large)), MathF.Round(section.Node.Size.X), MathF.Round(DeviceUtil.Rem(40)));
        Assert.Equal(full.ToString(), place.ToString());
        Assert.InRange(row.Group.Alpha, 0.1f, 0.9f);
        Assert.InRange(section.CumulativeToggleAnimVal, 0.1f, 0.9f);

        // The fade starts again from full, while the room closes from where it was; the row does not move.
        game.Click("ScoringStandard", settle: false);
        // Right after the switch the opacity must lead the room by more than 0.1; with the room at
        // 0.3, say, it must be above 0.4.
        Assert.True(row.Group.Alpha > section.CumulativeToggleAnimVal + 0.1f, $"opacity {row.Group.Alpha} at {section.CumulativeToggleAnimVal}");
        var (amounts, heights) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 20; frame++)
        {
            // Sampled before the step, so the first entry is the state straight after the click.
            amounts.Add(section.CumulativeToggleAnimVal);
            heights.Add(section.Node.Size.Y);
            Assert.Equal(place.ToString(), PlaceIn(section, row).ToString());
            game.Step();
        }

        // A list equal to its own descending sort never rises from one frame to the next; equal
        // neighbours are allowed.
        Assert.Equal(amounts.OrderDescending(), amounts);
        Assert.Equal(heights.OrderDescending(), heights);
        game.Settle();
        Assert.False(game.Shows("ScoringCumulative"));
        Assert.Equal(0, section.CumulativeToggleAnimVal);
        Assert.Equal(DeviceUtil.Rem(83), section.Node.Size.Y, tolerance: 1);
    }

    [Fact]
    public void A_pressed_scoring_segment_lights_up_at_once_and_the_others_go_dark()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        game.Click("ScoringVegas", settle: false);
        // A single frame is all the segment gets to change its colours, so a fade would be caught
        // half way.
        game.Step();

        Assert.Equal(SettingsModel.ScoringMode.Vegas, game.App.Settings.GetScoringMode());
        Assert.Equal((Palette.Primary.GetColor(), Palette.OnPrimary.GetColor()), Look("ScoringVegas"));
        Assert.Equal((Palette.Sunken.GetColor(), Palette.TextMuted.GetColor()), Look("ScoringNone"));
        game.Wait(0.2f);
        // Looks again a little later, so a colour that lit up at first and then drifted off would
        // fail.
        Assert.Equal((Palette.Primary.GetColor(), Palette.OnPrimary.GetColor()), Look("ScoringVegas"));

        (Color Fill, Color Ink) Look(string segment) =>
            (game.Find(segment).Graphic!.Color, game.Find($"{segment}/Label").Graphic!.Color);
    }

    [Fact]
    public void A_scoring_segment_sets_its_mode_unless_it_is_chosen_and_only_beside_a_lit_middle_do_the_separators_vanish()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        var changes = 0;
        game.App.Settings.OnScoringModeChanged += _ => changes++;
        var strip = game.App.MenuCanvas.Node.GetAllInChildren<SettingsScoringButtons>().Single().Node;

        // Standard comes twice running, so the second pass is sure to click a segment that is
        // already chosen, whatever mode the game starts in.
        foreach (var (segment, mode) in new[]
                 {
                     ("ScoringStandard", SettingsModel.ScoringMode.Standard),
                     ("ScoringStandard", SettingsModel.ScoringMode.Standard),
                     ("ScoringVegas", SettingsModel.ScoringMode.Vegas),
                     ("ScoringNone", SettingsModel.ScoringMode.None),
                 })
        {
            // Holds the number of change events and the saved text together, so one comparison
            // covers both.
            var before = (changes, game.ReadSave("SettingsModel"));
            var wasChosen = game.App.Settings.GetScoringMode() == mode;
            game.Click(segment);

            Assert.Equal(mode, game.App.Settings.GetScoringMode());
            if (wasChosen)
            {
                // Clicking the chosen segment must neither raise the event nor alter the save.
                Assert.Equal(before, (changes, game.ReadSave("SettingsModel")));
            }

            // Picks an end segment that is not the one clicked, as the example of an unlit one.
            var other = segment == "ScoringNone" ? "ScoringVegas" : "ScoringNone";
            var (lit, unlit) = (Look(segment), Look(other));
            Assert.Equal((Palette.Primary.GetColor(), Palette.OnPrimary.GetColor()), lit);
            Assert.Equal((Palette.Sunken.GetColor(), Palette.TextMuted.GetColor()), unlit);
            Assert.Equal((true, false), (game.Shows($"{segment}/Sheen"), game.Shows($"{other}/Sheen")));
            var separators = strip.SelfAndDescendants().Where(node => node.Name == "Separator").Select(node => node.Graphic!.Color);
            // The separators must share one colour, or Single fails.
            var separator = Assert.Single(separators.Distinct());
            // Comparing two truth values tests both directions: with Standard lit the separators
            // take the unlit fill and disappear into it, and with Vegas or None lit they must
            // differ from it.
            Assert.Equal(mode == SettingsModel.ScoringMode.Standard, separator == unlit.Fill);
        }

        (Color Fill, Color Ink) Look(string segment) =>
            (game.Find(segment).Graphic!.Color, game.Find($"{segment}/Label").Graphic!.Color);
    }

    [Theory]
    [InlineData("SettingsDrawThree")]
    [InlineData("ScoringVegas")]
    public void A_daily_game_explains_the_settings_that_it_forbids(string control)
    {
        using var game = GameDriver.Launch();
        game.OpenDaily();
        game.OpenMenu("MenuSettings");
        var before = game.ReadSave("SettingsModel");

        game.Click(control);
        Assert.True(game.Shows($"{control}ClassicOnly"));
        Assert.Equal(before, game.ReadSave("SettingsModel"));

        // Two layers are open, the explanation and the settings menu below it, hence two escapes.
        game.Escape();
        game.Escape();
        game.OpenMenu("MenuClassic");
        game.OpenMenu("MenuSettings");
        game.Click(control);
        // In a classic game the same click does change the save, which shows that the daily game
        // was what held it back.
        Assert.NotEqual(before, game.ReadSave("SettingsModel"));
    }

    [Fact]
    public void Subscribing_turns_the_offer_into_the_date_of_renewal()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        game.Click("SettingsRemoveAds");
        game.Click("OneWeek");
        game.Click("ConfirmPurchase");

        Assert.False(game.Shows("SettingsRemoveAds"));
        // The day is written out, so it rests on the clock the driver launches with and on the
        // one-week plan; only the year is read from the clock.
        Assert.Equal("Manage subscription Renews Mar 24, " + Clock.Now.Year, game.TextIn("SettingsManageSubscription"));
    }

    [Fact]
    public void Notifications_are_asked_for_only_once()
    {
        using var game = GameDriver.Launch();
        game.OpenMenu("MenuSettings");
        game.Click("SettingsNotificationsEnable");
        game.Escape();

        // Escaping from the request leaves the permission ungranted, yet the button to enable is
        // gone and the one to manage has taken its place.
        Assert.False(QSM.Get.PushNotificationController.IsAuthorized() || game.Shows("SettingsNotificationsEnable"));
        Assert.True(game.CanClick("SettingsNotificationsManage"));
    }

    /// <summary>
    /// Inactive nodes are searched too, and Single fails unless there is exactly one section.
    /// </summary>
    private static ScoringSectionLayout Section(GameDriver game) =>
        game.App.MenuCanvas.Node.GetAllInChildren<ScoringSectionLayout>(includeInactive: true).Single();

    // From the section's top left corner, downwards.
    private static Rect PlaceIn(ScoringSectionLayout section, Node row)
    {
        // World y grows upwards, so the distance down from the top is the outer top less the inner
        // top: 900 and 800 give 100. Rounding keeps fractions of a pixel out of the text
        // comparisons.
        var (outer, inner) = (section.Node.WorldRect, row.WorldRect);
        return new Rect(MathF.Round(inner.X - outer.X), MathF.Round(outer.YMax - inner.YMax), MathF.Round(inner.Width), MathF.Round(inner.Height));
    }
}
